using System.Numerics;
using Floodlight.Platform.Hosting;
namespace Floodlight.Rehearsal.Driving;

/// <summary>How a <see cref="Driver"/> launches the game.</summary>
public sealed record Setup
{
    public static readonly Vector2 DefaultSize = new(1280, 720);

    public int Seed { get; init; } = 1;

    /// <summary>A new temporary folder, when none is given.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The scene to open in place of the boot scene.</summary>
    public string? Scene { get; init; }

    public bool InWindow { get; init; }
    public Vector2 Size { get; init; } = DefaultSize;
    public float FrameSeconds { get; init; } = World.FrameSeconds;

    /// <summary>Whether waiting closes a full-screen ad, as a player would: a rewarded one once it has paid, any other at once.</summary>
    public bool ClosesAds { get; init; } = true;

    /// <summary>A restart that names a scene only loads it in the running launch, as a player's Next or Retry does.</summary>
    public bool KeepsLaunch { get; init; }
}
