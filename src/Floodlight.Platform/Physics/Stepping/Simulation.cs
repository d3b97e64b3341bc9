/*
 * Keeps the colliders and bodies that a step works on, and the tests that pick which pairs may
 * touch. Adding a body wraps it in a Mover on the one shared solver, but a collider joins a
 * mover's parts only in SortColliders, which a step calls first. The step then narrows pairs down
 * with AreNear and CanMeet before Meet sweeps them.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Floodlight.Platform.Physics.Geometry;
using Floodlight.Platform.Scenes;

namespace Floodlight.Platform.Physics.Stepping;

/// <summary>A launch's colliders and bodies, and the rules of which may meet.</summary>
sealed partial class Simulation(Lifecycle lifecycle) : IDisposable
{
    static readonly Vector3 EarthGravity = new(0, -9.81f, 0);

    readonly List<Collider> colliders = [];
    readonly List<Mover> movers = [];
    /// <summary>
    /// Indexed by layer; Ignore writes both directions, so CanMeet need look up only one side.
    /// </summary>
    readonly LayerMask[] ignored = new LayerMask[Layer.Limit];
    readonly Solver solver = new();
    readonly Touches touches = new();
    long sortedAt = -1;
    int lastId;

    public Vector3 Gravity { get; set; } = EarthGravity;
    public List<FlatArea> FlatAreas { get; } = [];

    /// <summary>Room for the answer to an overlap test.</summary>
    public List<Collider> Found { get; } = [];

    public ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(colliders);

    /// <summary>
    /// Ids only rise, and FindContacts uses their order to handle a pair of simulated colliders
    /// once.
    /// </summary>
    public void Add(Collider collider)
    {
        (collider.Id, collider.Body, collider.Motion) = (++lastId, collider.Object.FindAbove<Body>(), Vector3.Zero);
        collider.Place(collider.Measure());
        colliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        solver.Forget(collider);
        // Every mover lets go of its contacts, since any of them may have been touching this
        // collider.
        foreach (var mover in movers) mover.DropContacts();
    }

    public void Add(Body body) => movers.Add(new Mover(body, solver));

    public void Remove(Body body)
    {
        if (MoverOf(body) is not { } mover) return;

        solver.Remove(mover.Native);
        movers.Remove(mover);
    }

    public void Ignore(Layer one, Layer other)
    {
        ignored[one.Index] |= LayerMask.Of(other);
        ignored[other.Index] |= LayerMask.Of(one);
    }

    public bool CanMeet(Collider one, Collider other) =>
        one != other && (one.Body == null || one.Body != other.Body) && !ignored[one.Object.Layer.Index].Contains(other.Object.Layer);

    public void RestoreSceneDefaults()
    {
        Gravity = EarthGravity;
        Array.Clear(ignored);
    }

    public void Dispose() => solver.Dispose();

    Mover? MoverOf(Body? body)
    {
        foreach (var mover in movers)
        {
            if (mover.Body == body) return mover;
        }

        return null;
    }

    /// <summary>Gives each collider to its body again after anything in the scene was added, switched or moved to a new parent.</summary>
    void SortColliders()
    {
        if (sortedAt == lifecycle.Revision) return;

        sortedAt = lifecycle.Revision;
        foreach (var mover in movers) mover.Parts.Clear();
        foreach (var collider in colliders)
        {
            // A body without a mover counts as none, which leaves the collider as scenery.
            var mover = MoverOf(collider.Object.FindAbove<Body>());
            collider.Body = mover?.Body;
            mover?.Parts.Add(collider);
        }
    }

    /// <summary>
    /// The margin keeps a touching pair in view until Release: boxes 0.015 m apart still pass, 0.03
    /// m apart do not.
    /// </summary>
    static bool AreNear(Collider one, Collider other) => one.IsNear(other.Min - new Vector3(Release), other.Max + new Vector3(Release));

    /// <summary>
    /// Only relative motion counts, so the other stands still: closing at 4 m/s for 0.02 s covers
    /// 0.08 m, and a 0.04 m gap with no clearance gives a share of 0.5.
    /// </summary>
    static bool Meet(Collider one, Collider other, float seconds, float clearance, out float share, out Gap gap) =>
        Gap.Sweep(one.Volume, (one.Motion - other.Motion) * seconds, other.Volume, clearance, out share, out gap);
}
