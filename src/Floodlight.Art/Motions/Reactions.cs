/*
 * Builds looping celebrations and laments from key poses. No key is placed at the loop's length:
 * the time after the last one leads back to the first, so Cheer has 0.14 s from its key at 0.76 to
 * its end at 0.9. Most begin with Standing and change some parts of it. Hand positions given
 * directly can be negative in height, as they are not measured from the ground, whereas those of
 * Hand.OnBall in LiftTrophy are places in the model's space. None of these motions calls Meeting,
 * so there is no ball contact to time events by.
 */
using Floodlight.Art.Motions.Authoring;

namespace Floodlight.Art.Motions;

/// <summary>Joy and dejection. All loop.</summary>
public static class Reactions
{
    /// <summary>Leaps with both fists in the air.</summary>
    public static Motion Cheer { get; } = KeyPoses.Loop("cheer", 0.9,
        KeyPose.Standing with
        {
            Hips = new(0, 78, -6),
            Tilt = new(16, 0, 0),
            Feet = new(14, 0, 0, yaw: 9),
            Hands = new(18, 4, 22, grip: Hand.Fist),
        },
        new(0.14) { Hips = new(0, 101, 0), Tilt = new(0, 0, 0), Feet = new(14, 0, 0, 45, 9) },
        new(0.26) { Hips = new(0, 128, 0), Feet = new(14, 30, -10, 55, 9), Hands = new(24, 47, 6, grip: Hand.Fist) },
        new(0.38) { Hips = new(0, 136, 0), Chest = new(-14, 0, 0), Head = new(-22, 0, 0), Feet = new(15, 52, -34, 85, 9) },
        new(0.5) { Hips = new(0, 127, 0), Feet = new(14, 28, -10, 55, 9), Hands = new(26, 46, 6, grip: Hand.Fist) },
        new(0.63) { Hips = new(0, 99, 0), Tilt = new(2, 0, 0), Feet = new(14, 0, 0, 35, 9) },
        new(0.76) { Hips = new(0, 81, -5), Feet = new(14, 0, 0, yaw: 9) });

    /// <summary>
    /// Starts from a bare key instead of Standing, so that key has to set the hips, tilt, chest,
    /// head, both feet and both hands itself. The feet are given only there, the left 18 ahead and
    /// the right 16 behind, and stay out of the later keys. The right fist shoots from -22 to 52 in
    /// 0.3 s, is held near 50 until 0.55, and is down again by 0.8. The quick rise and short hold
    /// make the pump, so keep those gaps when changing the length.
    /// </summary>
    public static Motion FistPump { get; } = KeyPoses.Loop("fist pump", 1,
        new(0)
        {
            Hips = new(0, 82, -2),
            Tilt = new(12, 18, 0),
            Chest = new(16, 10, 0),
            Head = new(10, 0, 0),
            LeftFoot = new(-19, 0, 18, yaw: 6),
            RightFoot = new(19, 0, -16, 14, 28),
            LeftHand = new(10, -30, 18, grip: Hand.Fist),
            RightHand = new(4, -22, 20, palm: Palm.Up, grip: Hand.Fist),
        },
        new(0.3)
        {
            Hips = new(-2, 94, 4),
            Tilt = new(0, -6, 0),
            Chest = new(-14, -14, 8),
            Head = new(-22, 0, 0),
            RightHand = new(6, 52, 10, grip: Hand.Fist),
        },
        new(0.55)
        {
            Hips = new(-2, 93, 4),
            Chest = new(-12, -12, 7),
            LeftHand = new(14, -36, -6, grip: Hand.Fist),
            RightHand = new(7, 50, 10, grip: Hand.Fist),
        },
        new(0.8) { Hips = new(0, 80, -2), Chest = new(20, 12, 0), RightHand = new(4, -20, 20, palm: Palm.Up, grip: Hand.Fist) });

    /// <summary>Sways with the arms spread like wings.</summary>
    public static Motion Aeroplane { get; } = KeyPoses.Loop("aeroplane", 1.6,
        KeyPose.Standing with
        {
            Hips = new(-9, 88, 0),
            Tilt = new(8, -10, 8),
            Chest = new(-4, -8, 22),
            Head = new(-10, -14, 0),
            LeftFoot = new(-24, 0, 0, 0, 14),
            RightFoot = new(24, 0, 0, 28, 14),
            Hands = new(54, 2, -3, palm: Palm.Down, grip: Hand.Open),
        },
        new(0.4) { Hips = new(0, 93, 0), Feet = new(24, 0, 0, 0, 14) },
        new(0.8)
        {
            Hips = new(9, 88, 0),
            Tilt = new(8, 10, -8),
            Chest = new(-4, 8, -22),
            Head = new(-10, 14, 0),
            LeftFoot = new(-24, 0, 0, 28, 14),
            RightFoot = new(24, 0, 0, 0, 14),
        },
        new(1.2) { Hips = new(0, 93, 0), Feet = new(24, 0, 0, 0, 14) });

    /// <summary>
    /// The hands meet at time 0, where -14 brings each of them inwards, and are apart at 0.21,
    /// where the figure is 6. One loop is one clap, about 2.4 a second. The middle key is half the
    /// length; change both together, or opening and closing will take different times.
    /// </summary>
    public static Motion Applaud { get; } = KeyPoses.Loop("applaud", 0.42,
        KeyPose.Standing with
        {
            Chest = new(-5, 0, 0),
            Head = new(-10, 0, 0),
            Hands = new(-14, 30, 28, elbow: 20, palm: Palm.In, grip: 0.05f),
        },
        new(0.21) { Hips = new(0, 94.5f, 0), Hands = new(6, 27, 27, elbow: 20, palm: Palm.In, grip: 0.05f) });

    /// <summary>
    /// Only the right hand is placed, so the left arm keeps what Standing gives it. The hand swings
    /// out from 6 to 36 and sinks from 44 to 33, as it would on an arc about the elbow, and the
    /// chest's lean eases from 5 to 2 along with it. With two keys half a loop apart, the way back
    /// mirrors the way out.
    /// </summary>
    public static Motion Wave { get; } = KeyPoses.Loop("wave", 0.9,
        KeyPose.Standing with
        {
            Chest = new(-3, 0, 5),
            Head = new(-8, 0, 0),
            RightHand = new(6, 44, 14, elbow: 25, palm: Palm.Forward, grip: Hand.Open),
        },
        new(0.45) { Chest = new(-3, 0, 2), RightHand = new(36, 33, 12, palm: Palm.Forward, grip: Hand.Open) });

    /// <summary>Pumps something held in both hands over the head.</summary>
    public static Motion LiftTrophy { get; } = KeyPoses.Loop("lift the trophy", 1.1,
        KeyPose.Standing with { Hips = new(0, 89, -2), Feet = new(17, 0, 0, yaw: 12), Hands = Hand.OnBall(0, 168, 36, elbow: 20) },
        new(0.45)
        {
            Hips = new(0, 98, 1),
            Chest = new(-10, 0, 0),
            Head = new(-25, 0, 0),
            Feet = new(17, 0, 0, 22, 12),
            Hands = Hand.OnBall(0, 208, 6),
        });

    /// <summary>
    /// Positive head and chest figures bend forwards: he looks up at -20 first, then bows to 28 and
    /// turns from 12 to -12 before looking up again. The hands shift from -3 to 5 in depth as the
    /// head bows, to stay on it; change the head's angles and the hands need to be adjusted too.
    /// </summary>
    public static Motion HandsOnHead { get; } = KeyPoses.Loop("hands on head", 3,
        KeyPose.Standing with
        {
            Chest = new(-8, 0, 0),
            Head = new(-20, 0, 0),
            Hands = new(-7, 25, -3, elbow: 48, palm: Palm.In, grip: 0.25f),
        },
        new(1)
        {
            Hips = new(1, 92, -3),
            Chest = new(16, 6, 0),
            Head = new(28, 12, 0),
            Hands = new(-7, 24, 5, elbow: 30, palm: Palm.In, grip: 0.25f),
        },
        new(1.9)
        {
            Hips = new(-1, 92, -3),
            Chest = new(16, -6, 0),
            Head = new(28, -12, 0),
            Hands = new(-7, 24, 5, elbow: 30, palm: Palm.In, grip: 0.25f),
        });

    /// <summary>Slumped, shaking the head.</summary>
    public static Motion Dejected { get; } = KeyPoses.Loop("dejected", 2.4,
        KeyPose.Standing with
        {
            Hips = new(2, 93, -2),
            Chest = new(24, 0, 0),
            Head = new(62, -16, 0),
            Hands = new(3, -49, 21, grip: 0.2f),
        },
        new(0.6) { Head = new(62, 16, 0) },
        new(1.2) { Hips = new(-2, 92.5f, -2), Chest = new(28, 0, 0), Head = new(66, -16, 0) },
        new(1.8) { Head = new(62, 16, 0) });
}
