using System.Numerics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>What a player's eye makes of things that move: each one's velocity from where it stood the frame before.</summary>
public sealed class Sightings
{
    readonly Dictionary<SceneObject, (Vector3 At, long Frame, Vector3 Velocity)> seen = [];

    /// <summary>Call once a frame with everything worth watching.</summary>
    public void Look(IEnumerable<SceneObject> things)
    {
        foreach (var thing in things)
        {
            var velocity = seen.TryGetValue(thing, out var last) && last.Frame == Time.Frame - 1 && Time.Delta > 0
                ? (thing.Position - last.At) / Time.Delta
                : Vector3.Zero;
            seen[thing] = (thing.Position, Time.Frame, velocity);
        }
    }

    /// <summary>Metres a second, as of the last look; zero for a thing seen in one frame only.</summary>
    public Vector3 Velocity(SceneObject thing) => seen.TryGetValue(thing, out var last) ? last.Velocity : Vector3.Zero;
}
