using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>
/// What a trainee's player makes of each look at a training level: the ball, the trainees, the one with the ball, the way his
/// aim arrow points, and how fast each thing in view moves, from where it stood the look before. Metres and degrees.
/// </summary>
public sealed class TrainingEye
{
    /// <summary>Metres from a trainee within which the ball is at his feet.</summary>
    const float AtTheFeet = 1.3f;

    readonly Dictionary<int, (Vector3 At, double Seconds, Vector3 Velocity)> watched = [];

    public Sight Sight { get; private set; } = null!;
    public double Seconds => Sight.Seconds;
    public Vector3? Ball { get; private set; }
    public Vector3 BallVelocity { get; private set; }

    /// <summary>The trainee nearest the ball: the one that the stick and buttons work.</summary>
    public Vector3? Trainee { get; private set; }

    /// <summary>Metres a second of the trainee, from look to look.</summary>
    public Vector3 TraineeVelocity { get; private set; }

    /// <summary>Degrees about the vertical of the aim arrow at the trainee's feet, if one is drawn.</summary>
    public float? Facing { get; private set; }

    /// <summary>Looks once; call once a frame.</summary>
    public void Look(Driver driver) => Take(driver.Look());

    /// <summary>Makes what it can of a look already taken this frame.</summary>
    public void Take(Sight sight)
    {
        Sight = sight;
        foreach (var thing in Sight.Things) Watch(thing);

        var ball = Sight.Find("Training ball");
        (Ball, BallVelocity) = ball is null ? ((Vector3?)null, Vector3.Zero) : (ball.Position.Flat, Velocity(ball).Flat);
        var trainees = Sight.Things.Where(thing => thing.Name == "Kit" && (thing.Path.Contains("/Trainee ", StringComparison.Ordinal) || thing.Path.Contains("/Striker ", StringComparison.Ordinal))).ToList();
        var trainee = Ball is { } at && trainees.Count > 0 ? trainees.MinBy(kit => Vector3.Distance(kit.Position.Flat, at)) : trainees.FirstOrDefault();
        (Trainee, TraineeVelocity) = trainee is null ? ((Vector3?)null, Vector3.Zero) : (trainee.Position.Flat, Velocity(trainee).Flat);
        Facing = Trainee is { } feet && Sight.Things.FirstOrDefault(thing => thing.Name == "Paint" && thing.Is("Aim")) is { } arrow
            ? Yaw(feet, arrow.Position)
            : null;
    }

    public bool HasBall => Trainee is { } trainee && Ball is { } ball && Vector3.Distance(trainee, ball) < AtTheFeet;

    /// <summary>The drawn things of the level in play with that name, or whose path holds it; not the club's grounds.</summary>
    public IEnumerable<Seen> Drawn(string name) => Sight.All(name).Where(thing => thing.Path.StartsWith("Level ", StringComparison.Ordinal));

    /// <summary>Metres a second, as of the last look; zero for a thing seen in one look only.</summary>
    public Vector3 Velocity(Seen thing) => watched.TryGetValue(thing.Id, out var last) ? last.Velocity : Vector3.Zero;

    public static float Yaw(Vector3 from, Vector3 to) => MathF.Atan2(to.X - from.X, to.Z - from.Z) * Scalar.ToDegrees;

    void Watch(Seen thing)
    {
        var velocity = watched.TryGetValue(thing.Id, out var last) && Sight.Seconds > last.Seconds && Sight.Seconds - last.Seconds < 0.1
            ? (thing.Position - last.At) / (float)(Sight.Seconds - last.Seconds)
            : Vector3.Zero;
        watched[thing.Id] = (thing.Position, Sight.Seconds, velocity);
    }
}
