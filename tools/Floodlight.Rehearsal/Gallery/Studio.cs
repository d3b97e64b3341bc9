using System.Numerics;
using Floodlight.Art.Modelling;
using Floodlight.Art.Painting;
using Floodlight.Content;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Gallery;

/// <summary>Where exhibits build small scenes, photograph them and file the results.</summary>
sealed class Studio(Setup setup, string folder, Action<string> filed) : IDisposable
{
    readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("floodlight-");
    World? world;
    Camera camera = null!;

    public World World => world ?? throw new InvalidOperationException("No scene is open in the studio.");

    /// <summary>Launches afresh with a camera and whatever <paramref name="build"/> makes, and runs the first frame.</summary>
    public T Open<T>(Func<T> build)
    {
        var scenes = SceneList.Catalogue with
        { Scenes = [new("Studio", () => camera = new SceneObject("Camera").Add(new Camera()))] };
        world = new(new(scenes, dataFolder.FullName) { Seed = setup.Seed });
        Step();
        var built = Scene.Build(build);
        Step();
        return built;
    }

    /// <summary>Like <see cref="Open"/>, on a plain lawn in daylight.</summary>
    public T OpenLit<T>(Func<T> build) => Open(() =>
    {
        new SceneObject("Sun") { EulerAngles = new(48, 35, 0) }.Add(new Light { Color = Color.Hex(0xFFF4E0), Intensity = 0.85f });
        new SceneObject("Lawn") { LocalScale = new(400) }
            .Add(new MeshRenderer(Shapes.Tile, new Material(Color.Hex(0x4E9A3C))) { Shadows = ShadowCasting.Off });
        return build();
    });

    public void Step(float seconds = World.FrameSeconds)
    {
        World.Step(seconds);
        if (World.Faults.All is [var fault, ..]) throw new RehearsalFailure($"Fault in the studio: {fault.Message}", fault);
    }

    public void Wait(float seconds)
    {
        for (var frames = MathF.Round(seconds / World.FrameSeconds); frames > 0; frames--) Step();
    }

    public void Aim(Vector3 from, Vector3 at, float fieldOfView = 35)
    {
        (camera.Object.Position, camera.FieldOfView) = (from, fieldOfView);
        camera.Object.LookAt(at);
    }

    public Texture Photograph(int width, int height)
    {
        World.Display.Size = new(width, height);
        return SharedWindow.OfSize(World.Display.Size).Photograph(World);
    }

    /// <summary>A sheet that is saved as NAME.png when disposed.</summary>
    public ContactSheet Sheet(string name, int columns) => new(columns, picture => Save(name, picture));

    public void Save(string name, Texture picture) => Write($"{name}.png", picture.SavePng);

    /// <summary>Has <paramref name="write"/> make a file of any kind at the path that it is given.</summary>
    public void Write(string fileName, Action<string> write)
    {
        var path = Path.Combine(folder, fileName);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        write(path);
        filed(path);
    }

    public void Dispose()
    {
        world?.Dispose();
        dataFolder.Delete(recursive: true);
    }
}
