/*
 * Writes out a slide tackle, a fall and the ways up from them as tables of keys. The tackle is
 * made whole and then cut at SlideEnds into Slide and RiseFromSlide, so the two halves share the
 * pose at the cut. Fall and GetUp join in a similar way, through Prone. The shared keys and
 * SlideTackle must stay above the motions that use them, because static initialisers run in the
 * order they are written.
 */
using Floodlight.Art.Motions.Authoring;

namespace Floodlight.Art.Motions;

/// <summary>Going to ground and getting up again. A mode moves the model; these stay on their spot.</summary>
public static class Duels
{
    /// <summary>
    /// Also the time of a key in SlideTackle, so the cut falls on a pose that is written out. It
    /// has to lie between the keys at 0.25 and 0.8.
    /// </summary>
    const float SlideEnds = 0.55f;

    /// <summary>
    /// Its time of 0.25 is repeated in SlideTackle as the moment the ball is met and as Landing, so
    /// the three change together. The same key returns at SlideEnds leaning back 48 degrees instead
    /// of 56, which keeps the body moving a little while it is down.
    /// </summary>
    static readonly KeyPose Sliding = new(0.25)
    {
        Hips = new(0, 15, 8),
        Tilt = new(-56, -8, 16),
        Chest = new(24, 0, -6),
        Head = new(8, 0, 0),
        LeftFoot = new(4, 5, 26, 30, 100, 50),
        RightFoot = new(8, 6, 92, -25, 10),
        LeftHand = Hand.OnGround(-44, -28),
        RightHand = new(36, 14, 26),
    };

    /// <summary>
    /// Closes Fall, where At moves it to 0.8, and opens GetUp at its own time of 0. Head is not
    /// relative to the trunk: Puppet takes Tilt and Chest off it, so a pitch of 45 leaves 45 - 88 +
    /// 14 = -29 for the neck, inside its limit of 48. A Head of 0 would ask for -74 and be clamped.
    /// </summary>
    static readonly KeyPose Prone = new(0)
    {
        Hips = new(0, 13, 30),
        Tilt = new(88, 0, 0),
        Chest = new(-14, 0, 0),
        Head = new(45, 20, 0),
        LeftFoot = Foot.Loose(6, -84, -6, 55),
        RightFoot = Foot.Loose(8, -78, -25, 55),
        Hands = Hand.OnGround(32, 84),
    };

    /// <summary>
    /// The hips drop from 88 through 54 to 15 by the time the ball is met, stay there until
    /// SlideEnds, and climb through 42 and 78 to standing at 1.2. At 0.25 the right foot is placed
    /// at (8, 6, 92), so the ball is 5 cm above and 16 cm beyond that. While he rises, the right
    /// foot keeps one place at 0.8 and 0.98, and steps back only once the hips are up.
    /// </summary>
    public static Motion SlideTackle { get; } = KeyPoses.Once("slide tackle",
        KeyPose.Standing with
        {
            Hips = new(0, 88, 0),
            Tilt = new(8, 0, 0),
            LeftFoot = new(-10, 0, -10, 20),
            RightFoot = new(10, 14, 20, 10),
            Hands = new(16, -34, 14),
        },
        new(0.12)
        {
            Hips = new(0, 54, 6),
            Tilt = new(-26, -6, 10),
            Chest = new(16, 0, -4),
            LeftFoot = new(-10, 0, -10, 50, 40),
            RightFoot = new(9, 16, 70, -20),
            LeftHand = new(32, -36, -16),
            RightHand = new(34, -6, 24),
        },
        Sliding,
        Sliding.At(SlideEnds) with { Tilt = new(-48, -8, 16), RightHand = new(34, -4, 30) },
        new(0.8)
        {
            Hips = new(-6, 42, -4),
            Tilt = new(14, -10, 14),
            Chest = new(28, 0, 0),
            Head = new(20, 0, 0),
            LeftFoot = new(-12, 0, -26, 55, 20),
            RightFoot = new(14, 0, 26),
            LeftHand = Hand.At(-40, 22, 2),
            RightHand = new(10, -26, 34),
        },
        new(0.98)
        {
            Hips = new(0, 78, 4),
            Tilt = new(24, 0, 0),
            Chest = new(10, 0, 0),
            LeftFoot = new(-12, 0, 0, 10, 9),
            RightFoot = new(14, 0, 26),
            Hands = new(14, -42, 16),
        },
        new(1.08) { RightFoot = new(13, 6, 12, 10) },
        KeyPose.Standing.At(1.2)).Meeting(0.25, new(8, 11, 108)) with
    { Landing = 0.25f };

    /// <summary>The slide alone; it ends on the ground, for as long as a mode keeps it there.</summary>
    public static Motion Slide { get; } = SlideTackle.Section(0, SlideEnds).Named("slide");

    /// <summary>
    /// Begins on the pose that Slide ends with, so a stay on the ground fits between them without a
    /// jump. Reading Length from the tackle keeps the end right if its last key moves.
    /// </summary>
    public static Motion RiseFromSlide { get; } = SlideTackle.Section(SlideEnds, SlideTackle.Length).Named("rise from slide");

    /// <summary>Trips, and ends lying face down.</summary>
    public static Motion Fall { get; } = KeyPoses.Once("fall",
        KeyPose.Standing with { Hips = new(0, 91, 0), Tilt = new(10, 0, 0) },
        new(0.16)
        {
            Hips = new(0, 86, 14),
            Tilt = new(42, 8, 0),
            Chest = new(-10, 0, 0),
            Head = new(10, 0, 0),
            LeftFoot = new(-12, 0, 0, 50, 9),
            RightFoot = Foot.Loose(4, -62, -26),
            Hands = new(30, 4, 36, grip: Hand.Open),
        },
        new(0.34)
        {
            Hips = new(0, 58, 26),
            Tilt = new(84, 6, 0),
            LeftFoot = Foot.Loose(5, -78, -10),
            RightFoot = Foot.Loose(8, -58, -38),
            Hands = new(14, 22, 44, palm: Palm.Forward, grip: Hand.Open),
        },
        new(0.5)
        {
            Hips = new(0, 14, 30),
            Tilt = new(92, 0, 0),
            Chest = new(-24, 0, 0),
            Feet = Foot.Loose(7, -66, -36),
            Hands = Hand.OnGround(32, 84),
        },
        Prone.At(0.8)) with
    { Landing = 0.5f };

    /// <summary>From where <see cref="Fall"/> ends.</summary>
    public static Motion GetUp { get; } = KeyPoses.Once("get up",
        Prone,
        new(0.14) { Hips = new(0, 31, 27), Feet = new(12, 0, -62, 75) },
        new(0.28)
        {
            Hips = new(0, 44, 18),
            Tilt = new(76, 0, 0),
            Chest = new(4, 0, 0),
            Head = new(50, 0, 0),
            Feet = new(12, 0, -48, 70),
            Hands = Hand.OnGround(30, 76),
        },
        new(0.55)
        {
            Hips = new(0, 52, -14),
            Tilt = new(44, 0, 0),
            Chest = new(18, 0, 0),
            Head = new(25, 0, 0),
            LeftFoot = new(-12, 0, -48, 62),
            RightFoot = new(12, 0, 0, yaw: 9),
            Hands = new(10, -28, 38),
        },
        new(0.8) { Hips = new(2, 82, -6), Tilt = new(24, 0, 0), Chest = new(8, 0, 0), LeftFoot = new(-12, 9, -28, 40) },
        KeyPose.Standing.At(1.05));
}
