/*
 * Measures how loud the menu and challenge loops really play after their settings change, stepping
 * the stage so that the components can react.
 */
using Floodlight.Art.Sounds.Music;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Sound;
using Floodlight.Platform.Storage;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.App;

public sealed class MusicTests : ShellTest
{
    /// <summary>
    /// At 0.3 the loop is already silent, so loudness is not simply the slider's value; with the
    /// flag off, a full slider gives nothing either.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0.7f)]
    [InlineData(true, 0.3f, 0)]
    [InlineData(false, 1, 0)]
    public void TheMenuMusicFollowsItsFlagAndTheSlider(bool isOn, float slider, float heard)
    {
        mainsoundss.ins!.soundon = isOn;
        Prefs.SetFloat(PrefKeys.Music, slider);
        Stage.Step();
        Assert.Equal(heard, Stage.World.Sounds.LoudnessOf(Themes.MenuLoop), 0.001f);
    }

    [Theory]
    [InlineData(true, 0.8f)]
    [InlineData(false, 0)]
    public void TheChallengeMusicFollowsItsToggle(bool isOn, float heard)
    {
        // The music starts before the toggle is written, so a loop already playing must obey it.
        soundsManager.instance!.playGamePlaySound();
        Prefs.SetFlag(PrefKeys.MusicOn, isOn);
        Stage.Step(2);
        Assert.Equal(heard, Stage.World.Sounds.LoudnessOf(Themes.PlayLoop), 0.001f);
    }
}
