using System.Numerics;

namespace Floodlight.Platform.Replays;

/// <summary>Frames of the replayed objects, kept in memory. Each clean recording replaces what it held.</summary>
public sealed class ReplayStore(string name)
{
    internal readonly Dictionary<Replayed, List<ReplayPose>> Tracks = [];

    public string Name { get; } = name;

    /// <summary>Seconds from the first frame to the last.</summary>
    public float Length { get; internal set; }

    internal void Clear()
    {
        Tracks.Clear();
        Length = 0;
    }
}

/// <summary>Where one replayed object was at a moment of the recording, and what its animator played.</summary>
readonly record struct ReplayPose(float Time, Vector3 Position, Quaternion Rotation, string? State, float StateTime);
