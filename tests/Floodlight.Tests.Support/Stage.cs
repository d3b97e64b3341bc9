using System.Runtime.ExceptionServices;
using Floodlight.Content;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;

namespace Floodlight.Tests.Support;

/// <summary>A fresh launch with an empty scene, for a test that makes its own objects. Any fault fails the test.</summary>
public sealed class Stage : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("floodlight-");

    /// <param name="scenes">The game's own statics with one empty scene, unless given.</param>
    public Stage(SceneCatalogue? scenes = null, int seed = 1)
    {
        scenes ??= SceneList.Catalogue with { Scenes = [new("Empty", () => { }), .. SceneList.Catalogue.Scenes.Skip(1)] };
        World = new World(new LaunchOptions(scenes, folder.FullName) { Seed = seed });
        Step();
    }

    public World World { get; }

    public void Step(int frames = 1, float seconds = World.FrameSeconds)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            World.Step(seconds);
            if (World.Faults.All is [var fault, ..]) ExceptionDispatchInfo.Throw(fault);
        }
    }

    /// <summary>Runs that many seconds of real time.</summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds / World.FrameSeconds));

    public void Dispose()
    {
        World.Dispose();
        folder.Delete(recursive: true);
    }
}
