using System.Numerics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics.Geometry;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Timing;

namespace Floodlight.Platform.Physics;

/// <summary>A walking capsule: it slides along scenery and other characters, and shoves balls and loose props aside.</summary>
public sealed class CharacterController : CapsuleCollider
{
    /// <summary>Metres kept between it and whatever it walks into.</summary>
    const float Skin = 0.01f;

    /// <summary>Metres by which one move frees it from something that it was placed inside.</summary>
    const float LongestEscape = 0.1f;

    const int MaxSlides = 3;

    long lastMoveFrame;

    /// <summary>Anything lower is walked over.</summary>
    public float StepHeight { get; set; } = 0.3f;

    /// <summary>What its last move achieved; zero once it has stood for a frame.</summary>
    public Vector3 Velocity
    {
        get => Time.Frame - lastMoveFrame > 1 ? Vector3.Zero : field;
        private set;
    }

    internal override bool Travels => true;

    public void Move(Vector3 motion)
    {
        if (!IsRunning) return;

        var volume = Measure();
        var start = volume.Centre;
        var reach = volume.Extents + new Vector3(motion.Length() + Skin);
        var (min, max) = (start - reach, start + reach);
        var lowest = motion.Y < 0 ? float.MinValue : start.Y - volume.Extents.Y + StepHeight;
        Hit? blocked = null;

        for (var slide = 0; slide < MaxSlides; slide++)
        {
            if (FirstObstacle(volume, motion, min, max, lowest, out var share, out var gap) is not { } obstacle)
            {
                volume = volume.Moved(motion);
                break;
            }

            // Walking never climbs: the slide and the escape stay level unless the move itself is not.
            var wayOut = motion.Y == 0 ? gap.Normal.Flat.Normalized : gap.Normal;
            if (wayOut == Vector3.Zero) wayOut = Object.Right;
            volume = volume.Moved(motion * share + wayOut * Scalar.Clamp(Skin - gap.Distance, 0, LongestEscape));
            blocked ??= new Hit(obstacle, gap.Point, gap.Normal, motion.Length() * share);
            motion *= 1 - share;
            motion -= wayOut * MathF.Min(0, Vector3.Dot(motion, wayOut));
        }

        Object.Position += volume.Centre - start;
        (Velocity, lastMoveFrame) = (Time.Delta > 0 ? (volume.Centre - start) / Time.Delta : Vector3.Zero, Time.Frame);
        if (blocked is { } hit) Listeners.Tell<ICharacterBlocked, Hit>(Object, hit, static (to, hit) => to.OnCharacterBlocked(hit));
    }

    Collider? FirstObstacle(in Volume volume, Vector3 motion, Vector3 min, Vector3 max, float lowest, out float share, out Gap gap)
    {
        (share, gap) = (float.MaxValue, default);
        Collider? first = null;
        var physics = World.Current.Physics;
        foreach (var other in physics.Colliders)
        {
            if (!other.IsNear(min, max) || other.Max.Y < lowest || !IsStoppedBy(other) || !physics.CanMeet(this, other)) continue;
            if (!Gap.Sweep(volume, motion, other.Measure(), 0, out var at, out var found) || at >= share) continue;

            (first, share, gap) = (other, at, found);
        }

        return first;
    }

    bool IsStoppedBy(Collider other) =>
        !other.IsTrigger && !other.IsSimulated && other is not SphereCollider { Body: not null } && !other.Object.IsWithin(Object);
}
