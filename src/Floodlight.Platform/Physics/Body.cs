using System.Numerics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
namespace Floodlight.Platform.Physics;

/// <summary>Lets the simulation move its object and the colliders at and below it. Setting the object's pose places the body.</summary>
public sealed class Body : Component
{
    /// <summary>Kilograms.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its spin that it loses in a second. This is what stops a rolling ball.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians a second.</summary>
    public float MaxSpin { get; set; } = 60;

    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body is moved by code alone. Becoming one stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field) Stop();
            field = value;
        }
    }

    /// <summary>World axes along which the simulation does not move it.</summary>
    public Axes LockedPosition { get; set; }

    /// <summary>Its own axes about which the simulation does not turn it.</summary>
    public Axes LockedRotation { get; set; }

    public Vector3 Velocity
    {
        get;
        set => field = Checked(value);
    }

    /// <summary>Radians a second, about a world axis.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => field = Checked(value);
    }

    internal Vector3 Force { get; set; }
    internal Vector3 Torque { get; set; }

    /// <summary>Newtons, acting through the next physics step.</summary>
    public void AddForce(Vector3 force) => Force += Checked(force);

    /// <summary>Newton metres, acting through the next physics step.</summary>
    public void AddTorque(Vector3 torque) => Torque += Checked(torque);

    /// <summary>Newton seconds, acting at once.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic) Velocity += impulse / Mass;
    }

    /// <summary>An impulse away from the origin, which fades to nothing at the radius.</summary>
    public void AddExplosion(float impulse, Vector3 origin, float radius)
    {
        var away = Object.Position - origin;
        var direction = away.Normalized == Vector3.Zero ? Vector3.Up : away.Normalized;
        AddImpulse(direction * impulse * Scalar.Clamp01(1 - away.Length() / radius));
    }

    /// <summary>Takes away its speed, its spin and the forces that have not acted yet.</summary>
    public void Stop() => Velocity = AngularVelocity = Force = Torque = Vector3.Zero;

    protected override void OnCreated() => Object.DrawBetweenSteps();

    protected override void OnEnabled() => World.Current.Physics.Add(this);

    protected override void OnDisabled() => World.Current.Physics.Remove(this);

    Vector3 Checked(Vector3 vector) => vector.IsValid ? vector : throw new ArgumentException($"{this} cannot take {vector}.");
}
