using System.Numerics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Matches;

/// <summary>
/// Plays the home side by stick and buttons, as someone who knows the game and reacts five times a second, from what the
/// screen shows: the ball, the footballers of each side by their kit, the control marker over the one he steers, the pitch
/// and the way that the screen's arrows push. He attacks the end that the other side lined up in at the last kick-off.
/// </summary>
public sealed class StickPlayer(Driver driver)
{
    const float ReactionSeconds = 0.2f;
    const float ShootingRange = 17;

    /// <summary>Metres within which an opponent ahead makes him pass.</summary>
    const float Pressure = 5;

    const float LongBall = 24;

    /// <summary>Metres: an opponent this near a team-mate marks him, and this near the line of a pass can cut it out.</summary>
    const float Marking = 3, Lane = 1.5f;

    /// <summary>Metres: nearer than this a pass is not worth it.</summary>
    const float ShortestPass = 5;

    /// <summary>Metres from a footballer within which the ball is at his feet.</summary>
    const float AtTheFeet = 1.3f;

    readonly HashSet<Key> held = [];
    double nextThought;

    /// <summary>The way along the pitch towards the goal that he attacks.</summary>
    Vector3 attack = Vector3.Forward;

    /// <summary>Call once a frame.</summary>
    public void Think()
    {
        if (driver.GameSeconds < nextThought) return;

        nextThought = driver.GameSeconds + ReactionSeconds;
        var sight = driver.Look();
        var (mine, theirs) = (Side(sight, "Home"), Side(sight, "Away"));
        if (sight.Find("Ball")?.Position.Flat is not { } ball || sight.Find("Pitch") is not { } pitch) return;
        LearnTheEnds(mine, theirs, pitch.Position.Flat);

        var carrier = mine.Where(player => Vector3.Distance(player, ball) < AtTheFeet).Cast<Vector3?>().FirstOrDefault();
        var goal = pitch.Position.Flat + attack * Vector3.Dot(pitch.Bounds.Extents, Vector3.Abs(attack));
        if (carrier is { } me && sight.Find("Control marker") is { } marker && Vector3.Distance(marker.Position.Flat, me) < AtTheFeet)
            Attack(sight, me, goal, mine, theirs);
        else Act(sight, Vector3.Zero, sight.Sees("Control marker") ? [Key.Shift, Key.Z] : []);
    }

    /// <summary>At a kick-off each side stands in its own half: the other side's half is the one to attack.</summary>
    void LearnTheEnds(List<Vector3> mine, List<Vector3> theirs, Vector3 centre)
    {
        const int Lined = 8;
        if (mine.Count < Lined || theirs.Count < Lined) return;
        var way = MathF.Sign(Average(theirs).Z - Average(mine).Z);
        if (mine.All(player => (player.Z - centre.Z) * way <= 0.5f) && theirs.All(player => (player.Z - centre.Z) * way >= -0.5f))
            attack = Vector3.Forward * way;
    }

    static Vector3 Average(List<Vector3> points) => points.Aggregate(Vector3.Zero, (sum, point) => sum + point) / points.Count;

    void Attack(Sight sight, Vector3 carrier, Vector3 goal, List<Vector3> mine, List<Vector3> theirs)
    {
        var toGoal = goal - carrier;
        if (theirs.Count == 0)
        {
            Act(sight, toGoal, [Key.Shift]);
            return;
        }

        var blocker = theirs.MinBy(other => Vector3.Distance(other, carrier));
        var toBlocker = blocker - carrier;
        var isPressed = toBlocker.Length() < Pressure && Vector3.Angle(toGoal, toBlocker) < 100;

        if (toGoal.Length() < ShootingRange)
        {
            Act(sight, toGoal, [Key.X]);
        }
        else if (isPressed && FreeMate(carrier, goal, mine, theirs) is { } mate && !held.Contains(Key.Z))
        {
            var way = mate - carrier;
            Act(sight, way, [way.Length() > LongBall ? Key.C : Key.Z]);
        }
        else
        {
            Act(sight, toGoal.Normalized - (isPressed ? toBlocker.ProjectedOnPlane(toGoal).Normalized : Vector3.Zero), [Key.Shift]);
        }
    }

    /// <summary>The unmarked team-mate nearest to the goal who is within a lob, or has a clear lane, as the pitch shows them.</summary>
    static Vector3? FreeMate(Vector3 carrier, Vector3 goal, List<Vector3> mine, List<Vector3> theirs) => mine
        .Where(mate => mate != carrier && theirs.All(opponent => Vector3.Distance(opponent, mate) > Marking))
        .Where(mate => Vector3.Distance(mate, carrier) switch
        {
            > LongBall and < 40 => true,
            > ShortestPass and <= LongBall => theirs.All(opponent => Aside(opponent, carrier, mate) > Lane),
            _ => false,
        })
        .Cast<Vector3?>()
        .MinBy(mate => Vector3.Distance(mate!.Value, goal));

    /// <summary>Metres over the ground from a point to the line between two others.</summary>
    static float Aside(Vector3 point, Vector3 from, Vector3 to)
    {
        var line = (to - from).Flat;
        var share = Scalar.Clamp01(Vector3.Dot((point - from).Flat, line) / line.LengthSquared());
        return Vector3.Distance((from + line * share).Flat, point.Flat);
    }

    /// <summary>Each footballer of a side, where his kit is drawn.</summary>
    static List<Vector3> Side(Sight sight, string side) =>
        [.. sight.Things.Where(thing => thing.Name == "Kit" && thing.Is(side) && thing.Is("Players")).Select(kit => kit.Position.Flat)];

    /// <summary>Pushes the stick the way that a direction on the pitch appears on the screen, and holds just these keys.</summary>
    void Act(Sight sight, Vector3 direction, Key[] keys)
    {
        var (right, up) = ScreenWays(sight);
        driver.PushStick(new(Vector3.Dot(direction, right), Vector3.Dot(direction, up)));
        foreach (var key in held.Except(keys)) driver.Post(InputEvent.KeyUp(key));
        foreach (var key in keys.Except(held)) driver.Post(InputEvent.KeyDown(key));
        held.Clear();
        held.UnionWith(keys);
    }

    /// <summary>The ways on the ground that the screen's right and up show, under the middle of the picture.</summary>
    static (Vector3 Right, Vector3 Up) ScreenWays(Sight sight)
    {
        var middle = sight.Size / 2;
        return Ground(sight, middle) is { } centre && Ground(sight, middle + Vector2.UnitX) is { } right && Ground(sight, middle + Vector2.UnitY) is { } up
            ? ((right - centre).Normalized, (up - centre).Normalized)
            : (Vector3.Right, Vector3.Forward);
    }

    static Vector3? Ground(Sight sight, Vector2 point) => sight.RayThrough(point) is { Direction.Y: < 0 } ray
        ? (ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y)).Flat
        : null;
}
