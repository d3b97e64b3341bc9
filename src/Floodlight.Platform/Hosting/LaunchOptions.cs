using Floodlight.Platform.Scenes;

namespace Floodlight.Platform.Hosting;

/// <summary>What a launch starts from.</summary>
public sealed record LaunchOptions(SceneCatalogue Scenes, string DataFolder)
{
    /// <summary>The scene to open in place of the first one of the catalogue.</summary>
    public string? FirstScene { get; init; }

    public int Seed { get; init; }
}
