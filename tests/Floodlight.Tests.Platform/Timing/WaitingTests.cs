/*
 * Tests the clockwork that components use for waiting: routines, delayed and repeating calls, and
 * tweens. All of it is started on one owner, then the stage runs for some seconds of game time and
 * the test looks at the log or at the clock. The tests cover what ends such work early, what
 * pauses it and whether its timing stays exact.
 */
using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Platform.Timing;

public sealed class WaitingTests : IDisposable
{
    readonly Stage stage = new();
    readonly List<string> log = [];
    readonly Probe owner;

    /// <summary>
    /// The probe gets a list of its own, so its lifecycle lines do not mix with what the tests log.
    /// </summary>
    public WaitingTests() => owner = new SceneObject("Owner").Add(new Probe("owner", []));

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndEndsWithDeactivationWhichADelayedCallOutlives()
    {
        owner.Run(Steps());
        owner.After(1, () => log.Add("call"));
        owner.After(3, () => log.Add("call after destruction"));
        Assert.Equal(["begun"], log);

        // This comes before the routine's half second is up, so "resumed" is never logged, but its
        // finally block still runs.
        owner.Object.Active = false;
        stage.Wait(2);
        // Two seconds have passed: the call due after one has run in spite of the inactive owner,
        // and the one due after three is dropped with it.
        owner.Object.Destroy();
        stage.Wait(2);
        Assert.Equal(["begun", "finally", "call"], log);

        IEnumerable<Wait> Steps()
        {
            try
            {
                log.Add("begun");
                yield return Wait.Seconds(0.5f);
                log.Add("resumed");
            }
            finally
            {
                log.Add("finally");
            }
        }
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 47f)]
    public void RepeatingWaitsDoNotDrift(float frame)
    {
        var start = Time.Now;
        // 1800 waits of 0.1 make 180 seconds. At 47 frames a second a wait spans 4.7 frames;
        // rounding each up to 5 would take about 191 seconds, so the overshoot must carry into the
        // next wait.
        var routine = owner.Run(Enumerable.Repeat(Wait.Seconds(0.1f), 1800));

        while (!routine.IsOver) stage.Step(seconds: frame);

        Assert.InRange(Time.Now - start, 179.999f, 180.001f + frame);
    }

    [Fact]
    public void OnlyRealTimeWaitsEndDuringAPause()
    {
        var scaled = owner.Run([Wait.Seconds(1)]);
        var real = owner.Run([Wait.RealSeconds(1)]);
        Time.Scale = 0;

        stage.Wait(1.1f);

        Expect.All(scaled.IsOver.Is(false), real.IsOver.Is(true));
    }

    [Fact]
    public void CancellingOneMethodLeavesTheOtherCalls()
    {
        owner.Every(1, Tick, firstAfter: 1);
        owner.After(4, () => log.Add("other"));
        // Ticks fall at 1 and 2 seconds. After the cancelling the clock runs on to 5, past the
        // other call at 4.
        stage.Wait(2.5f);
        owner.CancelCalls(Tick);
        stage.Wait(2.5f);

        Assert.Equal(["tick", "tick", "other"], log);

        void Tick() => log.Add("tick");
    }

    [Fact]
    public void ADelayedTweenStartsFromWhereAnEarlierOneLeftOff()
    {
        owner.Object.TweenScale(new Vector3(3), 1, Ease.Linear);
        // This tween is made while the scale is still 1 but waits a second. It must read its start
        // when it begins, at 3; read now, it would run from 1 to 1 and move nothing.
        var back = owner.Object.TweenScale(Vector3.One, 1, Ease.Linear);
        (back.Delay, back.Completed) = (1, () => log.Add("done"));

        stage.Wait(1.5f);
        // Half a second into the way back from 3 to 1, the scale is at 2.
        Assert.Equal(2, owner.Object.LocalScale.X, 0.05f);

        stage.Wait(1);
        Assert.Equal(Vector3.One, owner.Object.LocalScale);
        Assert.Equal(["done"], log);
    }
}
