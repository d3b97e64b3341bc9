using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>
/// Takes the challenge kicks by swiping, from what the screen shows: the ball, the net, the keeper, the targets or the green
/// area and the hurdles and cones where they are drawn. He lets go where the flight that he expects reaches its mark clear of
/// every hurdle by a margin, or, where no flight is, where it keeps the most room over them. What a swipe does to the ball he
/// knows by feel, and the feel grows with the flight of each kick he watches; a swaying target he watches until he has seen it
/// come back.
/// </summary>
public sealed class ChallengePlayer(Driver driver, Skill skill, SwipeFeel feel)
{
    /// <summary>Metres that the average player's mark is off, in any direction, in a goal of regulation size.</summary>
    const float AverageError = 0.6f, RegulationWidth = 7.32f;

    /// <summary>Metres of room that the flight keeps from a hurdle or a cone.</summary>
    const float Clearance = 0.35f;

    const float SwipeSeconds = 0.25f;

    /// <summary>How much longer than the longest swipe that the game ignored he makes the next one.</summary>
    const float Longer = 1.25f;

    /// <summary>Pixels between the presses that he weighs, and that he keeps from the screen's edges.</summary>
    const float Step = 8, Foot = 8;

    /// <summary>Seconds from the swipe to the foot meeting the ball, as the kicker's run-up shows.</summary>
    const float RunUp = 1.15f;

    /// <summary>Seconds that a target is watched before it is judged still or swaying, and metres that count as a sway.</summary>
    const float Glance = 0.5f, Sway = 0.05f;

    /// <summary>Seconds of a target's movements that he keeps in mind.</summary>
    const float Memory = 10;

    /// <summary>Seconds that the ball lies still on its spot before he trusts that the kick is his.</summary>
    const double Settled = 1.3;

    /// <summary>Metres a second at which the ball has been struck, and beyond which it was put back on its spot rather than flown.</summary>
    const float Struck = 3, Placed = 60;

    /// <summary>Metres inside the edge of a green area that he aims at.</summary>
    const float Inside = 0.2f;

    readonly RandomSource random = new(driver.Setup.Seed);
    readonly Sightings sightings = new();
    readonly Dictionary<int, List<(double Time, float X)>> watched = [];
    Sight sight = driver.Look();
    double stillSince = double.MaxValue, watchedAt = double.NaN;
    int strikes;

    /// <summary>The last kick's spot, mark and aim, and the targets broken before it, until the ball has reached the mark's distance.</summary>
    (Vector3 Ball, Vector3 Mark, Vector3 Aim, int Broken)? aimed;

    /// <summary>Where the ball was a look before.</summary>
    Vector3? lastSeen;

    /// <summary>When and where the ball has been seen in free flight since the last kick, after the frame of the strike.</summary>
    readonly List<(double Time, Vector3 At)> flown = [];

    /// <summary>The last kick's free flight is still being followed.</summary>
    bool isFlying;

    /// <summary>The last look showed the ball in flight where it stood the look before.</summary>
    bool wasStepless;

    /// <summary>The last swipe, until the flight that it gave has been seen.</summary>
    (Vector2 Press, Vector2 Release, Vector3 Ball)? unseen;

    /// <summary>He has swiped and the ball has not left its spot yet: the kicker is on his run-up, and the kick is taken.</summary>
    bool isRunningUp;

    /// <summary>The ball lies still on its spot short of the goal, no kick of his is under way, and no objective or ad covers play.</summary>
    public bool CanKick => !isRunningUp && Ball is { } ball && Net is { } net && ball.Position.Z < net.Bounds.Min.Z - 3
        && sight.Seconds - stillSince >= Settled && !sight.Controls.Any(control => control.Name == "OK") && !sight.AdShowing;

    /// <summary>He can kick, something stands to be aimed at, and he has watched the targets long enough to know where each will be.</summary>
    public bool IsReady => CanKick && Marks(Ball!.Position).Any() && Targets().All(target => watched.TryGetValue(target.Id, out var seen)
        && seen[^1].Time - seen[0].Time >= Glance && (!IsSwaying(seen) || Period(seen) is not null));

    /// <summary>The ball has left its spot since the last swipe.</summary>
    public bool HasKicked => strikes > 0;

    /// <summary>What the screen shows of the kick, for a report.</summary>
    public string State => $"ball {Ball?.Position}, still for {Math.Max(0, sight.Seconds - stillSince):F1} s, "
        + $"controls {string.Join(", ", sight.Controls.Where(control => control.CanTap).Select(control => control.Name))}";

    /// <summary>The last swipe, for a report.</summary>
    public string LastSwipe { get; private set; } = "";

    Seen? Ball => sight.Find("Ball");

    /// <summary>The net of the goal that he shoots at: the nearest to the ball.</summary>
    Seen? Net => Ball is { } ball ? sight.All("Net").MinBy(net => Vector3.Distance(net.Position, ball.Position)) : sight.Find("Net");

    /// <summary>A condition to wait on that also keeps his eyes on the game each frame.</summary>
    public Func<bool> Watching(Func<bool> condition) => () =>
    {
        Watch();
        return condition();
    };

    /// <summary>Follows the ball and the targets, and learns from the flight of the last kick as the ball leaves the foot.</summary>
    void Watch()
    {
        // A second look in the same frame shows nothing new, and would show no motion.
        if (driver.GameSeconds == watchedAt) return;
        (sight, watchedAt) = (driver.Look(), driver.GameSeconds);
        foreach (var target in Targets())
        {
            if (!watched.TryGetValue(target.Id, out var seen)) watched[target.Id] = seen = [];
            seen.Add((sight.Seconds, target.Position.X));
            seen.RemoveAll(glimpse => glimpse.Time < sight.Seconds - Memory);
        }

        if (Ball is not { } ball)
        {
            stillSince = double.MaxValue;
            return;
        }

        // A ball that broke a target on its way was knocked aside by it, and shows nothing of the aim.
        if (aimed is var (from, mark, aim, broken) && lastSeen is { } last && last.Z < mark.Z && ball.Position.Z >= mark.Z)
        {
            var at = Vector3.Lerp(last, ball.Position, (mark.Z - last.Z) / (ball.Position.Z - last.Z));
            if (Broken() == broken) feel.Arrived(from, mark, aim, at);
            aimed = null;
        }

        // The ball moves in steps that some frames go without: a flight that stands still for one frame has not stopped.
        var isStepless = isFlying && ball.Position == lastSeen && !wasStepless;
        wasStepless = isStepless;
        if (isStepless) return;

        lastSeen = ball.Position;
        sightings.Look(sight, [ball]);
        var speed = sightings.Velocity(ball).Length();
        stillSince = speed < Struck / 10 ? Math.Min(stillSince, sight.Seconds) : double.MaxValue;
        if (speed is <= Struck or >= Placed)
        {
            EndTheFlight();
            return;
        }

        FollowTheFlight(ball);

        strikes++;
        isRunningUp = false;
    }

    /// <summary>
    /// Keeps the flight while it is free: from the look after the strike until the ball nears the goal or is slowed by
    /// something in its way, when the pace, the rise and the drop are read from it. The ball moves in steps of its own, not
    /// one a frame, so no single look's motion is a fair measure of them.
    /// </summary>
    void FollowTheFlight(Seen ball)
    {
        if (!isFlying || strikes < 2) return;

        var velocity = sightings.Velocity(ball);
        if (ball.Position.Z > GoalLine - 0.5f || velocity.Z < Struck) EndTheFlight();
        else flown.Add((sight.Seconds, ball.Position));
    }

    void EndTheFlight()
    {
        if (!isFlying || strikes < 2) return;
        if (unseen is { } kick && feel.Flew(flown, kick.Ball) is { } launch && sight.RayThrough(kick.Release) is { } ray)
        {
            feel.Saw(kick.Ball, MathF.Abs(kick.Ball.Z - GoalLine), Forward(kick.Ball), launch, kick.Release.Y / sight.Size.Y, ray);
        }

        unseen = null;
        isFlying = false;
        flown.Clear();
    }

    /// <summary>The game did not take the last swipe as a kick: it was too short.</summary>
    public void Ignored()
    {
        isRunningUp = false;
        if (unseen is { } kick) feel.Ignored(Swiped(kick.Press, kick.Release));
    }

    public void Kick()
    {
        driver.Until(() => !driver.Look().AdShowing, "the ad to close");
        Watch();
        if (Ball is not { } seen) throw new RehearsalFailure("No ball in sight.");

        var ball = seen.Position;
        var marks = Marks(ball).ToList();
        if (marks.Count == 0) throw new RehearsalFailure("No mark to aim at.");

        // A swipe that would be too short to be taken is no choice while a longer one is left; with no flight clear of the
        // hurdles by his margin, he takes the one that keeps the most room.
        var counting = marks.Where(mark => PressFor(ball, Release(ball, mark)).Counts).ToList();
        var mark = counting.Count > 0
            ? counting.FirstOrDefault(mark => IsClear(ball, mark), counting.MaxBy(mark => Room(ball, mark)))
            : marks.MaxBy(mark => Swiped(PressFor(ball, Release(ball, mark)).Press, Release(ball, mark)));
        if (skill == Skill.Average)
        {
            var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
            var goalShare = 2 * Mouth().Width / RegulationWidth;
            mark += new Vector3(cos, sin, 0) * AverageError * goalShare * random.Range(0.3f, 1.2f);
        }

        var aim = feel.AimFor(ball, mark);
        aimed = feel.HasSeenAFlight ? (ball, mark, aim, Broken()) : null;
        SwipeAt(ball, aim);
    }

    /// <summary>Swipes so that the ball, where it lies now, flies straight at a point.</summary>
    public void KickAt(Vector3 mark)
    {
        Watch();
        if (Ball is not { } seen) throw new RehearsalFailure("No ball in sight.");
        SwipeAt(seen.Position, mark);
    }

    void SwipeAt(Vector3 ball, Vector3 mark)
    {
        var release = Release(ball, mark);
        var (press, _) = PressFor(ball, release);
        LastSwipe = $"ball {ball}, mark {mark}, press {press} at {Pointed(press)}, release {release} at {Pointed(release)}";
        (unseen, strikes, isFlying, isRunningUp) = ((press, release, ball), 0, true, true);
        flown.Clear();
        driver.Swipe(press, release, SwipeSeconds);
    }

    /// <summary>
    /// Where to press for a swipe that lets go at a point, and whether the game will take it as a kick: just below the ball,
    /// unless he has seen a swipe as short ignored; then lower down the screen, and along its foot further aside, until the
    /// swipe travels well further over the ground than the longest that was ignored. Where none does, the press that travels
    /// furthest. Only the release sets the flight, so a press further back changes nothing but the swipe's length.
    /// </summary>
    (Vector2 Press, bool Counts) PressFor(Vector3 ball, Vector2 release)
    {
        var presses = Presses(Press(ball)).Where(press => !IsOnTheInterface(press)).ToList();
        foreach (var press in presses)
            if (Swiped(press, release) > feel.LongestIgnored * Longer) return (press, true);
        return (presses.MaxBy(press => Swiped(press, release)), false);
    }

    /// <summary>Points to press, nearest the ball first: straight down the screen, then along its foot to either side.</summary>
    IEnumerable<Vector2> Presses(Vector2 near)
    {
        for (var y = near.Y; y > Foot; y -= Step) yield return near with { Y = y };
        for (var x = Step; near.X - x > Foot || near.X + x < sight.Size.X - Foot; x += Step)
        {
            if (near.X - x > Foot) yield return new(near.X - x, Foot);
            if (near.X + x < sight.Size.X - Foot) yield return new(near.X + x, Foot);
        }
    }

    /// <summary>A press there would land on a control or a text, which the game does not take as the start of a swipe.</summary>
    bool IsOnTheInterface(Vector2 point) =>
        sight.Controls.Any(control => control.Area.Contains(point)) || sight.Texts.Any(text => text.Area.Contains(point));

    /// <summary>Metres over the ground, or the surface beyond the goal, that a swipe travels.</summary>
    float Swiped(Vector2 press, Vector2 release) => Pointed(press) is { } from && Pointed(release) is { } to ? Vector3.Distance(from, to) : 0;

    Vector2 Press(Vector3 ball) => (sight.ToScreen(ball + Vector3.Down * 0.1f) ?? Vector2.Zero) + Vector2.UnitY * -20;

    /// <summary>Where a swipe through a screen point points, as he feels it: the ground, or the upright surface beyond the goal.</summary>
    Vector3? Pointed(Vector2 point)
    {
        if (sight.RayThrough(point) is not { } ray) return null;
        var ground = ray.Direction.Y < -1e-4f ? -ray.Origin.Y / ray.Direction.Y : float.PositiveInfinity;
        var beyond = ray.Direction.Z > 1e-4f ? (feel.Reach - ray.Origin.Z) / ray.Direction.Z : float.PositiveInfinity;
        var distance = MathF.Min(ground, beyond);
        return float.IsFinite(distance) && distance > 0 ? ray.Origin + ray.Direction * distance : null;
    }

    /// <summary>The targets broken so far, as the round's count shows them ("3 / 9"); none where no count shows.</summary>
    int Broken() => sight.Texts.Select(text => text.Value.Split(" / ") is [var done, _] && int.TryParse(done, out var count) ? count : 0).DefaultIfEmpty().Max();

    /// <summary>The targets that still stand, drawn in the rounds of the shooting series.</summary>
    IEnumerable<Seen> Targets() => sight.Things.Where(thing => thing.Is("Shooting levels") && thing.Is("Target"));

    /// <summary>Where the kick may go, the best first.</summary>
    IEnumerable<Vector3> Marks(Vector3 ball)
    {
        var areas = sight.Things.Where(thing => thing.Is("Green area")).ToList();
        if (areas.Count > 0)
        {
            foreach (var area in areas)
            {
                var (centre, half) = (area.Position, area.Bounds.Extents - new Vector3(Inside));
                foreach (var (x, y) in ((float, float)[])[(0, 0), (-0.6f, 0), (0.6f, 0), (0, 0.6f), (0, -0.6f), (-0.6f, 0.6f), (0.6f, 0.6f)])
                    yield return new Vector3(centre.X + x * half.X, centre.Y + y * half.Y, centre.Z + 0.1f);
            }

            yield break;
        }

        var targets = Targets().ToList();
        if (targets.Count > 0)
        {
            foreach (var target in targets.OrderBy(target => MathF.Abs(target.Position.X - ball.X)))
                yield return Ahead(target, RunUp + Vector3.Distance(ball, target.Position) / feel.PaceFrom(MathF.Abs(ball.Z - GoalLine)));
            yield break;
        }

        var (width, height) = Mouth();
        var keeper = sight.Find("Keeper")?.Position.X ?? 0;
        var far = keeper > 0 ? -1 : 1;
        foreach (var (x, y) in ((float, float)[])[(0.88f, 0.84f), (0.88f, 0.22f), (0.75f, 0.86f)])
        {
            yield return new Vector3(far * x * width, y * height, GoalLine + 0.3f);
            yield return new Vector3(-far * x * width, y * height, GoalLine + 0.3f);
        }
    }

    float GoalLine => Net?.Bounds.Min.Z ?? 0;

    /// <summary>
    /// Half the width and the height of the goal's mouth: the net hangs just behind the frame, whose posts and bar take up
    /// half the rim that the frame's outline has beyond the net's.
    /// </summary>
    (float Width, float Height) Mouth()
    {
        if (Net is not { } net) throw new RehearsalFailure("No goal in sight.");
        var rim = sight.Things.FirstOrDefault(thing => thing.Is("Goal") && thing.Name == "Frame") is { } frame
            ? (frame.Bounds.Extents.X - net.Bounds.Extents.X) / 2
            : 0;
        return (net.Bounds.Extents.X - rim, net.Bounds.Max.Y - rim);
    }

    /// <summary>The way that the kicker faces: at the middle of the goal.</summary>
    Vector3 Forward(Vector3 ball) => (Net is { } net ? new Vector3(net.Position.X, 0, net.Bounds.Min.Z) - ball : Vector3.UnitZ).Flat.Normalized;

    /// <summary>Where a target will be after some seconds: one that sways is where it was a whole number of swings before.</summary>
    Vector3 Ahead(Seen target, float seconds)
    {
        if (!watched.TryGetValue(target.Id, out var seen) || !IsSwaying(seen) || Period(seen) is not { } period) return target.Position;

        var then = sight.Seconds + seconds;
        while (then > seen[^1].Time) then -= period;
        return target.Position with { X = XAt(seen, then) };
    }

    static bool IsSwaying(List<(double Time, float X)> seen) => seen.Max(glimpse => glimpse.X) - seen.Min(glimpse => glimpse.X) > Sway;

    /// <summary>Seconds between the last two times that it crossed the middle of its sway going the same way; none before then.</summary>
    static double? Period(List<(double Time, float X)> seen)
    {
        var middle = (seen.Max(glimpse => glimpse.X) + seen.Min(glimpse => glimpse.X)) / 2;
        var crossings = seen.Zip(seen.Skip(1)).Where(pair => pair.First.X < middle && pair.Second.X >= middle)
            .Select(pair => pair.First.Time + (pair.Second.Time - pair.First.Time) * (middle - pair.First.X) / (pair.Second.X - pair.First.X))
            .ToList();
        return crossings.Count >= 2 ? crossings[^1] - crossings[^2] : null;
    }

    static float XAt(List<(double Time, float X)> seen, double time)
    {
        var after = seen.FindIndex(glimpse => glimpse.Time >= time);
        if (after <= 0) return seen[Math.Max(after, 0)].X;

        var (from, to) = (seen[after - 1], seen[after]);
        return from.X + (to.X - from.X) * (float)((time - from.Time) / Math.Max(to.Time - from.Time, 1e-6));
    }

    /// <summary>The ball flies straight over the ground at the pace that he expects, rising and falling under gravity alone.</summary>
    (Vector3 Across, float Up, float Seconds) Flight(Vector3 ball, Vector3 mark)
    {
        var flat = (mark - ball) with { Y = 0 };
        var seconds = Vector3.Dot(flat, Forward(ball)) / feel.PaceFrom(MathF.Abs(ball.Z - GoalLine));
        var up = (mark.Y - ball.Y + feel.Gravity * seconds * seconds / 2) / seconds;
        return (flat / seconds, up, seconds);
    }

    bool IsClear(Vector3 ball, Vector3 mark) => Room(ball, mark) >= Clearance;

    /// <summary>
    /// Metres of room that the flight that he expects keeps from the nearest hurdle or cone, by the widest of the three ways
    /// past it; less than none for a rise that no swipe gives.
    /// </summary>
    float Room(Vector3 ball, Vector3 mark)
    {
        var (across, up, seconds) = Flight(ball, mark);
        if (up > feel.Lift * 0.97f) return float.NegativeInfinity;

        var blocks = sight.Things.Where(thing => thing.Is("Hurdle") || thing.Is("Cone")).Select(thing => thing.Bounds).ToList();
        var room = float.PositiveInfinity;
        for (var t = 0f; t < seconds; t += 0.01f)
        {
            var at = ball + across * t + Vector3.UnitY * (up * t - feel.Gravity * t * t / 2);
            foreach (var block in blocks)
            {
                var gap = Vector3.Abs(at - block.Centre) - block.Extents;
                room = MathF.Min(room, MathF.Max(gap.X, MathF.Max(gap.Y, gap.Z)));
            }
        }

        return room;
    }

    /// <summary>The screen point where letting go gives that flight: its height sets the rise, its side the aim.</summary>
    Vector2 Release(Vector3 ball, Vector3 mark)
    {
        var (_, up, _) = Flight(ball, mark);
        var y = up / feel.Lift * sight.Size.Y;
        var aim = ((mark - ball) with { Y = 0 }).Normalized;
        float Side(float x) => Pointed(new(x, y)) is { } point ? Vector3.Cross(aim, ((point - ball) with { Y = 0 }).Normalized).Y : 0;

        var (low, high) = (0f, sight.Size.X);
        for (var step = 0; step < 40; step++)
        {
            var middle = (low + high) / 2;
            if (Side(middle) > 0) high = middle;
            else low = middle;
        }

        return new((low + high) / 2, y);
    }
}
