using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics.Geometry;

namespace Floodlight.Platform.Physics.Stepping;

// A step is cut into slices at each impact of a ball, so that the solver meets it at the surface and at its full speed.
sealed partial class Simulation
{
    const int MaxSlices = 16;
    const float ShortestSlice = 0.0005f;

    /// <summary>Metres. Colliders touch from the first distance, and go on touching up to the second.</summary>
    const float Contact = 0.001f, Release = 0.02f;

    /// <summary>Metres that a swept ball sinks into what it hits, so that the contact is certain.</summary>
    const float Bite = 0.002f;

    /// <summary>Metres a second of closing speed from which a contact sends a ball somewhere new.</summary>
    const float Impact = 0.5f;

    readonly List<Mover> moving = [];
    readonly List<Collider> triggers = [];

    public void Step(float seconds)
    {
        Begin(seconds);
        var left = seconds;
        for (var slice = 1; left > 0; slice++)
        {
            foreach (var collider in colliders) collider.Reach(left);

            var clear = left;
            foreach (var mover in moving) clear = MathF.Min(clear, FindContacts(mover, left));
            clear = MathF.Max(clear, ShortestSlice);
            var length = slice == MaxSlices || left - clear < ShortestSlice ? left : clear;

            Advance(length);
            left -= length;
        }

        foreach (var mover in moving) mover.EndStep(seconds, Gravity);
        touches.Deliver();
    }

    void Begin(float seconds)
    {
        SortColliders();
        triggers.Clear();
        foreach (var collider in colliders)
        {
            collider.Follow(seconds);
            if (collider.IsTrigger) triggers.Add(collider);
        }

        moving.Clear();
        foreach (var mover in movers)
        {
            if (mover.BeginStep(seconds, Gravity)) moving.Add(mover);
        }
    }

    /// <summary>Hands the body's contacts to the solver, and answers how long it can go on before a ball of it strikes.</summary>
    float FindContacts(Mover mover, float seconds)
    {
        var clear = seconds;
        foreach (var own in mover.Parts)
        {
            if (own.IsTrigger) continue;

            foreach (var other in colliders)
            {
                if (!AreNear(own, other) || other.IsTrigger || !CanMeet(own, other)) continue;
                if (other.IsSimulated && other.Id < own.Id) continue;

                var otherMover = other.IsSimulated ? MoverOf(other.Body) : null;
                var isSwept = mover.IsBall || otherMover is { IsBall: true };
                var gap = Gap.Between(own.Volume, other.Volume);
                if (gap.Distance <= Contact || (gap.Distance <= Release && touches.Has(own, other))) touches.NoteContact(own, other, gap);

                if (gap.Distance <= Contact)
                {
                    Press(mover, own, otherMover, other, gap);
                    if (isSwept && Vector3.Dot(other.Motion - own.Motion, gap.Normal) > Impact) clear = 0;
                }
                else if (isSwept && Meet(own, other, seconds, -Bite, out var share, out _))
                {
                    clear = MathF.Min(clear, share * seconds);
                }
            }
        }

        return clear;
    }

    void Press(Mover mover, Collider own, Mover? otherMover, Collider other, Gap gap)
    {
        // A walker shoves what is at its feet aside: pressed into the ground, a ball would be squeezed out at any speed.
        if (other is CharacterController && gap.Normal.Y < 0) gap = gap with { Normal = Sideways(gap.Normal, other) };

        var (give, otherGive) = (mover.GiveAlong(gap.Normal), otherMover?.GiveAlong(gap.Normal) ?? 0);
        if (give + otherGive == 0) return;

        // The solver eases an overlap out over many steps, and a body that is placed each frame would outrun it.
        if (gap.Distance < -Release && (mover.WasPlaced || otherMover is { WasPlaced: true }))
        {
            var escape = gap.Normal * (-gap.Distance - Bite) / (give + otherGive);
            mover.Shift(escape * give);
            otherMover?.Shift(-escape * otherGive);
            gap = gap with { Distance = -Bite, Point = gap.Point - escape * otherGive };
        }

        if (Vector3.Dot(other.Motion - own.Motion, gap.Normal) >= 0)
        {
            mover.IsSupported = true;
            otherMover?.IsSupported = true;
        }

        solver.Press(mover.Native, own, otherMover?.Native, other, gap);
    }

    static Vector3 Sideways(Vector3 normal, Collider walker) => normal.Flat == Vector3.Zero ? walker.Object.Right : normal.Flat.Normalized;

    void Advance(float seconds)
    {
        if (moving.Count > 0) solver.Step(seconds);
        foreach (var mover in moving)
        {
            mover.TakeResult(seconds);
            if (mover.IsBall) KeepOutOfScenery(mover, seconds);
        }

        foreach (var trigger in triggers) FindVisitors(trigger, seconds);
        foreach (var collider in colliders)
        {
            if (!collider.IsSimulated) collider.Volume = collider.Volume.Moved(collider.Motion * seconds);
        }

        foreach (var mover in moving) mover.CarryParts();
    }

    /// <summary>A ball squeezed by a limb can be driven along a path that was never swept.</summary>
    void KeepOutOfScenery(Mover ball, float seconds)
    {
        var own = ball.Shell!;
        foreach (var other in colliders)
        {
            if (!AreNear(own, other) || other.IsTrigger || other.Travels || other.Motion != Vector3.Zero || !CanMeet(own, other)) continue;
            if (!Meet(own, other, seconds, -own.Volume.Radius / 2, out var share, out var gap) || share == 0) continue;

            ball.Shift(-own.Motion * seconds * (1 - share) - gap.Normal * (gap.Distance + Bite), partsToo: false);
            return;
        }
    }

    void FindVisitors(Collider trigger, float seconds)
    {
        foreach (var other in colliders)
        {
            if (!(other.Travels || trigger.Travels) || !AreNear(trigger, other) || !CanMeet(trigger, other)) continue;
            if (Meet(other, trigger, seconds, 0, out _, out _)) touches.NoteOverlap(trigger, other);
        }
    }
}
