using System.Numerics;
using System.Reflection;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Physics.Geometry;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Floodlight.Platform.Physics.Stepping;

/// <summary>Resolves the contacts that it is given. It knows no shapes, no forces and no gravity.</summary>
sealed class Solver : IDisposable
{
    /// <summary>Metres. Shallower contacts would be taken for a gap that may still close.</summary>
    const float LeastDepth = 1e-4f;

    /// <summary>Slots in Jitter's set of overlapping shapes, which it reads through on every step.</summary>
    const int PairSlots = 16;

    /// <summary>Where Jitter keeps that set.</summary>
    const string PairSetField = "potentialPairs";

    /// <summary>Whatever code moves takes part as an immovable body with its velocity.</summary>
    readonly Dictionary<Collider, RigidBody> standIns = [];

    Jitter2.World? world;

    Jitter2.World Native => world ??= Lean(new Jitter2.World
    {
        Gravity = JVector.Zero,
        AllowDeactivation = false,
        SolveMode = Jitter2.SolveMode.Deterministic,
        SolverIterations = (8, 4),
    });

    public RigidBody CreateBody()
    {
        var body = Native.CreateRigidBody();
        body.Damping = (0, 0);
        return body;
    }

    public void Remove(RigidBody body) => Native.Remove(body);

    public void Forget(Collider collider)
    {
        if (standIns.Remove(collider, out var standIn)) Native.Remove(standIn);
    }

    public void Press(RigidBody body, Collider own, RigidBody? otherBody, Collider other, in Gap gap)
    {
        otherBody ??= StandInFor(other);

        // A contact belongs to its two bodies, so a collider that changes body must start new ones.
        Native.GetOrCreateArbiter(KeyOf(other, otherBody), KeyOf(own, body), otherBody, body, out var arbiter);
        ref var contact = ref arbiter.Handle.Data;
        contact.Restitution = own.Surface.Bounce * other.Surface.Bounce;
        contact.Friction = MathF.Min(own.Surface.Friction, other.Surface.Friction);

        var deepest = gap.Point + gap.Normal * MathF.Min(gap.Distance, -LeastDepth);
        if (own.Volume.IsSphere || other.Volume.IsSphere)
        {
            Native.RegisterContact(arbiter, gap.Point, deepest, gap.Normal);
            return;
        }

        var manifold = new CollisionManifold();
        manifold.BuildManifold(
            other.Volume, own.Volume, other.Volume.Rotation, own.Volume.Rotation, other.Volume.Centre, own.Volume.Centre,
            gap.Point, deepest, gap.Normal);
        for (var i = 0; i < manifold.Count; i++) Native.RegisterContact(arbiter, manifold.ManifoldA[i], manifold.ManifoldB[i], gap.Normal);
    }

    public void Step(float seconds) => Native.Step(seconds, multiThread: false);

    public void Dispose() => world?.Dispose();

    /// <summary>
    /// The solver's bodies have no shapes, so Jitter's set of overlapping shapes stays empty; but it starts with 16,384 slots,
    /// and reading through them cost 30 µs a step, most of a frame's budget. A small set grows again if it is ever needed.
    /// Jitter has no public way to size the set, so it is reached by the private name that the pinned version gives it; if a
    /// version moves it, every launch reports the fault rather than running slower without a word.
    /// </summary>
    static Jitter2.World Lean(Jitter2.World world)
    {
        var set = typeof(DynamicTree).GetField(PairSetField, BindingFlags.Instance | BindingFlags.NonPublic)?.GetValue(world.DynamicTree);
        var slots = set?.GetType().GetField("Slots");
        if (slots?.GetValue(set) is Array { Length: > PairSlots } old) slots.SetValue(set, Array.CreateInstance(old.GetType().GetElementType()!, PairSlots));
        if (world.DynamicTree.HashSetInfo.TotalSize > PairSlots) Faults.Report(new MissingFieldException(typeof(DynamicTree).FullName, PairSetField));
        return world;
    }

    static ulong KeyOf(Collider collider, RigidBody body) => body.RigidBodyId << 32 | (uint)collider.Id;

    RigidBody StandInFor(Collider collider)
    {
        if (!standIns.TryGetValue(collider, out var standIn))
        {
            standIns[collider] = standIn = CreateBody();
            standIn.MotionType = MotionType.Kinematic;
        }

        if ((Vector3)standIn.Position != collider.Volume.Centre) standIn.Position = collider.Volume.Centre;
        standIn.Velocity = collider.Motion;
        return standIn;
    }
}
