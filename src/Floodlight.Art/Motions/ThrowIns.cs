/*
 * Makes the two halves of a throw-in, joined by one shared pose: Raise ends on Overhead and Throw
 * begins with it, so the wait between them can hold that pose without a jump. Raise has its
 * contact at its very end.
 */
using Floodlight.Art.Motions.Authoring;

namespace Floodlight.Art.Motions;

/// <summary>A throw-in, in two parts, so that the thrower can wait and turn between them.</summary>
public static class ThrowIns
{
    /// <summary>
    /// The hands' place is repeated in Raise's call to Meeting, so move both together.
    /// </summary>
    static readonly KeyPose Overhead = KeyPose.Standing with
    {
        Hips = new(0, 94, 0),
        Chest = new(-4, 0, 0),
        Hands = Hand.OnBall(0, 197, -6, elbow: 25),
    };

    /// <summary>Lifts the ball from the chest, and ends holding it over the head.</summary>
    public static Motion Raise { get; } = KeyPoses.Once("raise for a throw-in",
        KeyPose.Standing with { Hands = Hand.OnBall(0, 122, 32) },
        new(0.18) { Hands = Hand.OnBall(0, 172, 40) },
        Overhead.At(0.4)).Meeting(0.4, new(0, 197, -6));

    /// <summary>
    /// The ball goes back to -50, then forward to 42 by 0.45, where it is let go. From the next key
    /// the hands are placed without Hand.OnBall.
    /// </summary>
    public static Motion Throw { get; } = KeyPoses.Once("throw-in",
        Overhead,
        new(0.28)
        {
            Hips = new(0, 88, 12),
            Tilt = new(-12, 0, 0),
            Chest = new(-26, 0, 0),
            Head = new(-14, 0, 0),
            Hands = Hand.OnBall(0, 160, -50, elbow: 20),
        },
        new(0.38) { Hands = Hand.OnBall(0, 198, -12, elbow: 20) },
        new(0.45)
        {
            Hips = new(0, 95, 2),
            Tilt = new(8, 0, 0),
            Chest = new(8, 0, 0),
            Head = new(-6, 0, 0),
            Feet = new(12, 0, 0, 12, 9),
            Hands = Hand.OnBall(0, 193, 42),
        },
        new(0.62)
        {
            Hips = new(0, 92, -7),
            Tilt = new(22, 0, 0),
            Chest = new(16, 0, 0),
            Hands = new(2, 2, 52, palm: Palm.Down, grip: Hand.Open),
        },
        KeyPose.Standing.At(1.05)).Meeting(0.45, new(0, 193, 42));
}
