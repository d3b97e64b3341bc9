using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics.Geometry;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Floodlight.Platform.Physics.Stepping;

/// <summary>A body during a step: it takes the body to the solver, and brings the result back to its object.</summary>
sealed class Mover(Body body, Solver solver)
{
    (Vector3 Position, Quaternion Rotation) written;
    (float Mass, Vector3 Inertia, Axes Locked) weight;
    Vector3 centre, startCentre, free;
    Quaternion rotation;

    /// <summary>Half a step of gravity that a resting body has not been given yet.</summary>
    bool isOwedGravity;

    public Body Body => body;
    public RigidBody Native { get; } = solver.CreateBody();
    public List<Collider> Parts { get; } = [];

    /// <summary>Its only solid collider, if that is a sphere.</summary>
    public Collider? Shell { get; private set; }

    public bool IsBall => Shell != null;

    /// <summary>Whether code has moved it since the last step.</summary>
    public bool WasPlaced { get; private set; }

    /// <summary>Whether it has pressed on something in this step.</summary>
    public bool IsSupported { get; set; }

    /// <summary>Applies forces, drag and the first half of gravity. False for a kinematic body.</summary>
    public bool BeginStep(float seconds, Vector3 gravity)
    {
        var (force, torque) = (body.Force, body.Torque);
        body.Force = body.Torque = Vector3.Zero;
        var type = body.IsKinematic ? MotionType.Static : MotionType.Dynamic;
        if (Native.MotionType != type) Native.MotionType = type;
        if (body.IsKinematic)
        {
            DropContacts();
            return false;
        }

        (var position, rotation) = (body.Object.Position, body.Object.Rotation);
        WasPlaced = (position, rotation) != written;
        free = FreeAxes(body.LockedPosition);
        Weigh(position);
        startCentre = centre;
        if (WasPlaced || Vector3.DistanceSquared(Native.Position, centre) > 1e-6f) (Native.Position, Native.Orientation) = (centre, rotation);

        // Gravity comes in two halves around the move, which keeps a flight on its parabola at any step size.
        var isThrown = Vector3.Dot(body.Velocity, gravity) < -Vector3.Dot(gravity, gravity) * seconds;
        var fall = body.UsesGravity ? gravity * (isOwedGravity && !isThrown ? 1 : 0.5f) : Vector3.Zero;
        var velocity = (body.Velocity + (force / body.Mass + fall) * seconds) * Scalar.Clamp01(1 - body.Drag * seconds) * free;
        var spin = rotation.Inverted * body.AngularVelocity + rotation.Inverted * torque / weight.Inertia * seconds;
        spin *= FreeAxes(body.LockedRotation) * Scalar.Clamp01(1 - body.AngularDrag * seconds);

        (Native.Velocity, Native.AngularVelocity) = (velocity, (rotation * spin).ClampedTo(body.MaxSpin));
        foreach (var part in Parts) part.Motion = velocity;
        if (IsBall) DropContacts();
        IsSupported = false;
        return true;
    }

    /// <summary>How readily it moves along a direction: its inverse mass, or nothing where it is locked.</summary>
    public float GiveAlong(Vector3 direction) => (direction * free).LengthSquared() < 0.1f ? 0 : 1 / body.Mass;

    public void DropContacts()
    {
        if (Native.Contacts.Count > 0) Native.ClearContactCache();
    }

    public void Shift(Vector3 offset, bool partsToo = true)
    {
        offset *= free;
        Native.Position = (Vector3)Native.Position + offset;
        if (partsToo) CarryParts();
    }

    /// <summary>After a slice: holds the locked axes, and gives the colliders the motion that they really had.</summary>
    public void TakeResult(float seconds)
    {
        if (free != Vector3.One)
        {
            Native.Position = centre + ((Vector3)Native.Position - centre) * free;
            Native.Velocity = (Vector3)Native.Velocity * free;
        }

        foreach (var part in Parts)
        {
            part.Motion = ((Vector3)Native.Position - centre) / seconds;
            part.Reach(seconds);
        }
    }

    /// <summary>Brings the colliders to where the solver has the body.</summary>
    public void CarryParts()
    {
        var turn = (Quaternion)Native.Orientation * rotation.Inverted;
        foreach (var part in Parts)
        {
            var volume = part.Volume;
            part.Motion = Native.Velocity;
            part.Place(volume with { Centre = (Vector3)Native.Position + turn * (volume.Centre - centre), Rotation = turn * volume.Rotation });
        }

        (centre, rotation) = (Native.Position, Native.Orientation);
        if (IsBall) DropContacts();
    }

    public void EndStep(float seconds, Vector3 gravity)
    {
        isOwedGravity = IsSupported;
        var fall = body.UsesGravity && !IsSupported ? gravity * free * seconds / 2 : Vector3.Zero;
        (body.Velocity, body.AngularVelocity) = ((Vector3)Native.Velocity + fall, Native.AngularVelocity);

        var target = body.Object;
        if (body.LockedRotation == Axes.All)
        {
            if (centre != startCentre) target.Position += centre - startCentre;
        }
        else
        {
            var origin = rotation * (target.Rotation.Inverted * (target.Position - startCentre));
            (target.Position, target.Rotation) = (centre + origin, rotation);
        }

        written = (target.Position, target.Rotation);
    }

    /// <summary>Finds the centre of mass among the solid colliders, and takes the inertia from the first of them.</summary>
    void Weigh(Vector3 origin)
    {
        var (sum, count) = (Vector3.Zero, 0);
        Collider? first = null;
        foreach (var part in Parts)
        {
            if (part.IsTrigger) continue;

            (sum, count, first) = (sum + part.Volume.Centre, count + 1, first ?? part);
        }

        centre = count == 0 ? origin : sum / count;
        Shell = count == 1 ? first as SphereCollider : null;
        var inertia = InertiaOf(first?.Volume ?? Volume.Sphere(origin, 1)) * body.Mass;
        if (weight == (body.Mass, inertia, body.LockedRotation)) return;

        weight = (body.Mass, inertia, body.LockedRotation);
        Native.SetMassInertia(JSymmetricMatrix.CreateScale(FreeAxes(body.LockedRotation) / inertia), 1 / body.Mass, setAsInverse: true);
    }

    static Vector3 InertiaOf(in Volume volume)
    {
        if (volume.IsSphere) return new Vector3(MathF.Max(0.4f * volume.Radius * volume.Radius, 1e-6f));

        var half = Vector3.Max(volume.Core + new Vector3(volume.Radius), new Vector3(1e-3f));
        return (new Vector3(half.LengthSquared()) - half * half) / 3;
    }

    static Vector3 FreeAxes(Axes locked) =>
        new((locked & Axes.X) == 0 ? 1 : 0, (locked & Axes.Y) == 0 ? 1 : 0, (locked & Axes.Z) == 0 ? 1 : 0);
}
