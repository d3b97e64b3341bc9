using Floodlight.Platform.Hosting;

namespace Floodlight.Platform.Scenes;

/// <summary>All that can be played: the scenes in build order, the first of which boots the game.</summary>
public sealed record SceneCatalogue(IReadOnlyList<SceneDefinition> Scenes, GameStatics Statics)
{
    /// <summary>Builds what the boot would have left behind, for a launch that opens some other scene first.</summary>
    public Action? SkipBoot { get; init; }

    /// <summary>Runs at each launch, once the stores are loaded and before any scene: registers resources, checks stored values.</summary>
    public Action<World>? Prepare { get; init; }

    public IEnumerable<string> Names => Scenes.Select(scene => scene.Name);

    /// <summary>-1 when there is no such scene.</summary>
    public int IndexOf(string name) => Names.ToList().IndexOf(name);
}
