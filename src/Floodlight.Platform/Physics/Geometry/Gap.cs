using System.Numerics;
using Floodlight.Platform.Maths;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Floodlight.Platform.Physics.Geometry;

/// <summary>How far one volume is from another (negative: how deep inside), the way out of the other, and where on it.</summary>
internal readonly record struct Gap(float Distance, Vector3 Normal, Vector3 Point)
{
    const float SweepTolerance = 2e-4f;
    const int MaxSweepRounds = 32;

    public static Gap Between(in Volume own, in Volume other) =>
        own.IsSphere ? FromSphere(own, other) : other.IsSphere ? FromSphere(other, own).Reversed : BetweenCores(own, other);

    public Gap Reversed => new(Distance, -Normal, Point + Normal * Distance);

    /// <summary>Finds the share of a straight motion after which the volumes are <paramref name="clearance"/> apart.</summary>
    public static bool Sweep(in Volume own, Vector3 motion, in Volume other, float clearance, out float share, out Gap gap)
    {
        // The distance between convex shapes is convex in time, so following its tangent never overshoots.
        share = 0;
        gap = Between(own, other);
        for (var round = 0; round < MaxSweepRounds && gap.Distance > clearance + SweepTolerance; round++)
        {
            var closing = -Vector3.Dot(motion, gap.Normal);
            if (closing <= 0 || (share += (gap.Distance - clearance) / closing) > 1)
                return false;
            gap = Between(own.Moved(motion * share), other);
        }

        return true;
    }

    /// <summary>Exact, where an iterative search against a pitch-sized box would tilt the normal and steer a rolling ball.</summary>
    static Gap FromSphere(in Volume sphere, in Volume other)
    {
        var local = other.Rotation.Inverted * (sphere.Centre - other.Centre);
        var outside = local - Vector3.Clamp(local, -other.Core, other.Core);
        var toCore = outside.Length();
        Vector3 normal;
        if (toCore > 1e-6f)
        {
            normal = outside / toCore;
        }
        else
        {
            var depth = other.Core - Vector3.Abs(local);
            var face = depth.Y <= depth.X && depth.Y <= depth.Z ? Vector3.Up : depth.X <= depth.Z ? Vector3.Right : Vector3.Forward;
            normal = face * Scalar.Sign(Vector3.Dot(local, face));
            toCore = -Vector3.Dot(depth, face);
        }

        normal = other.Rotation * normal;
        return new(toCore - other.Radius - sphere.Radius, normal, sphere.Centre - normal * (toCore - other.Radius));
    }

    static Gap BetweenCores(in Volume own, in Volume other)
    {
        JQuaternion ownTurn = own.Rotation, otherTurn = other.Rotation;
        JVector offset = other.Centre - own.Centre;
        if (NarrowPhase.Distance(own with { Radius = 0 }, other with { Radius = 0 }, ownTurn, otherTurn, JVector.Zero, offset,
                out _, out var point, out var normal, out var distance))
        {
            Vector3 wayOut = -normal;
            return new(distance - own.Radius - other.Radius, wayOut, own.Centre + (Vector3)point + wayOut * other.Radius);
        }

        return NarrowPhase.Collision(own, other, ownTurn, otherTurn, JVector.Zero, offset, out _, out point, out normal, out var depth)
            ? new(-depth, -normal, own.Centre + (Vector3)point)
            : new(0, Vector3.Up, own.Centre);
    }
}
