using System.CommandLine;
using System.Diagnostics;
using Floodlight.Content;
using Floodlight.Desktop.Windowing;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;
using Floodlight.Rehearsal.Driving;
using Silk.NET.OpenGL;

namespace Floodlight.Rehearsal.Verbs;

/// <summary>Loads the player's scenes in turn, many times over in one launch, and shows whether memory or the GPU's objects grow.</summary>
sealed class LoadsVerb : Verb
{
    /// <summary>Loads after which the readings count as settled, with every scene's shared resources made once.</summary>
    const int SettledLoads = 20;

    /// <summary>The share by which a reading may stand above the settled one at the end.</summary>
    const double AllowedGrowth = 0.1;

    const float SecondsInScene = 2;

    /// <summary>Begins the names of the match engine's sandbox scenes, which only developers open.</summary>
    const string SandboxPrefix = "Sandbox";

    /// <summary>Names beyond the highest ever handed out, searched for live objects of each kind.</summary>
    const uint NameHeadroom = 64;

    readonly Option<int> count = new("--count") { Description = "Scene loads.", DefaultValueFactory = _ => 200 };

    public LoadsVerb() : base("loads", "Loads the player's scenes in turn and reports memory, and GPU objects with a window, after each.") =>
        Add(count);

    protected override bool Rehearse(ParseResult line, Setup setup)
    {
        var window = setup.InWindow ? SharedWindow.OfSize(setup.Size) : null;
        // The boot scene opens the launch and nothing loads it again; the first twenty loads then see every other scene.
        string[] scenes =
            [.. SceneList.Catalogue.Names.Skip(1).Where(name => !name.StartsWith(SandboxPrefix, StringComparison.Ordinal))];
        using var driver = new Driver(setup with { InWindow = false });
        Reading? settled = null, latest = null;
        for (var load = 1; load <= line.GetValue(count); load++)
        {
            var scene = scenes[(load - 1) % scenes.Length];
            Scene.Load(scene);
            var buildMs = Play(driver, window);
            var reading = Read(window);
            Report(new
            {
                load,
                scene,
                buildMs,
                managedBytes = reading.ManagedBytes,
                residentBytes = reading.ResidentBytes,
                gpuObjects = reading.GpuObjects,
            });

            // Compared in the same scene, which is where the settled reading was taken.
            if (load == SettledLoads) settled = reading;
            else if (load > SettledLoads && (load - SettledLoads) % scenes.Length == 0) latest = reading;
        }

        if (settled is null || latest is null) return true;

        var growth = new
        {
            managed = Growth(settled.ManagedBytes, latest.ManagedBytes),
            resident = Growth(settled.ResidentBytes, latest.ResidentBytes),
            gpuObjects = Growth(settled.GpuObjects, latest.GpuObjects),
        };
        Report(new { scene = scenes[(SettledLoads - 1) % scenes.Length], growth });
        return growth.managed <= AllowedGrowth && growth.resident <= AllowedGrowth && growth.gpuObjects <= AllowedGrowth;
    }

    /// <summary>
    /// Draws every frame, as a player's window does, so that the renderer frees what a scene no longer uses.
    /// Gives the milliseconds that the first frame took, which builds the scene and, with a window, uploads what it draws.
    /// </summary>
    static double Play(Driver driver, GameWindow? window)
    {
        var start = Stopwatch.GetTimestamp();
        driver.Step();
        window?.Draw(driver.World);
        window?.Present();
        var buildMs = Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 1);

        if (window == null) driver.Wait(SecondsInScene);
        for (var frame = 1; window != null && frame < SecondsInScene / World.FrameSeconds; frame++)
        {
            driver.Step();
            window.Draw(driver.World);
            window.Present();
        }

        return buildMs;
    }

    static double Growth(long from, long to) => from == 0 ? 0 : Math.Round((double)(to - from) / from, 3);

    static Reading Read(GameWindow? window)
    {
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        GC.WaitForPendingFinalizers();
        using var process = Process.GetCurrentProcess();
        return new(managed, process.WorkingSet64, window == null ? 0 : CountObjects(window.Gpu.Gl));
    }

    /// <summary>Every live texture, buffer, vertex array, frame buffer, render buffer, shader and program, as the driver knows them.</summary>
    static long CountObjects(GL gl)
    {
        var (buffer, texture, array) = (gl.GenBuffer(), gl.GenTexture(), gl.GenVertexArray());
        var newest = Math.Max(Math.Max(buffer, texture), array);
        gl.DeleteBuffer(buffer);
        gl.DeleteTexture(texture);
        gl.DeleteVertexArray(array);
        long live = 0;
        for (var name = 1u; name <= newest + NameHeadroom; name++)
        {
            if (gl.IsTexture(name)) live++;
            if (gl.IsBuffer(name)) live++;
            if (gl.IsVertexArray(name)) live++;
            if (gl.IsFramebuffer(name)) live++;
            if (gl.IsRenderbuffer(name)) live++;
            if (gl.IsShader(name) || gl.IsProgram(name)) live++;
        }

        return live;
    }

    sealed record Reading(long ManagedBytes, long ResidentBytes, long GpuObjects);
}
