using System.Globalization;
using System.Numerics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>
/// Reads a training level off the screen frame by frame and decides what the player does next, by the level that its title
/// names. Each level is played from what it draws: the goal's net, the keepers, the cones, lines, rings, blocks, gates and
/// dummies; how fast a pass goes, how long the kick takes to come and how the grass slows the ball, he learns by watching.
/// </summary>
public sealed class TrainingGame(Driver driver, Skill skill)
{
    const string Title = "Level No ";

    /// <summary>First guesses, until he has watched his own passes: metres a second off the foot, and the share of its speed that the ball loses each second.</summary>
    const float GuessedPass = 15, GuessedSlowing = 0.5f;

    /// <summary>A first guess at the seconds from a button to the foot meeting the ball, until he has seen one.</summary>
    const float GuessedWindUp = 0.3f;

    readonly TrainingEye eye = new();
    int? level;
    int step;
    Vector3[]? gates;
    double waitUntil;
    float? startFacing;

    float passSpeed = GuessedPass, slowing = GuessedSlowing, windUp = GuessedWindUp, walk;

    /// <summary>While a pass of his is rolling: when he pressed, when it left, and its speed as it went.</summary>
    (double Pressed, double? Left, List<(double Seconds, float Speed)> Flight)? pass;

    public TrainingPlayer Player { get; private set; } = null!;

    /// <summary>Takes in this frame's look, answers the panels that ask for a tap, then plays the level's own part.</summary>
    public void Act(Sight sight)
    {
        Player ??= new TrainingPlayer(driver, eye);
        eye.Take(sight);
        level ??= Number(eye.Sight.Texts.Select(text => text.Value), Title, ' ') ?? Number(eye.Sight.Things.Select(thing => thing.Path), "Level ", ':');
        Watch();
        if (eye.Sight.Tappable("OK") != null)
        {
            Player.LetGo();
            driver.Tap("OK");
            return;
        }

        if (eye.Sight.Tappable("Try again") != null)
        {
            Player.LetGo();
            driver.Tap("Try again");
            driver.Until(() => driver.Look().Screen == SavedGame.TrainingLevelsScreen, "the level again");
            (step, gates) = (0, null);
            return;
        }

        if (skill == Skill.Idle || level is null || eye.Sight.Tappable("Pause") == null || eye.Trainee is null || eye.Seconds < waitUntil) return;
        startFacing ??= eye.Facing;
        Play(level.Value);
    }

    void Play(int number)
    {
        switch (number)
        {
            case 1: Strike(); break;
            case 2: Shoot(() => Player.SlideToFace(GapPast(Net())), Key.X); break;
            case 8: Shoot(() => Player.SlideToFace(Net() + Vector3.Right * 3), Key.X); break;
            case 15 or 18: Shoot(() => { }, Key.V); break;
            case 3 or 9: Player.Hold(Key.Right, true); break;
            case 4:
                Player.Hold(Key.Right, true);
                Player.Hold(Key.Shift, true);
                break;
            case 5: Slalom(); break;
            case 6: WinTheBall(); break;
            case 7: Blocks(Player.DragToFace); break;
            case 13: Blocks(Player.SlideToFace); break;
            case 10: PassThenShoot(); break;
            case 11: Route(gates ??= [.. eye.Drawn("Gate").Select(post => post.Position.Flat).Chunk(2).Select(pair => pair.Aggregate(Vector3.Zero, (sum, post) => sum + post) / pair.Length), .. eye.Drawn("Mark").Take(1).Select(ring => ring.Position.Flat)]); break;
            case 12: Lines(); break;
            case 14: Trick(); break;
            case 16 or 20: ThroughRunners(number == 20); break;
            case 17 or 19: TimedPass(); break;
            default: throw new RehearsalFailure($"The training player does not know how to play level {number}.");
        }
    }

    /// <summary>Aims once the ball is at his feet, then kicks, and waits to see whether the ball comes back for another go.</summary>
    void Shoot(Action aim, Key kick)
    {
        if (!IsReady) return;
        aim();
        Kick(kick);
        Pause(4);
    }

    /// <summary>The ball lies still at his feet; or it is out of the picture, under the view, while the kick is offered.</summary>
    bool IsReady => eye.HasBall && eye.BallVelocity.Length() < 0.1f || eye.Ball is null && CanTap("Kick");

    void Strike()
    {
        if (!IsReady) return;
        Player.DragToFace(Net());
        Kick(Key.X);
        Pause(4);
    }

    /// <summary>Presses a kick or a pass, and starts to time it and to watch its flight.</summary>
    void Kick(Key key)
    {
        pass = (eye.Seconds, null, []);
        Player.Press(key);
    }

    /// <summary>Past the open end of each row of cones, the one nearest to him, and on into the net behind them.</summary>
    void Slalom()
    {
        const float Beyond = 2, Past = 1.5f;
        if (eye.Ball is not { } ball) return; // out of sight for a moment: he looks again next frame
        var row = eye.Drawn("Cone").GroupBy(cone => MathF.Round(cone.Position.Z)).Where(row => row.Key > ball.Z - 1).MinBy(row => row.Key);
        if (row is null)
        {
            Player.RunTo(Net() + Vector3.Forward * Past);
            return;
        }

        var (low, high) = (row.Min(cone => cone.Position.X), row.Max(cone => cone.Position.X));
        var x = MathF.Abs(ball.X - low) < MathF.Abs(ball.X - high) ? low - Beyond : high + Beyond;
        Player.RunTo(new Vector3(x, 0, row.Key + Past + 0.5f));
    }

    /// <summary>Runs at the opponent until the tackle is offered, then goes on with the ball to the gold line.</summary>
    void WinTheBall()
    {
        if (CanTap("Pass"))
        {
            Player.Press(Key.Z);
            Pause(5);
        }
        else if (eye.Drawn("Line").FirstOrDefault() is { } line) Player.Hold(Key.Right, eye.Trainee!.Value.X < line.Position.X + 0.6f);
    }

    void PassThenShoot()
    {
        if (CanTap("Kick")) Shoot(() => { }, Key.X);
        else if (CanTap("Pass") && eye.HasBall)
        {
            Player.Press(Key.Z);
            Pause(1);
        }
    }

    /// <summary>Aims at the nearest block that still stands in front of where he first faced, once the ball is back at his feet.</summary>
    void Blocks(Action<Vector3> aim)
    {
        if (!IsReady || startFacing is not { } ahead) return;
        var trainee = eye.Trainee!.Value;
        var standing = eye.Drawn("Block").Select(block => block.Position.Flat)
            .Where(block => MathF.Abs(Scalar.DeltaAngle(ahead, TrainingEye.Yaw(trainee, block))) < 55).ToList();
        if (standing.Count == 0) return;

        aim(standing.MinBy(block => Vector3.Distance(block, trainee)));
        Kick(Key.X);
        Pause(1.5f);
    }

    /// <summary>Over each blue line as it shows, then into the small goal.</summary>
    void Lines()
    {
        if (eye.Drawn("Paint").FirstOrDefault(paint => paint.Path.Contains("/Blue line ", StringComparison.Ordinal)) is { } line) Player.RunTo(line.Position.Flat + Vector3.Forward * 0.4f);
        else if (eye.Drawn("Net").FirstOrDefault() is { } net) Route(net.Position.Flat + Vector3.Back * 3.5f, net.Position.Flat + Vector3.Forward * 0.5f);
    }

    void Trick()
    {
        if (CanTap("Trick"))
        {
            Player.LetGo();
            Player.Press(Key.B);
            Pause(3);
        }
        else Player.Hold(Key.Right, true);
    }

    /// <summary>
    /// Up the pitch, stopping short of each line drawn across it, and of the runners who run along it abreast, until none of
    /// them will cross his path while he crosses their band.
    /// </summary>
    void ThroughRunners(bool toTheGoal)
    {
        const float Abreast = 2.5f, Clear = 1.5f, Short = 3;
        if (eye.Ball is not { } ball) return; // out of sight for a moment: he looks again next frame
        var runners = eye.Drawn("Runner").Where(thing => thing.Name == "Kit").Select(runner => runner.Position.Z).ToList();
        var bands = eye.Drawn("Line").Where(line => line.Bounds.Extents.X > 15).Select(line => line.Position.Z).Order()
            .Select(lane => runners.Where(z => MathF.Abs(z - lane) < 4).DefaultIfEmpty(lane).Aggregate((Low: lane - Abreast, High: lane + Abreast),
                (band, z) => (MathF.Min(band.Low, z - 1), MathF.Max(band.High, z + 1))))
            .Where(band => ball.Z < band.High + Clear).ToList();
        var x = toTheGoal ? ball.X * 0.8f : ball.X;
        if (bands.Count == 0)
        {
            Player.RunTo(new Vector3(toTheGoal ? 0 : ball.X, 0, ball.Z + 20));
            return;
        }

        var (low, high) = bands[0];
        var waiting = ball.Z < low && ball.Z > low - Short;
        if (waiting && skill == Skill.Skilled && !IsClear(ball.X, ball.Z, high + Clear)) Player.Stop();
        else Player.RunTo(new Vector3(x, 0, high + Clear + 2));
    }

    /// <summary>Whether any runner will be within reach of a walk, at the pace that he has seen himself go, from one z to another along x.</summary>
    bool IsClear(float x, float fromZ, float toZ)
    {
        const float Margin = 2.4f;
        var seconds = (toZ - fromZ) / MathF.Max(walk, 1) + 0.4f;
        foreach (var runner in eye.Drawn("Runner").Where(thing => thing.Name == "Kit"))
        {
            var (at, velocity) = (runner.Position, eye.Velocity(runner));
            for (var t = 0f; t <= seconds; t += 0.1f)
            {
                var ahead = at + velocity * t;
                var z = fromZ + (toZ - fromZ) * t / seconds;
                if (MathF.Abs(ahead.X - x) < Margin && MathF.Abs(ahead.Z - z) < 4) return false;
            }
        }

        return true;
    }

    /// <summary>Passes once the dummies will be clear of the ball's line as it crosses each lane that they slide along.</summary>
    void TimedPass()
    {
        if (!eye.HasBall || !CanTap("Pass")) return;
        var ball = eye.Ball!.Value;
        var dummies = eye.Drawn("Dummy").ToList();
        foreach (var lane in dummies.Select(dummy => MathF.Round(dummy.Position.Z * 2) / 2).Distinct())
        {
            var seconds = windUp + BallSeconds(MathF.Abs(lane - ball.Z));
            if (dummies.Any(dummy => Near(dummy.Position, eye.Velocity(dummy).X, ball.X, lane, seconds))) return;
        }

        Kick(Key.Z);
        Pause(4);
    }

    /// <summary>Times his kicks and follows the ball's flight after each, to learn the wind-up, the pace and the slowing; and his own pace.</summary>
    void Watch()
    {
        if (eye.HasBall) walk = MathF.Max(walk, eye.TraineeVelocity.Length());
        if (pass is not { } flight) return;
        var speed = eye.BallVelocity.Length();
        if (flight.Left is null && speed > 2) pass = flight with { Left = eye.Seconds };
        if (pass!.Value.Left is null)
        {
            if (eye.Seconds - flight.Pressed > 3) pass = null;
            return;
        }

        if (speed > 1 && eye.Ball is { } ball && (eye.Trainee is not { } trainee || Vector3.Distance(ball, trainee) > 2)) flight.Flight.Add((eye.Seconds, speed));
        else if (flight.Flight.Count > 10) Learn(flight.Pressed, pass!.Value.Left!.Value, flight.Flight);
        else if (eye.Seconds - flight.Pressed > 6) pass = null;
    }

    void Learn(double pressed, double left, List<(double Seconds, float Speed)> flight)
    {
        windUp = (float)(left - pressed);
        passSpeed = flight.Max(sample => sample.Speed);
        var (fastest, last) = (flight.MaxBy(sample => sample.Speed), flight[^1]);
        if (last.Seconds > fastest.Seconds + 0.3 && last.Speed < fastest.Speed)
            slowing = (fastest.Speed - last.Speed) / (float)(last.Seconds - fastest.Seconds) / fastest.Speed;
        pass = null;
    }

    /// <summary>Seconds for a pass to roll so far, at the pace and the slowing that he has seen.</summary>
    float BallSeconds(float metres)
    {
        var share = metres * slowing / passSpeed;
        return share >= 1 ? float.PositiveInfinity : -MathF.Log(1 - share) / slowing;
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
        if (Player.RunTo(points[step])) step++;
    }

    /// <summary>The middle of the net that he faces most nearly; the level's own goal before the ground's.</summary>
    Vector3 Net()
    {
        var trainee = eye.Trainee!.Value;
        var ahead = eye.Facing ?? startFacing ?? 0;
        var nets = eye.Sight.All("Net").Select(net => net.Position.Flat).ToList();
        return nets.Count == 0
            ? trainee + Quaternion.Euler(0, ahead, 0) * Vector3.Forward * 20
            : nets.MinBy(net => MathF.Abs(Scalar.DeltaAngle(ahead, TrainingEye.Yaw(trainee, net))));
    }

    /// <summary>The gap along the goal's mouth that is furthest from every keeper.</summary>
    Vector3 GapPast(Vector3 goal)
    {
        var keepers = eye.Drawn("Keeper").Where(thing => thing.Name == "Body").Select(keeper => keeper.Position).ToArray();
        var from = eye.Trainee!.Value;
        return keepers.Length == 0
            ? goal
            : Enumerable.Range(-6, 13).Select(i => goal + Vector3.Right * i * 0.5f).MaxBy(aim => keepers.Min(keeper => Clearance(from, aim, keeper)));
    }

    static float Clearance(Vector3 from, Vector3 to, Vector3 point)
    {
        var line = (to - from).Flat;
        var share = Scalar.Clamp01(Vector3.Dot((point - from).Flat, line) / line.LengthSquared());
        return Vector3.Distance((from + line * share).Flat, point.Flat);
    }

    void Pause(float seconds) => waitUntil = eye.Seconds + seconds;

    bool CanTap(string name) => eye.Sight.Tappable(name) != null;

    /// <summary>
    /// The level's number, from its title over play, or else from the name of the set that is drawn, as in "Level 5: Into the
    /// net", which a replay opened from the grid shows without the title.
    /// </summary>
    static int? Number(IEnumerable<string> words, string before, char after) => words
        .Where(word => word.StartsWith(before, StringComparison.Ordinal))
        .Select(word => int.TryParse(word[before.Length..].Split(after)[0], CultureInfo.InvariantCulture, out var number) ? number : (int?)null)
        .FirstOrDefault(number => number != null);
}
