using System.Numerics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics.Geometry;
using Floodlight.Platform.Scenes;

namespace Floodlight.Platform.Physics;

/// <summary>A solid shape or a trigger that follows its object. It belongs to the nearest body at or above that object.</summary>
public abstract class Collider : Component
{
    /// <summary>Metres a second. A faster move by hand is a placement, and pushes nothing aside on its way.</summary>
    const float FastestCarry = 70;

    Vector3 extents;
    Surface? surface;

    /// <summary>The shape in the world, good while the object's stamp in the world is the one it was worked out for.</summary>
    (long Stamp, Volume Volume) measured = (-1, default);

    /// <summary>The stamp of the object's pose when a step found the collider still and where its object has it; else -1.</summary>
    long restsAt = -1;

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public bool IsTrigger { get; set; }

    /// <summary>Unless it is set, scenery is hard and whatever has a body is soft.</summary>
    public Surface Surface
    {
        get => surface ?? (Travels ? Surface.Soft : Surface.Hard);
        set => surface = value;
    }

    public Body? Body { get; internal set; }

    public Bounds Bounds => new(Object.ToWorld(Centre), Measure().Extents * 2);

    /// <summary>Where the simulation has it, which is behind its object between steps.</summary>
    internal Volume Volume;

    /// <summary>Its velocity in the current slice of the step.</summary>
    internal Vector3 Motion;

    internal Vector3 Min, Max;

    internal int Id { get; set; }

    internal bool IsSimulated => Body is { IsKinematic: false };

    /// <summary>Whether it sets triggers off.</summary>
    internal virtual bool Travels => Body != null;

    /// <summary>The shape where its object is now.</summary>
    internal Volume Measure()
    {
        var stamp = Object.PoseStampInWorld;
        if (measured.Stamp != stamp) measured = (stamp, MeasureAfresh());
        return measured.Volume;
    }

    internal void Place(in Volume volume)
    {
        (Volume, extents, restsAt) = (volume, volume.Extents, -1);
        Reach(0);
    }

    /// <summary>Starts a step: the collider goes from where it was to where its object is now, so that it strikes what is between.</summary>
    internal void Follow(float seconds)
    {
        var target = Measure();
        if (restsAt == measured.Stamp && !IsSimulated) return;

        var motion = (target.Centre - Volume.Centre) / seconds;
        Motion = IsSimulated || motion.LengthSquared() > FastestCarry * FastestCarry ? Vector3.Zero : motion;
        Place(target.Moved(-Motion * seconds));
        if (Motion == Vector3.Zero && !IsSimulated) restsAt = measured.Stamp;
    }

    /// <summary>Sets its bounds around all that it passes in that time.</summary>
    internal void Reach(float seconds)
    {
        var end = Volume.Centre + Motion * seconds;
        (Min, Max) = (Vector3.Min(Volume.Centre, end) - extents, Vector3.Max(Volume.Centre, end) + extents);
    }

    internal bool IsNear(Vector3 min, Vector3 max) => Vector3.LessThanOrEqualAll(Min, max) && Vector3.LessThanOrEqualAll(min, Max);

    private protected abstract Volume MeasureAfresh();

    /// <summary>Sets a property of the shape, whose measure in the world must then be worked out again.</summary>
    private protected void Reshape<T>(ref T property, T value)
    {
        property = value;
        measured.Stamp = restsAt = -1;
    }

    protected override void OnEnabled() => World.Current.Physics.Add(this);

    protected override void OnDisabled() => World.Current.Physics.Remove(this);
}
