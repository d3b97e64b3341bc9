using System.Numerics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>
/// Takes kicks by swiping and keeps goal by the arrow keys, from what the screen shows: the ball, the net, the keeper, the
/// wall and the obstacles where they are drawn, the lesson's target, the powers that can be tapped, and the words that say
/// whose kick it is. Where his swipes send the ball he learns from their flights; in goal he steps towards the flight he sees.
/// </summary>
public sealed class PenaltyPlayer(Driver driver, Skill skill, PenaltyFeel feel)
{
    /// <summary>Metres that the average player's aim is off, in any direction.</summary>
    const float AverageError = 0.5f;

    /// <summary>Seconds from the kick to the first step.</summary>
    const float QuickReaction = 0.15f, LateReaction = 0.45f;

    /// <summary>Metres a second at which the ball has been struck, and beyond which it was not flying but put back on the spot.</summary>
    const float Struck = 3, Placed = 60;

    /// <summary>Seconds that the ball lies on the spot before the computer's kick.</summary>
    const double Settled = 0.3;

    /// <summary>Seconds that a kick's flight is watched for where it crosses the line.</summary>
    const float FlightWatch = 8;

    /// <summary>How much more often the other corner must have paid before he turns from the open one.</summary>
    const float Preference = 0.2f;

    /// <summary>Metres short of the line over which a flight seen last is carried on to it.</summary>
    const float Carried = 5;

    /// <summary>Metres by which a curve read into a short stretch of flight may stray from its straight line before it is distrusted.</summary>
    const float Doubt = 2;

    /// <summary>Where the skilled player puts it: shares of the net's half width and height, inside a post and under the bar.</summary>
    static readonly Vector2 Corner = new(0.92f, 0.88f);

    readonly RandomSource random = new(driver.Setup.Seed);
    readonly Sightings sightings = new();

    /// <summary>The words that hand him the ball, once play is live and can be paused.</summary>
    public static bool IsToKick(Sight sight) => sight.Shows("Swipe the ball") && sight.Tappable("Pause") != null;

    /// <summary>The keeper's steps can be tapped.</summary>
    public static bool IsToKeep(Sight sight) => sight.Tappable("Left") != null;

    public void TakeTurn()
    {
        if (IsToKick(driver.Look())) Kick();
        else KeepGoal();
    }

    void Kick()
    {
        driver.Wait(0.8f);
        driver.Until(() => !driver.Look().AdShowing, "the ad to close");

        // The skilled player takes the quickest bender that he has; the average one likes to loop the ball.
        string[] liked = skill == Skill.Skilled ? ["Tornado", "Banana"] : ["Rainbow"];
        var power = liked.FirstOrDefault(driver.CanTap) ?? "";
        if (power != "") driver.Tap(power);

        var sight = driver.Look();
        if (sight.Find("Ball") is not { } ball || Goal(sight) is not { } net) throw new RehearsalFailure("No ball or goal in sight.");

        // He goes for the corner that nothing blocks, unless his kicks to the other have gone in more often.
        var mark = Mark(sight, ball, net);
        var (kind, other) = (Kind(power, mark, ball), Kind(power, mark with { X = -mark.X }, ball));
        if (skill == Skill.Skilled && feel.Success(other) > feel.Success(kind) + Preference) (mark, kind) = (mark with { X = -mark.X }, other);

        var aim = feel.AimFor(mark, kind);
        var line = SwipeAt(aim);

        var crossed = Crossing(line, FlightWatch);
        var mouth = new Vector2(net.Bounds.Extents.X, net.Bounds.Max.Y);
        feel.Counted(kind, crossed is { } point && MathF.Abs(point.X) < mouth.X && point.Y < mouth.Y);
        if (crossed is { } seen) feel.Saw(mark, seen, kind, skill == Skill.Skilled ? 0.5f : 0.25f);
    }

    /// <summary>What he has learned holds for a power, and for a kick across the goal or along his own side of it.</summary>
    static string Kind(string power, Vector2 mark, Seen ball) => $"{power} {(MathF.Sign(mark.X) == MathF.Sign(ball.Position.X) ? "near" : "far")}";

    /// <summary>Swipes from the ball to a point of the goal's mouth.</summary>
    /// <param name="bend">How far the stroke bows out to its right, as a share of its length.</param>
    /// <returns>Where the goal line lies.</returns>
    public float SwipeAt(Vector2 mark, float bend = 0)
    {
        driver.Until(() => !driver.Look().AdShowing, "the ad to close");
        var sight = driver.Look();
        if (sight.Find("Ball") is not { } ball || Goal(sight) is not { } net) throw new RehearsalFailure("No ball or goal in sight.");

        var line = GoalLine(ball, net);
        if (sight.ToScreen(new Vector3(mark, line)) is not { } to) throw new RehearsalFailure("The goal is behind the view.");
        driver.Swipe(ball.Area.Centre, to, 0.25f, bend);
        return line;
    }

    /// <summary>Where he wants the ball to cross the line: the lesson's target, or a corner that nothing blocks.</summary>
    Vector2 Mark(Sight sight, Seen ball, Seen net)
    {
        if (sight.Things.FirstOrDefault(thing => thing.Is("Lesson") && thing.Is("Target")) is { } target)
            return new(target.Position.X, target.Position.Y);

        // The side that nothing blocks; a wall covers the near post.
        var obstacles = sight.All("Obstacle").ToList();
        var overWall = sight.Things.Any(thing => thing.Path.Split('/')[0].EndsWith(" wall", StringComparison.Ordinal));
        var blocked = obstacles.Count > 0 ? obstacles.Average(thing => thing.Position.X) : overWall ? ball.Position.X : random.Range(-1f, 1f);
        var side = new Vector2(-Scalar.Sign(blocked), 1);
        var mouth = new Vector2(net.Bounds.Extents.X, net.Bounds.Max.Y);
        if (skill == Skill.Skilled) return side * Corner * mouth;

        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        return side * new Vector2(0.83f, overWall ? 0.78f : 0.16f) * mouth + new Vector2(cos, sin) * AverageError * random.Range(0.5f, 1.5f);
    }

    /// <summary>The net of the goal that the keeper stands in; the far end's may be in view too.</summary>
    static Seen? Goal(Sight sight) => sight.Find("Keeper") is { } keeper
        ? sight.All("Net").MinBy(net => MathF.Abs(net.Position.Z - keeper.Position.Z))
        : sight.Find("Net");

    /// <summary>The face of the net that the ball comes at.</summary>
    static float GoalLine(Seen ball, Seen net) => ball.Position.Z < net.Position.Z ? net.Bounds.Min.Z : net.Bounds.Max.Z;

    /// <summary>
    /// Watches the ball until it crosses the goal line, is put back on the spot, or he is called into goal, and says where it
    /// crossed. The view near the goal may cut away before the ball gets there: then he carries its last few metres on in a
    /// straight line. None when it never came near.
    /// </summary>
    Vector2? Crossing(float line, float seconds)
    {
        var flight = new List<Vector3>();
        driver.WaitFor(() =>
        {
            var sight = driver.Look();
            if (IsToKeep(sight)) return true;
            if (sight.Find("Ball") is not { } ball) return false;

            sightings.Look(sight, [ball]);
            if (sightings.Velocity(ball).Length() >= Placed) return true;
            flight.Add(ball.Position);
            return flight is [.., var last, var now] && MathF.Sign(now.Z - line) != MathF.Sign(last.Z - line);
        }, seconds);

        if (flight.Count < 2 || flight[^1] == flight[^2] && flight.Count < 3) return null;
        var (from, to) = flight[^1] != flight[^2] ? (flight[^2], flight[^1]) : (flight[^3], flight[^2]);
        if (MathF.Abs(to.Z - line) > Carried || MathF.Abs(to.Z - from.Z) < 1e-3f) return null;

        var at = Vector3.Lerp(from, to, (line - from.Z) / (to.Z - from.Z));
        return new Vector2(at.X, at.Y);
    }

    /// <summary>Steps towards the side that the ball is flying to; the dive is the keeper's own.</summary>
    void KeepGoal()
    {
        // The kick is the ball starting off the spot where it lay still.
        Seen? ball = null;
        var stillSince = double.MaxValue;
        driver.Until(() =>
        {
            var sight = driver.Look();
            if ((ball = sight.Find("Ball")) == null) return false;
            sightings.Look(sight, [ball]);
            var speed = sightings.Velocity(ball).Length();
            if (speed > Struck && speed < Placed && sight.Seconds - stillSince >= Settled) return true;
            stillSince = speed < Struck / 10 ? Math.Min(stillSince, sight.Seconds) : double.MaxValue;
            return false;
        }, "the computer's kick");

        var flight = new List<Vector3> { ball!.Position };
        var until = driver.Look().Seconds + (skill == Skill.Skilled ? QuickReaction : LateReaction);
        Sight? seen = null;
        driver.Until(() =>
        {
            seen = driver.Look();
            if (seen.Find("Ball") is { } now) flight.Add(now.Position);
            return seen.Seconds >= until;
        }, "the keeper to react");

        if (flight.Count < 2 || Goal(seen!) is not { } net || seen!.Find("Keeper") is not { } keeper) return;
        var line = GoalLine(ball, net);
        var crossing = CrossingOf(flight, line);
        if (MathF.Abs(crossing - keeper.Position.X) <= 1) return;

        // Which way that is on the screen, as he faces the kicker.
        var (where, stands) = (seen.ToScreen(new Vector3(crossing, 1, line)), seen.ToScreen(keeper.Position with { Y = 1 }));
        if (where is { } point && stands is { } keeperPoint) driver.Press(point.X < keeperPoint.X ? Key.Left : Key.Right, 0.8f);
    }

    /// <summary>
    /// Where along the goal line the ball will cross it. The skilled player reads the curve of the flight so far; the average
    /// one only sees where the ball is heading now.
    /// </summary>
    float CrossingOf(List<Vector3> flight, float line)
    {
        var (last, before) = (flight[^1], flight[^2]);
        if (MathF.Abs(last.Z - before.Z) < 1e-3f) return last.X;
        var straight = last.X + (last.X - before.X) / (last.Z - before.Z) * (line - last.Z);
        if (skill != Skill.Skilled || flight.Count < 3) return straight;

        // x as a parabola in z, fitted through the first, middle and last points seen.
        var (a, b, c) = (flight[0], flight[flight.Count / 2], last);
        float Term(Vector3 p, Vector3 q, Vector3 r) => p.X * (line - q.Z) * (line - r.Z) / ((p.Z - q.Z) * (p.Z - r.Z));
        var curved = Term(a, b, c) + Term(b, a, c) + Term(c, a, b);
        return MathF.Abs(curved - straight) < Doubt ? curved : straight;
    }
}
