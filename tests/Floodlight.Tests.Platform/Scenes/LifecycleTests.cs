/*
 * Pins down the order in which scene components are created, enabled, stepped, drawn into frames
 * and destroyed, and what faults and background causes do to that order. Probes write the name of
 * each hook to a log that the test shares with them. A test steps the stage and compares the whole
 * log through AssertLog, which also empties it for the next comparison.
 */
using System.Numerics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Tests.Support;
namespace Floodlight.Tests.Platform.Scenes;

public sealed class LifecycleTests : IDisposable
{
    readonly Stage stage = new();
    readonly List<string> log = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AFrameRunsItsPhasesInOrderAndEachPhaseInTheOrderOfAdding()
    {
        var (a, b) = (Add("a"), Add("b"));
        // Switching a off and on makes it the last to be enabled, yet a still comes before b
        // below: the order is that of adding, not of enabling.
        a.Enabled = false;
        a.Enabled = true;
        a.Run(Routine());
        // A delay of zero still waits for the frame; the log is cleared after this line and the
        // call is nevertheless expected in it.
        b.After(0, () => log.Add("call"));
        // The destruction is asked for during b's frame, but b.after still runs, and b.disabled
        // and b.destroyed close the frame.
        b.EachFrame = b.Object.Destroy;
        log.Clear();

        stage.Step(seconds: 0.02f);

        // The call comes before the routine although the routine was started first, so delayed
        // calls and routines are separate phases.
        AssertLog("a.started b.started a.step b.step a.frame b.frame call routine a.after b.after b.disabled b.destroyed");

        IEnumerable<Wait> Routine()
        {
            yield return Wait.NextFrame;
            log.Add("routine");
        }
    }

    [Fact]
    public void AComponentIsCreatedWhenItsObjectIsFirstActiveAndStartsOnceWhenEnabled()
    {
        var parent = new SceneObject("Parent") { Active = false };
        var probe = parent.AddChild("Child").Add(new Probe("a", log) { Enabled = false });
        // An inactive parent keeps the child from being created at all, so even a.created is
        // missing.
        stage.Step();
        AssertLog("");

        parent.Active = true;
        stage.Step();
        AssertLog("a.created");

        probe.Enabled = true;
        // A step of zero seconds runs a frame without a physics step, which is why the expected
        // log below has a.frame but no a.step.
        stage.Step(seconds: 0);
        parent.Active = false;
        stage.Step();
        parent.Active = true;
        stage.Step(seconds: 0);
        // The second activation brings a.enabled but no second a.started, and the step taken while
        // inactive adds nothing.
        AssertLog("a.enabled a.started a.frame a.after a.disabled a.enabled a.frame a.after");
    }

    [Fact]
    public void ACopyIsPlacedAndWiredWholeBeforeItsComponentsAreCreated()
    {
        var template = new Template(() =>
        {
            var top = new SceneObject("Top");
            var probe = top.Add(new Probe("a", []));
            var part = top.AddChild("Part", Vector3.Up);
            // The part sits one unit above its parent, so a copy placed at x = 1 reads 1:1. Were
            // the hook run before placing, or wired to the template's part, the x would be wrong.
            probe.WhenCreated = () => log.Add($"{part.Position.X}:{part.Position.Y}");
            return top;
        });

        template.Copy(new Vector3(1, 0, 0), Quaternion.Identity);
        template.Copy(new Vector3(2, 0, 0), Quaternion.Identity);

        AssertLog("1:1 2:1");
    }

    [Fact]
    public void ADuplicateThatDestroysItselfWhenCreatedNeverRunsAndReadsAsAbsentAfterTheFrame()
    {
        var duplicate = new SceneObject("Duplicate");
        var probe = duplicate.Add(new Probe("a", log) { WhenCreated = duplicate.Destroy });
        // Destroy has not run yet, because creation waits for the first step.
        Assert.True(probe.Exists);

        stage.Step();

        AssertLog("a.created a.destroyed");
        Assert.False(probe.Exists);
        Assert.DoesNotContain(duplicate, Scene.Roots);
    }

    [Fact]
    public void AFaultIsRecordedOnceAndTheFrameGoesOn()
    {
        // The hook throws in both frames with the same message, yet one entry is expected; b,
        // added later, must still get its frame both times.
        Add("a").EachFrame = () => throw new InvalidOperationException("Own goal.");
        Add("b");

        stage.World.Step();
        stage.World.Step();

        Assert.Equal("Own goal.", Assert.Single(stage.World.Faults.All).Message);
        Assert.Equal(2, log.Count(entry => entry == "b.frame"));
    }

    [Fact]
    public void NothingRunsInTheBackgroundUntilEveryCauseIsGone()
    {
        Add("a");
        log.Clear();
        stage.World.SetBackground(BackgroundCause.Unfocused, true);
        stage.World.SetBackground(BackgroundCause.Minimised, true);
        // Minimised still holds here, so lifting one of two causes must not let the game run.
        stage.World.SetBackground(BackgroundCause.Unfocused, false);
        stage.Step();
        AssertLog("");

        stage.World.SetBackground(BackgroundCause.Minimised, false);
        stage.Step();
        Assert.Contains("a.frame", log);
    }

    [Fact]
    public void AnIdleFrameWithTwoThousandObjectsAllocatesNothing()
    {
        for (var i = 0; i < 2000; i++) new SceneObject("Idle").Add(new Spinner());
        // Ten frames go by first, so that what starting up allocates falls outside the measured
        // sixty.
        stage.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Step(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    Probe Add(string name) => new SceneObject(name).Add(new Probe(name, log));

    void AssertLog(string expected)
    {
        // The log is joined with spaces, so an empty expected text means that nothing was logged.
        Assert.Equal(expected, string.Join(' ', log));
        log.Clear();
    }

    sealed class Spinner : Component
    {
        protected override void OnFrame() => Object.Rotate(Vector3.Up * Time.Delta);
    }
}
