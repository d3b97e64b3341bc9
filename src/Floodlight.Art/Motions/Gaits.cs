/*
 * Turns a ground speed into a posture, a cycle in seconds and the swing of feet and arms. At
 * chooses walking or running, and each works its numbers out from the speed, so speeds close
 * together on the same side of that limit give similar strides. The fixed gaits are samples of
 * these, or Gait values set by hand for going backwards and sideways. Named makes a Motion of a
 * Gait, and Leftwards reaches back to the Gait inside one.
 */
using System.Numerics;
using Floodlight.Art.Motions.Authoring;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Motions;

/// <summary>Walking and running, on the spot. Each matches one ground speed, and all are in step with each other.</summary>
public static class Gaits
{
    /// <summary>Metres a second at which a walk breaks into a run.</summary>
    const float FastestWalk = 2;

    /// <summary>
    /// At names its result "run" at walking speeds too, so the name is set again here.
    /// </summary>
    public static Motion Walk { get; } = At(1.4f).Named("walk");

    public static Motion Jog { get; } = At(3.5f).Named("jog");

    public static Motion Run { get; } = At(5).Named("run");

    public static Motion Sprint { get; } = At(7.5f).Named("sprint");

    public static Motion TiredRun { get; } = TiredAt(2.6f);

    /// <summary>
    /// 2.4 m/s over a cycle of 0.58 s covers about 1.39 m.
    /// </summary>
    public static Motion BackPedal { get; } = new Gait(2.4f, 0.58f, 0.44f)
    {
        Way = Vector3.Back,
        Posture = KeyPose.Standing with
        {
            Hips = new(0, 88, 0),
            Tilt = new(16, 0, 0),
            Chest = new(4, 0, 0),
            Feet = new(13, 0, -6, 14, 6),
            Hands = new(12, -35, 16, grip: 0.6f),
        },
        Bounce = 1.6f,
        Twist = 4,
        Roll = (42, 6),
        Early = (8, 15),
        Late = (15, 55),
        ArmSwing = (new(-4, 9, 11), new(2, -4, -16)),
    }.Named("back-pedal");

    public static Motion SideStepRight { get; } =
        Sideways(2, KeyPose.Standing with
        {
            Hips = new(0, 86, -3),
            Tilt = new(12, 0, 0),
            Feet = new(27, 0, 0, 12, 10),
            Hands = new(20, -38, 16)
        })
            .Named("side-step right");

    /// <summary>
    /// Has to stay below SideStepRight, which would still be null if this were initialised first.
    /// </summary>
    public static Motion SideStepLeft { get; } = Leftwards(SideStepRight).Named("side-step left");

    /// <summary>The walk or run whose stride matches a speed in metres a second, from 0 to 11.</summary>
    public static Motion At(float speed) => (speed < FastestWalk ? Walking(speed) : Running(speed)).Named("run");

    /// <summary>A heavy run with hanging head and arms.</summary>
    public static Motion TiredAt(float speed)
    {
        // Starting from the run at the same speed keeps its cycle, so only the look of the stride
        // changes.
        var run = Running(speed);
        return (run with
        {
            Posture = run.Posture with { Chest = new(22, 0, 0), Head = new(30, 0, 0), Hands = new(9, -43, 17) },
            Early = (run.Early.Height * 0.6f, 70),
            Late = (7, 18),
            ArmSwing = (new(-4, 7, 12), new(2, -3, -16)),
        }).Named("tired run");
    }

    /// <summary>
    /// From about 1.53 m/s upwards a cycle covers 0.92 m, so 2 m/s takes 0.46 s. Slower steps are
    /// held at 0.6 s, and so is speed 0, where the float division gives infinity.
    /// </summary>
    internal static Gait Sideways(float speed, KeyPose posture) => new(speed, MathF.Min(0.6f, 0.92f / speed), 0.46f)
    {
        Way = Vector3.Right,
        Posture = posture,
        Bounce = 2,
        Roll = (22, 28),
        Early = (8, 28),
        Late = (7, 24),
        ArmSwing = (new(2, 1, 1), new(-2, -1, -1)),
    };

    /// <summary>
    /// Works only for a motion whose movement is a Gait; another kind fails the cast. Just the
    /// direction changes, while posture, cycle and name are kept.
    /// </summary>
    internal static Motion Leftwards(Motion rightwards) =>
        ((Gait)rightwards.Movement! with { Way = Vector3.Left }).Named(rightwards.Name);

    static Gait Walking(float speed)
    {
        // 1 at 1.4 m/s. At 0 it takes away bounce, twist and arm swing.
        var pace = speed / 1.4f;
        // At 2 m/s the hips are at 91.5 and the capped second Roll is 46.2, close to the 92 and 46
        // with which Running takes over.
        return new(speed, 1.3f - 0.27f * pace, 0.6f)
        {
            Posture = KeyPose.Standing with
            {
                Hips = new(0, 95.4f - 1.9f * pace * pace, 0),
                Tilt = new(3, 0, 0),
                Feet = new(9, 0, -5 * pace, yaw: 6),
                Hands = new(6, -52, 4),
            },
            Bounce = -1.8f * pace,
            Twist = 5 * pace,
            Roll = (-16 * pace, 42 * MathF.Min(pace, 1.1f)),
            Early = (5, 38),
            Late = (4, 2),
            ArmSwing = (new Vector3(-2, 7, 19) * pace, new Vector3(1, 2, -19) * pace),
        };
    }

    static Gait Running(float speed)
    {
        // 0 at a slow jog and 1 at a full sprint.
        var effort = Scalar.InverseLerp(FastestWalk, 8, speed);
        // 5 m/s has an effort of 0.5 and a cycle of 0.665 s. Above 8 m/s the last term takes off
        // another 0.02 s for each metre a second.
        var cycle = 0.79f - 0.25f * effort - 0.02f * MathF.Max(0, speed - 8);
        var step = Mix(0.68f, 0.95f);
        // Step length over the metres covered in a cycle gives a share of the cycle: 0.815 /
        // 3.325, or 0.245, at 5 m/s. At 2 m/s it would be 0.43 and is held at 0.42.
        return new(speed, cycle, MathF.Min(0.42f, step / (speed * cycle)))
        {
            Posture = KeyPose.Standing with
            {
                Hips = new(0, Mix(92, 89.5f), 0),
                Tilt = new(Mix(7, 17), 0, 0),
                Chest = new(Mix(1, 3), 0, 0),
                Head = new(4, 0, 0),
                Feet = new(7.5f, 0, Mix(-11, -19), Mix(0, 9), 4),
                Hands = new(6, -31, Mix(16, 13), elbow: 8, grip: 0.8f),
            },
            Bounce = Mix(3, 3.2f),
            Twist = Mix(5, 9),
            Roll = (Mix(-8, 8), Mix(46, 62)),
            Early = (Mix(14, 46), Mix(72, 124)),
            Late = (Mix(7, 21), Mix(12, 30)),
            ArmSwing = (new(Mix(-7, -10), Mix(8, 27), Mix(9, 19)), new(3, Mix(-4, -7), Mix(-15, -31))),
        };

        float Mix(float slow, float fast) => float.Lerp(slow, fast, effort);
    }
}
