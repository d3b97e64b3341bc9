using Floodlight.Content;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;

namespace Floodlight.Rehearsal.Driving;

/// <summary>
/// Launches the real game and plays it through its input queue, for rehearsals and tests alike. A fault in the game, or a
/// wait that never ends, throws a <see cref="RehearsalFailure"/>.
/// </summary>
public sealed partial class Driver : IDisposable
{
    /// <summary>Seconds; longer than any loading screen.</summary>
    const float Patience = 30;

    readonly DirectoryInfo? temporaryFolder;
    int faultsThrown;

    /// <summary>A scene was asked for in the running launch, and the scene on show is still the one that it replaces.</summary>
    bool isLoading;

    /// <summary>The first scene opens with the first step, so a test can store its preferences before that.</summary>
    public Driver(Setup? setup = null)
    {
        Setup = setup ?? new Setup();
        temporaryFolder = Setup.DataFolder == null ? Directory.CreateTempSubdirectory("floodlight-") : null;
        ClosesAds = Setup.ClosesAds;
        World = Launch(Setup.Scene);
    }

    public Setup Setup { get; }
    public World World { get; private set; }

    /// <inheritdoc cref="Setup.ClosesAds"/>
    public bool ClosesAds { get; set; }

    /// <summary>How long the game has been played, over all launches.</summary>
    public double GameSeconds { get; private set; }

    /// <summary>Closes the game and launches it again on the same data folder.</summary>
    /// <remarks>With <see cref="Setup.KeepsLaunch"/>, only loads the scene, which a wait then lets in before it looks.</remarks>
    public void Restart(string? scene = null)
    {
        if (Setup.KeepsLaunch && scene != null)
        {
            Scene.Load(scene);
            isLoading = true;
            return;
        }

        World.Dispose();
        World = Launch(scene);
    }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        if (ClosesAds) CloseAdIfDone();
        World.Advance(Setup.FrameSeconds);
        (GameSeconds, isLoading) = (GameSeconds + Setup.FrameSeconds, false);
        KeepWindowAlive();
        if (faultsThrown == World.Faults.All.Count) return;

        var fault = World.Faults.All[faultsThrown++];
        throw new RehearsalFailure($"Fault in '{Scene.Name}': {fault.Message}", fault);
    }

    public void Wait(float seconds)
    {
        for (var frames = FramesIn(seconds); frames > 0; frames--) Step();
    }

    /// <returns>Whether the condition came to hold in time.</returns>
    public bool WaitFor(Func<bool> condition, float seconds = Patience)
    {
        if (isLoading) Step();
        for (var frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames == 0) return false;
            Step();
        }

        return true;
    }

    public void Until(Func<bool> condition, string what, float seconds = Patience)
    {
        if (WaitFor(condition, seconds)) return;

        var tappable = string.Join(", ", Controls.Where(control => control.CanTap).Select(control => control.Name));
        throw new RehearsalFailure($"Waited {seconds} s in '{Scene.Name}' for {what}. These can be tapped: {tappable}.");
    }

    public void UntilScene(string name, float seconds = Patience) => Until(() => Scene.Name == name, $"the scene '{name}'", seconds);

    public void UntilVisible(string name, float seconds = Patience) => Until(() => IsVisible(name), $"'{name}' to show", seconds);

    public void Dispose()
    {
        World.Dispose();
        temporaryFolder?.Delete(recursive: true);
    }

    int FramesIn(float seconds) => (int)MathF.Round(seconds / Setup.FrameSeconds);

    World Launch(string? scene)
    {
        faultsThrown = 0;
        var folder = Setup.DataFolder ?? temporaryFolder!.FullName;
        var world = new World(new LaunchOptions(SceneList.Catalogue, folder) { Seed = Setup.Seed, FirstScene = scene });
        world.Display.Size = Setup.Size;
        ShowInWindow(world);
        return world;
    }
}
