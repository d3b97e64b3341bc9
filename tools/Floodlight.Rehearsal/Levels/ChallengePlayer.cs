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
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Levels;

/// <summary>
/// Takes the challenge kicks by swiping. It reads where the ball, the goal, the targets and the hurdles are, works out the
/// flight that the game will give a swipe, and lets go where that flight reaches its mark clear of every hurdle.
/// </summary>
public sealed class ChallengePlayer(Driver driver, Skill skill)
{
    /// <summary>Metres that the average player's mark is off, in any direction, in a goal of regulation size.</summary>
    const float AverageError = 0.6f, RegulationWidth = 7.32f;

    /// <summary>Metres of room that the flight keeps from a hurdle or a cone.</summary>
    const float Clearance = 0.2f;

    const float Gravity = 9.81f, SwipeSeconds = 0.25f;

    readonly RandomSource random = new(driver.Setup.Seed);

    static Shoot_new Shot => Shoot_new.share;

    /// <summary>The ball is placed, the controls are up and no kick is under way.</summary>
    public bool CanKick => Shot._isShooting && Shot._enableTouch && !Shot._isShoot && !ResetPlayer.instance.allowReset
        && !GameManager_new.Instance!.objectivePanel.Active;

    /// <summary>What stands in the way of a kick.</summary>
    public string State => $"shooting {Shot._isShooting}, touch {Shot._enableTouch}, kicked {Shot._isShoot}, "
        + $"kicker placed {!ResetPlayer.instance.allowReset}, objective {GameManager_new.Instance!.objectivePanel.Active}";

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
            var goalShare = 2 * GoalDetermine.share._pointRight.Position.X / RegulationWidth;
            mark += new Vector3(cos, sin, 0) * AverageError * goalShare * random.Range(0.3f, 1.2f);
        }

        KickAt(mark);
    }

    /// <summary>Swipes so that the ball flies straight at a point.</summary>
    public void KickAt(Vector3 mark)
    {
        var ball = Shot.Object.Position;
        var (press, release) = (Press(ball), Release(ball, mark));
        LastSwipe = $"ball {ball}, mark {mark}, press {press} on {Hit(press)}, release {release} on {Hit(release)}";
        driver.Swipe(press, release, SwipeSeconds);
    }

    /// <summary>Whether the game takes the swipe towards that mark as a kick: it must travel far enough over the ground.</summary>
    static bool Counts(Vector3 ball, Vector3 mark) =>
        Hit(Press(ball)) is { } from && Hit(Release(ball, mark)) is { } to && Vector3.Distance(from, to) >= Shot.leastSwipe;

    static Vector2 Press(Vector3 ball) => Camera.Main!.WorldToScreen(ball + Vector3.Down * 0.1f).AsVector2() + Vector2.UnitY * -20;

    /// <summary>The last swipe, for a report.</summary>
    public string LastSwipe { get; private set; } = "";

    static Vector3? Hit(Vector2 point) =>
        Cast.Ray(Camera.Main!.RayThrough(point), out var hit, layers: Shot.swipeLayers) ? hit.Point : null;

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
            var targets = Scene.FindAllTagged("Targetpos").Where(target => target.Find<BoxCollider>() is { Enabled: true })
                .OrderBy(target => MathF.Abs(target.Position.X - ball.X));
            foreach (var target in targets) yield return Ahead(ball, target);
            yield break;
        }

        var goal = GoalDetermine.share;
        var (width, height) = (goal._pointRight.Position.X, goal._pointUp.Position.Y);
        var keeper = GoalKeeper_new.share?.Object.Position.X ?? 0;
        var far = keeper > 0 ? -1 : 1;
        foreach (var (x, y) in ((float, float)[])[(0.88f, 0.84f), (0.88f, 0.22f), (0.75f, 0.86f)])
        {
            yield return new Vector3(far * x * width, y * height, 0.3f);
            yield return new Vector3(-far * x * width, y * height, 0.3f);
        }
    }

    /// <summary>Where a target will be when the ball reaches it.</summary>
    static Vector3 Ahead(Vector3 ball, SceneObject target)
    {
        if (target.Find<SwayingTarget>() is not { } sway) return target.Position;

        var seconds = Vector3.Distance(ball, target.Position) / Shot._zVelocity + 1.15f;
        return sway.PositionIn(seconds);
    }

    /// <summary>The ball flies straight over the ground at the turn's pace, rising and falling under gravity alone.</summary>
    static (Vector3 Across, float Up, float Seconds) Flight(Vector3 ball, Vector3 mark)
    {
        var forward = Shot.Object.Parent!.Forward;
        var flat = (mark - ball) with { Y = 0 };
        var seconds = Vector3.Dot(flat, forward) / Shot._zVelocity;
        var up = (mark.Y - ball.Y + Gravity * seconds * seconds / 2) / seconds;
        return (flat / seconds, up, seconds);
    }

    static bool IsClear(Vector3 ball, Vector3 mark)
    {
        var (across, up, seconds) = Flight(ball, mark);
        if (up > Shot.factorUpConstant * Shot.UPmultiplier * 0.97f) return false;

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
    static Vector2 Release(Vector3 ball, Vector3 mark)
    {
        var (_, up, _) = Flight(ball, mark);
        var factorUp = Shot.factorUpConstant / Screen.Height * Shot.UPmultiplier;
        var y = up / factorUp;
        var (camera, aim) = (Camera.Main!, ((mark - ball) with { Y = 0 }).Normalized);
        float Side(float x) => Cast.Ray(camera.RayThrough(new(x, y)), out var hit, layers: Shot.swipeLayers)
            ? Vector3.Cross(aim, ((hit.Point - ball) with { Y = 0 }).Normalized).Y
            : 0;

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
