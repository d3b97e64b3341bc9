using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Art.Motions.Authoring;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Motions;

/// <summary>
/// A clip for the humanoid that knows when and where it meets the ball. Retime or mirror it first, and add events last.
/// </summary>
public sealed record Motion(string Name, float Length) : AnimationClip(Name, Length)
{
    /// <summary>Seconds until the ball is struck, let go or taken; 0 in a motion without one.</summary>
    public float Contact { get; init; }

    /// <summary>Where the ball's centre is at <see cref="Contact"/>, in the model's space as the motion starts.</summary>
    public Vector3 Ball { get; init; }

    /// <summary>Seconds until the body hits the ground, in dives, slides and falls.</summary>
    public float Landing { get; init; }

    /// <summary>How far the motion carries the model when root motion is applied.</summary>
    public Vector3 Travel => Movement!.Travel(Length);

    /// <summary>Metres a second at which the model must move for a gait's feet not to slide.</summary>
    public float GroundSpeed => Travel.Length() / Length;

    /// <summary>With the other foot or hand, or to the other side.</summary>
    public Motion Mirrored => this with { Movement = new Reworked.Mirror(Movement!), Ball = BodySide.Left.Of(Ball) };

    public Motion UntilContact => Section(0, Contact);

    public Motion FromContact => Section(Contact, Length);

    internal static Pose Standing => field ??= KeyPoses.Once("", KeyPose.Standing, KeyPose.Standing.At(1)).PoseAt(0);

    public Motion Named(string name) => this with { Name = name };

    /// <summary>Evenly faster or slower.</summary>
    public Motion Lasting(float seconds) => Retimed(Length, seconds, seconds);

    /// <summary>Puts the contact at a time. The rest is stretched alike, unless a length is given.</summary>
    public Motion WithContactAt(float time, float? length = null) => Retimed(Contact, time, length ?? Length * time / Contact);

    /// <summary>The part between two times, played once.</summary>
    public Motion Section(float from, float to) => this with
    {
        Length = to - from,
        Loops = false,
        Contact = Scalar.Clamp(Contact - from, 0, to - from),
        Landing = Scalar.Clamp(Landing - from, 0, to - from),
        Ball = Ball - Movement!.Travel(from),
        Movement = new Reworked.Retimed(Movement!, time => from + time),
    };

    /// <summary>
    /// Carries the body over the ground and back, so that it meets a ball that lies elsewhere. Good for some 30 cm.
    /// </summary>
    public Motion WithBallAt(Vector3 ball)
    {
        var shift = (ball - Ball).Flat;
        var path =
            new VectorCurve((0, default), (Contact * 0.65f, shift), (float.Lerp(Contact, Length, 0.4f), shift), (Length, default));
        return this with { Ball = Ball + shift, Movement = new Reworked.Shifted(Movement!, path) };
    }

    /// <summary>Calls a component of the animated object at the contact.</summary>
    public AnimationClip OnContact<T>(Action<T> call) where T : class => WithEvent(Contact, call);

    public Pose PoseAt(float time)
    {
        var pose = new Pose(Humanoid.Skeleton);
        Movement!.Sample(time, pose);
        return pose;
    }

    /// <summary>Moves one moment to another time and the end to another, stretching evenly on both sides.</summary>
    Motion Retimed(float moment, float time, float length)
    {
        var original = Length;
        return this with
        {
            Length = length,
            Contact = Map(Contact, moment, original, time, length),
            Landing = Map(Landing, moment, original, time, length),
            Movement = new Reworked.Retimed(Movement!, now => Map(now, time, length, moment, original)),
        };

        static float Map(float value, float middle, float end, float newMiddle, float newEnd) => value <= middle
            ? newMiddle * Scalar.InverseLerp(0, middle, value)
            : float.Lerp(newMiddle, newEnd, Scalar.InverseLerp(middle, end, value));
    }
}
