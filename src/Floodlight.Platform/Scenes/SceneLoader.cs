/*
 * Keeps at most one plain and one background request as build indexes, so an unknown name throws
 * when requested, not at the swap. LoadPending chooses between them and clears both. Open then
 * destroys the old roots, raises Left, builds the new scene and raises Loaded.
 */
using Floodlight.Platform.Diagnostics;

namespace Floodlight.Platform.Scenes;

/// <summary>Replaces the open scene at the start of a frame.</summary>
public sealed class SceneLoader
{
    readonly Lifecycle lifecycle;
    int? requested;
    BackgroundLoad? background;

    internal SceneLoader(SceneCatalogue catalogue, string? firstScene, Lifecycle lifecycle)
    {
        Catalogue = catalogue;
        this.lifecycle = lifecycle;
        requested = firstScene == null ? 0 : IndexOf(firstScene);
    }

    /// <summary>Raised when the old scene is gone and the new one is not yet built: systems go back to their defaults.</summary>
    public event Action? Left;

    /// <inheritdoc cref="Scene.Loaded"/>
    public event Action<string>? Loaded;

    public SceneCatalogue Catalogue { get; }

    /// <summary>-1 before the first frame.</summary>
    public int BuildIndex { get; private set; } = -1;

    public string Name => BuildIndex < 0 ? "" : Catalogue.Scenes[BuildIndex].Name;

    internal void Request(string name) => (requested, background) = (IndexOf(name), null);

    internal BackgroundLoad RequestInBackground(string name) => background = new BackgroundLoad(IndexOf(name));

    internal void LoadPending()
    {
        // Tested before the next line raises Progress, so a load still below Ready waits for a
        // later call even when activation is allowed.
        var ready = background is { Progress: >= BackgroundLoad.Ready, AllowActivation: true };
        background?.Progress = ready ? 1 : BackgroundLoad.Ready;
        // A ready background load wins over a plain request.
        if ((ready ? background!.BuildIndex : requested) is not { } index) return;

        (requested, background) = (null, null);
        // Both requests are already cleared, so one made while the scene builds survives to the
        // next call.
        Open(index);
    }

    void Open(int index)
    {
        // Must be read before BuildIndex changes: a launch at index 2 runs SkipBoot first, one at
        // 0 does not.
        var skipsBoot = BuildIndex < 0 && index > 0;
        lifecycle.DestroyRoots(keptToo: false);
        Left?.Invoke();

        BuildIndex = index;
        if (skipsBoot) Build(Catalogue.SkipBoot);
        Build(Catalogue.Scenes[index].Build);
        Faults.Guard(this, static loader => loader.Loaded?.Invoke(loader.Name));
    }

    void Build(Action? build) => lifecycle.Build(() =>
    {
        Faults.Guard(build);
        return this;
    });

    int IndexOf(string name) => Catalogue.IndexOf(name) is >= 0 and var index
        ? index
        : throw new ArgumentException($"There is no scene '{name}'. The scenes are: {string.Join(", ", Catalogue.Names)}.");
}
