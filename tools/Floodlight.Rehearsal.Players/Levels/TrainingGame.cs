using System.Numerics;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Arcade.Training;
using Floodlight.Game.Arcade.Training.Objects;
using Floodlight.Game.Arcade.Training.Players;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>Reads a training level frame by frame and decides what the player does next, by level.</summary>
public sealed class TrainingGame(Driver driver, TrainingPlayer player, Skill skill)
{
    /// <summary>Degrees a pixel of drag turns a trainee, as the drag levels have it, at 60 frames a second.</summary>
    const float DragDegreesPerPixel = 3f / 60;

    /// <summary>Metres a second of a trainee walking.</summary>
    const float Walk = 5;

    /// <summary>Metres a second that he takes a long pass to leave the foot at, until he has seen one of his own.</summary>
    const float FirstGuessOfAPass = 20;

    /// <summary>Seconds from a kick button to the foot meeting the ball.</summary>
    const float WindUp = 0.4f;

    readonly Movements sightings = new();
    int step;

    /// <summary>The booster gates as they stood at the start, each put out as it is passed, and the ring after them.</summary>
    Vector3[]? gates;
    float waitUntil;
    float passSpeed = FirstGuessOfAPass;
    float? fastestSincePass;

    public TrainingPlayer Player => player;

    static int Level => TrainingLevelNumbers.Current;

    static TrainigGameManager Manager => TrainigGameManager.instance!;

    public bool IsOver(out bool won)
    {
        won = Manager.winPanel.Active;
        return won || Manager.failPanel.Active;
    }

    /// <summary>Answers the panels that ask for a tap, then plays the level's own part.</summary>
    public void Act()
    {
        Watch();
        if (driver.CanTap("OK"))
        {
            player.LetGo();
            driver.Tap("OK");
            return;
        }

        if (Manager.TryAgainPanel.Active)
        {
            player.LetGo();
            driver.Tap("Try again");
            driver.UntilScene(SceneNames.TrainingLevels);
            (step, gates) = (0, null);
            return;
        }

        if (skill == Skill.Idle || !Manager.cf2Canvas.Active || TrainingPlayer.Steered is null && Striker is null || Time.Now < waitUntil) return;
        Play();
    }

    void Play()
    {
        switch (Level)
        {
            case 1: Strike(Goal(+1)); break;
            case 2: Shoot(() => player.SlideToFace(GapPast(Goal(-1))), Key.X); break;
            case 8: Shoot(() => player.SlideToFace(Goal(+1) + Vector3.Right * 3), Key.X); break;
            case 15 or 18: Shoot(() => { }, Key.V); break;
            case 3 or 9: player.Hold(Key.Right, true); break;
            case 4:
                player.Hold(Key.Right, true);
                player.Hold(Key.Shift, true);
                break;
            case 5: Route(At(11, 13.5f), At(6, 19.5f), At(-3, 25.5f), At(0, 31), At(0, 33.5f)); break;
            case 6: WinTheBall(); break;
            case 7: Blocks(aim => player.DragToFace(TrainingPlayer.Steered!.Object, aim, DragDegreesPerPixel)); break;
            case 13: Blocks(player.SlideToFace); break;
            case 10: PassThenShoot(); break;
            case 11: Route(gates ??= [.. Named("Gate").Select(gate => gate.Position), Drawn("Mark").First().Position]); break;
            case 12: Lines(); break;
            case 14: Trick(); break;
            case 16 or 20: ThroughRunners(); break;
            case 17: TimedPass(-21, -17.5f); break;
            case 19: TimedPass(19); break;
            default: throw new RehearsalFailure($"The training player does not know how to play level {Level}.");
        }
    }

    /// <summary>Aims once the ball is at his feet, then kicks, and waits to see whether the ball comes back for another go.</summary>
    void Shoot(Action aim, Key kick)
    {
        if (TrainingPlayer.Steered is not { isPossessingBall: true }) return;
        aim();
        player.Press(kick);
        Pause(4);
    }

    /// <summary>The plain footballer, in the level that has him.</summary>
    static PlayerController? Striker => Scene.Find<PlayerController>();

    /// <summary>Aims the plain footballer while the ball waits at his kick point, then kicks it.</summary>
    void Strike(Vector3 aim)
    {
        const float AtTheBoot = 0.5f;
        if (Striker is not { } striker || Vector3.Distance(striker.ball.Object.Position, striker.kickPoint.Position) > AtTheBoot) return;
        player.DragToFace(striker.Object, aim, DragDegreesPerPixel);
        player.Press(Key.X);
        Pause(4);
    }

    void WinTheBall()
    {
        var trainee = TrainingPlayer.Steered!;
        if (driver.CanTap("Pass"))
        {
            player.Press(Key.Z);
            Pause(5);
        }
        else player.Hold(Key.Right, trainee.Object.Position.X < -1.4f);
    }

    void PassThenShoot()
    {
        if (driver.CanTap("Kick")) Shoot(() => { }, Key.X);
        else if (driver.CanTap("Pass") && TrainingPlayer.Steered!.isPossessingBall)
        {
            player.Press(Key.Z);
            Pause(1);
        }
    }

    /// <summary>Aims at the nearest block that still stands, once the ball is back at his feet.</summary>
    void Blocks(Action<Vector3> aim)
    {
        var check = Scene.Find<BlocksCountCheck>()!;
        if (TrainingPlayer.Steered is not { isPossessingBall: true } trainee || trainee.ballRb.Velocity.Length() > 0.1f) return;
        var standing = check.blocks.Where(block => block.Exists).Select(block => block!.Position)
            .Where(block => MathF.Abs(Scalar.DeltaAngle(0, TrainingPlayer.Yaw(trainee.Object.Position, block) - RigYaw())) < 55);
        if (!standing.Any()) return;

        aim(standing.MinBy(block => Vector3.Distance(block, trainee.Object.Position)));
        player.Press(Key.X);
        Pause(1.5f);
    }

    void Lines()
    {
        var line = Named("Blue line").FirstOrDefault();
        if (line is not null) player.RunTo(line.Position + Vector3.Forward * 0.4f);
        else Route(At(8, 9), At(8, 13));
    }

    void Trick()
    {
        if (driver.CanTap("Trick"))
        {
            player.LetGo();
            player.Press(Key.B);
            Pause(3);
        }
        else player.Hold(Key.Right, true);
    }

    /// <summary>Up the pitch, stopping short of each line drawn across it until no runner will cross his path while he crosses it.</summary>
    void ThroughRunners()
    {
        var ball = TrainingPlayer.Steered!.ball.Position;
        var next = Drawn("Line").Select(line => line.Position.Z).Where(z => z > ball.Z - 2.5f).Order().DefaultIfEmpty(float.NaN).First();
        var x = Level == 20 ? ball.X * 0.8f : ball.X;
        if (float.IsNaN(next))
        {
            player.RunTo(new Vector3(0, 0, 40));
            return;
        }

        var waiting = ball.Z < next - 4 && ball.Z > next - 5.5f;
        if (waiting && skill == Skill.Skilled && !IsClear(ball.X, ball.Z, next + 4)) player.Stop();
        else player.RunTo(new Vector3(x, 0, next + 5));
    }

    /// <summary>Whether any runner will be within reach of a walk from one z to another along x.</summary>
    bool IsClear(float x, float fromZ, float toZ)
    {
        const float Margin = 2.4f;
        var seconds = (toZ - fromZ) / Walk + 0.4f;
        foreach (var runner in Scene.FindAll<EnemyController>().Where(runner => runner.Enabled))
        {
            var (at, velocity) = (runner.Object.Position, sightings.Velocity(runner.Object));
            for (var t = 0f; t <= seconds; t += 0.1f)
            {
                var ahead = at + velocity * t;
                var z = fromZ + (toZ - fromZ) * t / seconds;
                if (MathF.Abs(ahead.X - x) < Margin && MathF.Abs(ahead.Z - z) < 4) return false;
            }
        }

        return true;
    }

    /// <summary>Passes once the sleds and the dummy will be clear of the ball's line as it crosses each lane.</summary>
    void TimedPass(params float[] lanes)
    {
        var trainee = TrainingPlayer.Steered!;
        if (!trainee.isPossessingBall || !driver.CanTap("Pass")) return;
        var (x, from) = (trainee.ball.Position.X, trainee.ball.Position.Z);
        foreach (var lane in lanes)
        {
            var seconds = WindUp + BallSeconds(MathF.Abs(lane - from), passSpeed);
            if (Movers().Any(mover => Near(mover.Position, sightings.Velocity(mover).X, x, lane, seconds))) return;
        }

        player.Press(Key.Z);
        Pause(4);
        fastestSincePass = 0;
    }

    /// <summary>Follows the runners, sleds and dummies, and learns the pace of his passes from the ball's flight after each.</summary>
    void Watch()
    {
        sightings.Look(Movers().Concat(Scene.FindAll<EnemyController>().Select(runner => runner.Object)));
        if (fastestSincePass is not { } fastest) return;
        if (Time.Now < waitUntil && TrainingPlayer.Steered is { } passer)
            fastestSincePass = MathF.Max(fastest, passer.ballRb.Velocity.Flat.Length());
        else (passSpeed, fastestSincePass) = (fastest > 0 ? fastest : passSpeed, null);
    }

    static IEnumerable<SceneObject> Movers() =>
        Scene.FindAll<MoveTowardPoint>().Select(mover => mover.Object).Concat(Scene.FindAll<MoveBetweenPoints>().Select(shuttle => shuttle.Object));

    /// <summary>Seconds for a pass to roll so far: grass slows a rolling ball by about three quarters of its speed a second.</summary>
    static float BallSeconds(float metres, float speed)
    {
        const float Slowing = 0.75f;
        var share = metres * Slowing / speed;
        return share >= 1 ? float.PositiveInfinity : -MathF.Log(1 - share) / Slowing;
    }

    static bool Near(Vector3 mover, float speed, float x, float laneZ, float seconds)
    {
        const float Margin = 1.6f;
        if (MathF.Abs(mover.Z - laneZ) > 1) return false;
        for (var t = seconds - 0.45f; t <= seconds + 0.45f; t += 0.05f)
            if (MathF.Abs(mover.X + speed * t - x) < Margin) return true;
        return false;
    }

    void Route(params Vector3[] points)
    {
        if (step >= points.Length) return;
        if (player.RunTo(points[step])) step++;
    }

    /// <summary>The gap in front of a goal that is furthest from every keeper.</summary>
    static Vector3 GapPast(Vector3 goal)
    {
        var keepers = Scene.FindAll<GoalKeeperTrigger>().Select(keeper => keeper.goalKeeperposition.Position).ToArray();
        var from = TrainingPlayer.Steered!.Object.Position;
        return Enumerable.Range(-6, 13).Select(i => goal + Vector3.Right * i * 0.5f)
            .MaxBy(aim => keepers.Min(keeper => Clearance(from, aim, keeper)));
    }

    static float Clearance(Vector3 from, Vector3 to, Vector3 point)
    {
        var line = (to - from).Flat;
        var share = Scalar.Clamp01(Vector3.Dot((point - from).Flat, line) / line.LengthSquared());
        return Vector3.Distance((from + line * share).Flat, point.Flat);
    }

    static float RigYaw() => TrainingPlayer.Steered!.Object.Parent?.EulerAngles.Y ?? 0;

    void Pause(float seconds) => waitUntil = Time.Now + seconds;

    static Vector3 Goal(int end) => new(0, 0, 32 * end);

    static Vector3 At(float x, float z) => new(x, 0, z);

    /// <summary>What is drawn on the pitch of the level in play, by the name of its kind: a line or a ring.</summary>
    static IEnumerable<SceneObject> Drawn(string kind) => TrainingPlayer.Steered!.Object.Parent!.Children.Where(child => child.Name == kind);

    /// <summary>The active objects of that name, or of that name and a number, in the order in which they were made.</summary>
    static IEnumerable<SceneObject> Named(string name) => Scene.Roots.SelectMany(root => root.SelfAndDescendants())
        .Where(node => node.IsActiveInHierarchy && (node.Name == name || node.Name.StartsWith(name + " ", StringComparison.Ordinal) && char.IsDigit(node.Name[^1])));

    /// <summary>Each mover's velocity from where it stood the frame before.</summary>
    sealed class Movements
    {
        readonly Dictionary<SceneObject, (Vector3 At, long Frame, Vector3 Velocity)> seen = [];

        public void Look(IEnumerable<SceneObject> things)
        {
            foreach (var thing in things)
            {
                var velocity = seen.TryGetValue(thing, out var last) && last.Frame == Time.Frame - 1 && Time.Delta > 0
                    ? (thing.Position - last.At) / Time.Delta
                    : Vector3.Zero;
                seen[thing] = (thing.Position, Time.Frame, velocity);
            }
        }

        public Vector3 Velocity(SceneObject thing) => seen.TryGetValue(thing, out var last) ? last.Velocity : Vector3.Zero;
    }
}
