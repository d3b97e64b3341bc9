/*
 * Lays out the keeper's throws and kicks as keys that start from Holding, except for the goal
 * kick, which is a long pass with its contact moved. In each table one key is the moment of
 * release or impact, and Meeting gets the same time with the ball's place: 0.65 overarm, 0.58
 * underarm and 0.55 for the drop kick. If such a key moves, the time passed to Meeting must move
 * with it, and if its pose changes, so must the ball's place.
 */
using Floodlight.Art.Motions.Authoring;

namespace Floodlight.Art.Motions;

// Putting the ball back into play.
public static partial class Keeping
{
    /// <summary>
    /// The trunk winds up to a yaw of 48 at 0.42, is almost square at -6 when the ball leaves at
    /// 0.65, and swings on to -20. The left foot steps out to Z 52 and has the same place at 0.42
    /// and 0.82, so it stands through the throw, while the right turns on its spot at X 27. The
    /// throwing hand is given as a reach from the body, not as a place, so changing hips, tilt or
    /// chest at 0.65 also shifts it away from the ball's point. He ends with the right foot still
    /// at 27, not quite in Standing.
    /// </summary>
    public static Motion OverarmThrow { get; } = KeyPoses.Once("overarm throw",
        Holding,
        new(0.2) { LeftFoot = new(-20, 10, 22, 0), RightHand = new(22, -36, -4, palm: Palm.Up) },
        new(0.42)
        {
            Hips = new(6, 86, 12),
            Tilt = new(-4, 48, -6),
            Chest = new(-6, 28, -10),
            Head = new(-6, 0, 0),
            LeftFoot = new(-14, 0, 52, yaw: -15),
            RightFoot = new(27, 0, 0, 0, 40),
            LeftHand = new(42, 12, 30),
            RightHand = new(46, -8, -22, palm: Palm.Up),
        },
        new(0.55) { RightHand = new(36, 34, -18, palm: Palm.Forward) },
        new(0.65)
        {
            Hips = new(-2, 90, 34),
            Tilt = new(8, -6, 4),
            Chest = new(2, -10, 8),
            RightFoot = new(27, 0, 0, 48, 14),
            LeftHand = new(16, -32, 4),
            RightHand = new(17, 51, 5, palm: Palm.Forward, grip: 0.1f),
        },
        new(0.82)
        {
            Hips = new(-5, 86, 38),
            Tilt = new(26, -20, 0),
            Chest = new(20, -20, 0),
            LeftFoot = new(-14, 0, 52, yaw: -15),
            LeftHand = new(16, -36, -22),
            RightHand = new(-12, -14, 48),
        },
        new(1) { Hips = new(4, 90, 16), LeftFoot = new(-13, 8, 28, 5), RightFoot = new(27, 0, 0, 0, 14) },
        KeyPose.Standing.At(1.2) with { RightFoot = new(27, 0, 0, 0, 14), Hips = new(5, 94, 0) }).Meeting(0.65, new(5, 201, 76));

    /// <summary>
    /// The hips sink to 54 for the release at 0.58, so that the hand comes low enough to roll the
    /// ball out. Here Hand.At gives the hand a place in the same terms as the ball: (24, 26, 76)
    /// against (24, 22, 90), so the ball is 4 cm lower and 14 cm further forward. The left foot
    /// stands at Z 56 from 0.38 to 0.76 and then steps back. The last key matches that of the
    /// overarm throw, so whatever follows can treat both alike.
    /// </summary>
    public static Motion UnderarmThrow { get; } = KeyPoses.Once("underarm throw",
        Holding,
        new(0.18) { LeftFoot = new(-22, 9, 24, 0) },
        new(0.38)
        {
            Hips = new(2, 72, 16),
            Tilt = new(34, 22, 0),
            Chest = new(14, 16, 0),
            Head = new(8, 0, 0),
            LeftFoot = new(-16, 0, 56),
            RightFoot = new(27, 0, 0, 30, 14),
            LeftHand = new(26, -12, 36),
            RightHand = new(14, -44, -24, palm: Palm.Down),
        },
        new(0.58)
        {
            Hips = new(0, 54, 30),
            Tilt = new(46, 0, -6),
            Chest = new(22, -14, -6),
            RightFoot = new(27, 0, 0, 62, 14),
            LeftHand = new(40, -28, -6),
            RightHand = Hand.At(24, 26, 76, palm: Palm.Up),
        },
        new(0.76)
        {
            Hips = new(-2, 64, 32),
            Tilt = new(32, -10, 0),
            LeftFoot = new(-16, 0, 56),
            RightHand = new(2, 6, 52, palm: Palm.Up, grip: Hand.Open),
        },
        new(0.98) { Hips = new(6, 88, 14), LeftFoot = new(-14, 8, 30, 5), RightFoot = new(27, 0, 0, 0, 14) },
        KeyPose.Standing.At(1.2) with { RightFoot = new(27, 0, 0, 0, 14), Hips = new(5, 94, 0) }).Meeting(0.58, new(24, 22, 90));

    /// <summary>Volleys the ball out of the left hand.</summary>
    public static Motion DropKick { get; } = KeyPoses.Once("drop kick",
        Holding,
        new(0.2) { LeftFoot = new(-20, 9, 20, 0), RightFoot = new(27, 0, 0, 18, 14) },
        new(0.4)
        {
            Hips = new(-4, 88, 20),
            Tilt = new(14, 22, 0),
            Chest = new(12, 4, 0),
            Head = new(30, 0, 0),
            LeftFoot = new(-14, 0, 42),
            RightFoot = new(18, 40, -48, 110),
            LeftHand = Hand.At(-2, 100, 76, palm: Palm.Up),
            RightHand = new(34, -32, -14),
        },
        new(0.48) { RightFoot = new(14, 14, 22, 60) },
        new(0.55)
        {
            Hips = new(-8, 88, 32),
            Tilt = new(-8, 2, 8),
            Chest = new(30, 10, 0),
            LeftFoot = new(-14, 0, 42),
            RightFoot = new(8, 48, 96, 4),
            LeftHand = Hand.At(-8, 90, 84, palm: Palm.In),
        },
        new(0.72)
        {
            Hips = new(-8, 98, 38),
            Tilt = new(-32, -14, 6),
            Chest = new(24, 20, 0),
            Head = new(-16, 0, 0),
            LeftFoot = new(-14, 0, 42, 35),
            RightFoot = new(2, 126, 114, -62),
            LeftHand = new(40, -6, 30),
            RightHand = new(42, -22, -20),
        },
        new(0.98)
        {
            Hips = new(-2, 91, 24),
            Tilt = new(4, 0, 0),
            Chest = new(6, 0, 0),
            LeftFoot = new(-14, 0, 42),
            RightFoot = new(12, 0, 0, 20, 9),
        },
        new(1.12) { LeftFoot = new(-13, 7, 20, 10) },
        KeyPose.Standing.At(1.28)).Meeting(0.55, new(8, 64, 103));

    /// <summary>
    /// Takes its keys from the long pass, so a change to that kick shows here too. Only the moment
    /// of contact, 0.42, and the name are set for this one.
    /// </summary>
    public static Motion GoalKick { get; } = Kicks.LongPass.WithContactAt(0.42f).Named("goal kick");
}
