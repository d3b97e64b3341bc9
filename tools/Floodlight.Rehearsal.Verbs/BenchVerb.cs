using System.CommandLine;
using System.Diagnostics;
using System.Runtime;
using Floodlight.Art.Grounds;
using Floodlight.Content;
using Floodlight.Desktop.Windowing;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Gallery;
using Floodlight.Rehearsal.Matches;

namespace Floodlight.Rehearsal.Verbs;

/// <summary>Measures what a frame costs in each scene that has something in play, and in a staged full stadium.</summary>
sealed class BenchVerb : Verb
{
    const string Stadium = "stadium";

    /// <summary>Long enough for an opening countdown to end.</summary>
    const float SecondsToSettle = 8;

    const int WarmUpFrames = 20, WindowFrames = 150, HeadlessFrames = 1200;

    /// <summary>
    /// Seconds without a method compiled, after which the code is taken to be as fast as it gets. The runtime first runs code
    /// unoptimised, and recompiles what is called often once it has compiled nothing new for a while: 0.1 s, or 1 s on one core.
    /// </summary>
    const double QuietSeconds = 3;

    /// <summary>A warm-up ends after this long even if the compiler is still busy.</summary>
    const double LongestWarmUpSeconds = 30;

    /// <summary>Between the frames of a warm-up, so that it waits for the compiler in real time rather than in frames of play.</summary>
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(2);

    readonly Option<string?> only = new("--only") { Description = $"Measure this scene alone, or '{Stadium}'." };

    public BenchVerb() : base("bench", "Measures the cost of a frame in each play scene.") =>
        Add(only.AcceptOnlyFromAmong([Stadium, .. SceneList.Catalogue.Names]));

    protected override bool Rehearse(ParseResult line, Setup setup)
    {
        var chosen = line.GetValue(only);
        var window = setup.InWindow ? SharedWindow.OfSize(setup.Size) : null;
        if (window != null) Measure("bare", window, window.DrawBare);
        if (chosen is null or Stadium) MeasureStadium(setup, window);

        // The developers' sandbox scenes are measured only when asked for by name.
        foreach (var scene in SceneList.Catalogue.Names.Where(scene => scene == chosen || chosen == null && !SceneNames.Sandbox.Contains(scene)))
        {
            using var driver = new Driver(setup with { Scene = scene, InWindow = false });
            driver.Step();
            if (chosen == null && Scene.Find<Body>(inactiveToo: true) == null) continue;

            driver.Wait(SecondsToSettle);
            if (scene == SceneNames.FullMatch) driver.SkipIntro();
            Measure(scene, window, () =>
            {
                driver.Step();
                window?.Draw(driver.World);
            });
        }

        return true;
    }

    static void MeasureStadium(Setup setup, GameWindow? window)
    {
        using var studio = new Studio(setup, folder: "", filed: _ => { });
        studio.Open(() => MatchDay.Build(Weather.Day));
        studio.World.Display.Size = setup.Size;
        foreach (var (name, from, at, fieldOfView) in MatchDay.Views)
        {
            studio.Aim(from, at, fieldOfView);
            Measure($"{Stadium}, {name}", window, () =>
            {
                studio.Step();
                window?.Draw(studio.World);
            });
        }
    }

    static void Measure(string name, GameWindow? window, Action frame)
    {
        WarmUp(window, frame);

        var times = new double[window == null ? HeadlessFrames : WindowFrames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < times.Length; i++) times[i] = Time(window, frame);
        var bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / times.Length;

        Array.Sort(times);
        var (medianMs, p99Ms) = (Math.Round(times[times.Length / 2], 3), Math.Round(times[times.Length * 99 / 100], 3));
        Report(new { name, medianMs, p99Ms, bytesPerFrame, drawCalls = window?.Gpu.DrawCalls ?? 0 });
    }

    /// <summary>Plays until the runtime has compiled nothing for <see cref="QuietSeconds"/>, and for some frames at least.</summary>
    static void WarmUp(GameWindow? window, Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        var (compiled, quietSince) = (JitInfo.GetCompiledMethodCount(), start);
        for (var i = 0; i < WarmUpFrames || Stopwatch.GetElapsedTime(quietSince).TotalSeconds < QuietSeconds; i++)
        {
            if (Stopwatch.GetElapsedTime(start).TotalSeconds > LongestWarmUpSeconds) return;

            Time(window, frame);
            Thread.Sleep(Pause);
            if (JitInfo.GetCompiledMethodCount() is var now && now != compiled) (compiled, quietSince) = (now, Stopwatch.GetTimestamp());
        }
    }

    /// <summary>Milliseconds until the frame is on the screen.</summary>
    static double Time(GameWindow? window, Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        window?.Present();
        window?.Gpu.Gl.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
