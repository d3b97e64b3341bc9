using System.Numerics;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>What a player's eye makes of things that move: each one's velocity from where it stood the look before.</summary>
public sealed class Sightings
{
    /// <summary>Seconds between two looks beyond which the older one is no guide to the motion.</summary>
    const double Glimpse = 0.1;

    readonly Dictionary<int, (Vector3 At, double Seconds, Vector3 Velocity)> seen = [];

    /// <summary>Call once a frame with everything worth watching.</summary>
    public void Look(Sight sight, IEnumerable<Seen> things)
    {
        foreach (var thing in things)
        {
            var lapse = seen.TryGetValue(thing.Id, out var last) ? sight.Seconds - last.Seconds : 0;
            var velocity = lapse is > 0 and <= Glimpse ? (thing.Position - last.At) / (float)lapse : Vector3.Zero;
            seen[thing.Id] = (thing.Position, sight.Seconds, velocity);
        }
    }

    /// <summary>Metres a second, as of the last look; zero for a thing seen in one look only.</summary>
    public Vector3 Velocity(Seen thing) => seen.TryGetValue(thing.Id, out var last) ? last.Velocity : Vector3.Zero;
}
