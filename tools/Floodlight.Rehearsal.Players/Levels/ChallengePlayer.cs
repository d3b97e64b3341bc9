// This player still reads the game's own objects (its kick state, colliders and the ball's body) until it learns the
// stadium's flights from the screen; it is the one file that the ban lets through.
#pragma warning disable RS0030
using System.Numerics;
using Floodlight.Game.Shooting.Challenge;
using Floodlight.Game.Shooting.Challenge.Keeper;
using Floodlight.Game.Shooting.Challenge.Levels;
using Floodlight.Game.Shooting.Challenge.Shot;
using Floodlight.Game.Shooting.Penalty.Goal;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>
/// Takes the challenge kicks by swiping. It reads where the ball, the goal, the targets and the hurdles are, and lets go where
/// the flight that it expects reaches its mark clear of every hurdle. What a swipe does to the ball it knows by feel, and the
/// feel grows with the flight of each kick it watches; a swaying target it watches until it has seen it come back.
/// </summary>
public sealed class ChallengePlayer(Driver driver, Skill skill, SwipeFeel feel)
{
    /// <summary>Metres that the average player's mark is off, in any direction, in a goal of regulation size.</summary>
    const float AverageError = 0.6f, RegulationWidth = 7.32f;

    /// <summary>Metres of room that the flight keeps from a hurdle or a cone.</summary>
    const float Clearance = 0.2f;

    const float Gravity = 9.81f, SwipeSeconds = 0.25f;

    /// <summary>Seconds from the swipe to the foot meeting the ball, as the kicker's run-up shows.</summary>
    const float RunUp = 1.15f;

    /// <summary>Seconds that a target is watched before it is judged still or swaying, and metres that count as a sway.</summary>
    const float Glance = 0.5f, Sway = 0.05f;

    /// <summary>Seconds of a target's movements that he keeps in mind.</summary>
    const float Memory = 10;

    readonly RandomSource random = new(driver.Setup.Seed);
    readonly Dictionary<SceneObject, List<(float Time, float X)>> watched = [];

    /// <summary>The last swipe, until the flight that it gave has been seen.</summary>
    (Vector2 Release, Vector3 Ball)? unseen;

    static Shoot_new Shot => Shoot_new.share;

    /// <summary>The ball is placed, the controls are up and no kick is under way.</summary>
    public bool CanKick => Shot._isShooting && Shot._enableTouch && !Shot._isShoot && !ResetPlayer.instance.allowReset
        && !GameManager_new.Instance!.objectivePanel.Active;

    /// <summary>He can kick, something stands to be aimed at, and he has watched the targets long enough to know where each will be.</summary>
    public bool IsReady => CanKick && Marks(Shot.Object.Position).Any() && Targets().All(target => watched.TryGetValue(target, out var seen)
        && seen[^1].Time - seen[0].Time >= Glance && (!IsSwaying(seen) || Period(seen) is not null));

    /// <summary>The last swipe was taken as a kick.</summary>
    public bool HasKicked => !CanKick;

    /// <summary>What stands in the way of a kick.</summary>
    public string State => $"shooting {Shot._isShooting}, touch {Shot._enableTouch}, kicked {Shot._isShoot}, "
        + $"kicker placed {!ResetPlayer.instance.allowReset}, objective {GameManager_new.Instance!.objectivePanel.Active}";

    /// <summary>The last swipe, for a report.</summary>
    public string LastSwipe { get; private set; } = "";

    /// <summary>A condition to wait on that also keeps his eyes on the game each frame.</summary>
    public Func<bool> Watching(Func<bool> condition) => () =>
    {
        Watch();
        return condition();
    };

    /// <summary>Follows the targets, and learns from the flight of the last kick as the ball leaves the foot.</summary>
    void Watch()
    {
        foreach (var target in Targets())
        {
            if (!watched.TryGetValue(target, out var seen)) watched[target] = seen = [];
            seen.Add((Time.Now, target.Position.X));
            seen.RemoveAll(sight => sight.Time < Time.Now - Memory);
        }

        if (unseen is not { } kick || Shot._ball.Velocity.Length() < 3) return;

        feel.Saw(kick.Ball, Forward(kick.Ball), Shot._ball.Velocity, kick.Release.Y / Screen.Height, Camera.Main!.RayThrough(kick.Release));
        unseen = null;
    }

    /// <summary>The game did not take the last swipe as a kick: it was too short.</summary>
    public void Ignored()
    {
        if (unseen is { } kick && Pointed(Press(kick.Ball)) is { } from && Pointed(kick.Release) is { } to) feel.Ignored(Vector3.Distance(from, to));
    }

    public void Kick()
    {
        driver.Until(() => !driver.World.InBackground, "the ad to close");
        var ball = Shot.Object.Position;
        var marks = Marks(ball).ToList();
        if (marks.Count == 0) throw new RehearsalFailure("No mark to aim at.");

        var mark = marks.FirstOrDefault(mark => IsClear(ball, mark) && Counts(ball, mark), marks[0]);
        if (skill == Skill.Average)
        {
            var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
            var goalShare = 2 * Mouth().Width / RegulationWidth;
            mark += new Vector3(cos, sin, 0) * AverageError * goalShare * random.Range(0.3f, 1.2f);
        }

        KickAt(mark);
    }

    /// <summary>Swipes so that the ball flies straight at a point.</summary>
    public void KickAt(Vector3 mark)
    {
        var ball = Shot.Object.Position;
        var (press, release) = (Press(ball), Release(ball, mark));
        LastSwipe = $"ball {ball}, mark {mark}, press {press} at {Pointed(press)}, release {release} at {Pointed(release)}";
        unseen = (release, ball);
        driver.Swipe(press, release, SwipeSeconds);
    }

    /// <summary>Whether the swipe towards that mark travels further over the ground than any that the game has ignored.</summary>
    bool Counts(Vector3 ball, Vector3 mark) =>
        Pointed(Press(ball)) is { } from && Pointed(Release(ball, mark)) is { } to && Vector3.Distance(from, to) > feel.LongestIgnored;

    static Vector2 Press(Vector3 ball) => Camera.Main!.WorldToScreen(ball + Vector3.Down * 0.1f).AsVector2() + Vector2.UnitY * -20;

    /// <summary>Where a swipe through a screen point points, as he feels it: the ground, or the upright surface beyond the goal.</summary>
    Vector3? Pointed(Vector2 point)
    {
        var ray = Camera.Main!.RayThrough(point);
        var ground = ray.Direction.Y < -1e-4f ? -ray.Origin.Y / ray.Direction.Y : float.PositiveInfinity;
        var beyond = ray.Direction.Z > 1e-4f ? (feel.Reach - ray.Origin.Z) / ray.Direction.Z : float.PositiveInfinity;
        var distance = MathF.Min(ground, beyond);
        return float.IsFinite(distance) && distance > 0 ? ray.Origin + ray.Direction * distance : null;
    }

    /// <summary>The targets that still stand.</summary>
    static IEnumerable<SceneObject> Targets() => ChallengeRules.ModeID == ChallengeRules.Shooting
        ? Scene.FindAllTagged("Targetpos").Where(target => target.Find<BoxCollider>() is { Enabled: true })
        : [];

    /// <summary>Where the kick may go, the best first.</summary>
    IEnumerable<Vector3> Marks(Vector3 ball)
    {
        var mode = ChallengeRules.ModeID;
        if (mode == ChallengeRules.Training)
        {
            foreach (var area in Scene.FindAllTagged("Target"))
            {
                var box = area.Get<BoxCollider>();
                var (centre, half) = (area.Position, box.Size / 2 - new Vector3(0.2f));
                foreach (var (x, y) in ((float, float)[])[(0, 0), (-0.6f, 0), (0.6f, 0), (0, 0.6f), (0, -0.6f), (-0.6f, 0.6f), (0.6f, 0.6f)])
                    yield return new Vector3(centre.X + x * half.X, centre.Y + y * half.Y, 0.1f);
            }

            yield break;
        }

        if (mode == ChallengeRules.Shooting)
        {
            foreach (var target in Targets().OrderBy(target => MathF.Abs(target.Position.X - ball.X)))
                yield return Ahead(target, RunUp + Vector3.Distance(ball, target.Position) / feel.PaceFrom(MathF.Abs(ball.Z)));
            yield break;
        }

        var (width, height) = Mouth();
        var keeper = GoalKeeper_new.share?.Object.Position.X ?? 0;
        var far = keeper > 0 ? -1 : 1;
        foreach (var (x, y) in ((float, float)[])[(0.88f, 0.84f), (0.88f, 0.22f), (0.75f, 0.86f)])
        {
            yield return new Vector3(far * x * width, y * height, 0.3f);
            yield return new Vector3(-far * x * width, y * height, 0.3f);
        }
    }

    /// <summary>Half the width and the height of the goal's mouth, inside its frame.</summary>
    static (float Width, float Height) Mouth()
    {
        var post = GoalDetermine.share._poleRight;
        var thickness = post.Get<CapsuleCollider>().Radius;
        return (post.Position.X - thickness, post.Parent!.Find("Crossbar")!.Position.Y - thickness);
    }

    /// <summary>The way that the kicker faces: at the middle of the goal.</summary>
    static Vector3 Forward(Vector3 ball)
    {
        var goal = GoalDetermine.share;
        return ((goal._poleLeft.Position + goal._poleRight.Position) / 2 - ball).Flat.Normalized;
    }

    /// <summary>Where a target will be after some seconds: one that sways is where it was a whole number of swings before.</summary>
    Vector3 Ahead(SceneObject target, float seconds)
    {
        if (!watched.TryGetValue(target, out var seen) || !IsSwaying(seen) || Period(seen) is not { } period) return target.Position;

        var then = Time.Now + seconds;
        while (then > seen[^1].Time) then -= period;
        return target.Position with { X = XAt(seen, then) };
    }

    static bool IsSwaying(List<(float Time, float X)> seen) => seen.Max(sight => sight.X) - seen.Min(sight => sight.X) > Sway;

    /// <summary>Seconds between the last two times that it crossed the middle of its sway going the same way; none before then.</summary>
    static float? Period(List<(float Time, float X)> seen)
    {
        var middle = (seen.Max(sight => sight.X) + seen.Min(sight => sight.X)) / 2;
        var crossings = seen.Zip(seen.Skip(1)).Where(pair => pair.First.X < middle && pair.Second.X >= middle)
            .Select(pair => pair.First.Time + (pair.Second.Time - pair.First.Time) * (middle - pair.First.X) / (pair.Second.X - pair.First.X))
            .ToList();
        return crossings.Count >= 2 ? crossings[^1] - crossings[^2] : null;
    }

    static float XAt(List<(float Time, float X)> seen, float time)
    {
        var after = seen.FindIndex(sight => sight.Time >= time);
        if (after <= 0) return seen[Math.Max(after, 0)].X;

        var (from, to) = (seen[after - 1], seen[after]);
        return from.X + (to.X - from.X) * (time - from.Time) / MathF.Max(to.Time - from.Time, 1e-6f);
    }

    /// <summary>The ball flies straight over the ground at the pace that he expects, rising and falling under gravity alone.</summary>
    (Vector3 Across, float Up, float Seconds) Flight(Vector3 ball, Vector3 mark)
    {
        var flat = (mark - ball) with { Y = 0 };
        var seconds = Vector3.Dot(flat, Forward(ball)) / feel.PaceFrom(MathF.Abs(ball.Z));
        var up = (mark.Y - ball.Y + Gravity * seconds * seconds / 2) / seconds;
        return (flat / seconds, up, seconds);
    }

    bool IsClear(Vector3 ball, Vector3 mark)
    {
        var (across, up, seconds) = Flight(ball, mark);
        if (up > feel.Lift * 0.97f) return false;

        var blocks = Scene.FindAllTagged("Hurdle").Concat(Scene.FindAllTagged("Obstacle")).Concat(Scene.FindAllTagged("Player")).ToList();
        for (var t = 0f; t < seconds; t += 0.01f)
        {
            var at = ball + across * t + Vector3.UnitY * (up * t - Gravity * t * t / 2);
            foreach (var block in blocks)
            {
                var (centre, half) = Extent(block);
                var gap = Vector3.Abs(at - centre) - half;
                if (gap.X < Clearance + 0.15f && gap.Y < Clearance + 0.15f && gap.Z < Clearance + 0.15f) return false;
            }
        }

        return true;
    }

    static (Vector3 Centre, Vector3 Half) Extent(SceneObject block) => block.Find<BoxCollider>() is { } box
        ? (block.ToWorld(box.Centre), box.Size / 2)
        : block.Find<CapsuleCollider>() is { } capsule ? (block.ToWorld(capsule.Centre), new(capsule.Radius, capsule.Height / 2, capsule.Radius))
        : (block.Position + Vector3.UnitY, new(0.4f, 1, 0.4f));

    /// <summary>The screen point where letting go gives that flight: its height sets the rise, its side the aim.</summary>
    Vector2 Release(Vector3 ball, Vector3 mark)
    {
        var (_, up, _) = Flight(ball, mark);
        var y = up / feel.Lift * Screen.Height;
        var aim = ((mark - ball) with { Y = 0 }).Normalized;
        float Side(float x) => Pointed(new(x, y)) is { } point ? Vector3.Cross(aim, ((point - ball) with { Y = 0 }).Normalized).Y : 0;

        var (low, high) = (0f, (float)Screen.Width);
        for (var step = 0; step < 40; step++)
        {
            var middle = (low + high) / 2;
            if (Side(middle) > 0) high = middle;
            else low = middle;
        }

        return new((low + high) / 2, y);
    }
}
