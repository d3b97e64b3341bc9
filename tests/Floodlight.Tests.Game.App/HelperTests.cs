/*
 * Tests the helpers that swap one object for another after a clip, pick a graphics tier from
 * memory and write a countdown. The swap exists in both UIAnimationHandler and BasicFunctions, so
 * its tests run once for each through the local Switch and expect the same behaviour. The
 * constructor prepares a visible object with an "out" clip and a hidden one to take its place.
 */
using Floodlight.Game.App.Helpers;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Motion;
using Floodlight.Platform.UI.Visuals;
using Floodlight.Tests.Support;
namespace Floodlight.Tests.Game.App;

public sealed class HelperTests : ShellTest
{
    readonly SceneObject first, second;

    public HelperTests() => (first, second) = (Add(new Panel { OutClip = "out" }).Object, Hidden());

    public static TheoryData<bool> BothKinds => [true, false];

    [Theory, MemberData(nameof(BothKinds))]
    public void ASwitchWaitsForItsClipDuringAPauseAndDropsOthersMeanwhile(bool isChecked)
    {
        var other = Hidden();
        // With time stopped, the swap can finish in the half second below only if the clip does
        // not run on scaled time.
        Time.Scale = 0;
        Switch(isChecked, first, second, "out");
        // This request comes while the first is pending and must be dropped, so other stays hidden
        // to the end.
        Switch(isChecked, first, other, "out");
        Assert.True(first.Active);

        Stage.Wait(0.5f);

        Expect.All(first.Active.Is(false), second.Active.Is(true), other.Active.Is(false));
    }

    [Theory, MemberData(nameof(BothKinds))]
    public void AStoppedSwitchBlocksNoOtherAndAMissingClipOrAnimatorSwitchesAtOnce(bool isChecked)
    {
        // Stops the routine before it ends; a busy mark left behind would make the next call do
        // nothing.
        Switch(isChecked, first, second, "out").Stop();

        Switch(isChecked, first, second, "no such clip");
        Expect.All(first.Active.Is(false), second.Active.Is(true));
        // No time passes between these calls. Here the object to hide is second, which was given
        // no Panel, so there is no clip to wait for.
        Switch(isChecked, second, first, "out");
        Expect.All(first.Active.Is(true), second.Active.Is(false));
    }

    /// <summary>
    /// 3295 and 3296 are neighbours either side of a tier border, so a rounding slip would show.
    /// </summary>
    [Theory]
    [InlineData(823, 0)]
    [InlineData(3295, 3)]
    [InlineData(3296, 4)]
    [InlineData(9888, 7)]
    public void TheGraphicsTierFollowsTheMemory(int memoryMB, int tier)
    {
        Hub.Device = new FixedDevice(memoryMB);
        Assert.Equal(tier, BasicFunctions.DetectDeviceGraphicsQuality());
    }

    /// <summary>
    /// The display runs one second ahead: 59.5 becomes 60.5, whose whole seconds read 01 : 00, and
    /// 0 reads 00 : 01.
    /// </summary>
    [Theory]
    [InlineData(0, "00 : 01")]
    [InlineData(59.5f, "01 : 00")]
    public void ACountdownReadsOneSecondHigh(float seconds, string expected)
    {
        var text = Add(new Text());
        BasicFunctions.DisplayTime(seconds, text);
        Assert.Equal(expected, text.Value);
    }

    /// <summary>
    /// The routine runs on a fresh Box and not on from, which is the object being switched off.
    /// </summary>
    static Routine Switch(bool isChecked, SceneObject from, SceneObject to, string clip) => Add(new Box()).Run(isChecked
        ? UIAnimationHandler.WaitForAnimationEndTime(from, to, clip)
        : BasicFunctions.WaitForAnimationEndTime(from, to, clip));
}
