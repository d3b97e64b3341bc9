/*
 * Defines four ways of striking a ball and turns each into two clips, one on the spot and one
 * after a run-up, so an edit to a Strike changes both. A Strike takes the ball's place and three
 * keys: the leg drawn back, the foot brought to the ball, and the follow-through. KickUp is keyed
 * by hand instead, and KickUpBall is a separate path for its ball: it rests until the contact at
 * 0.3 and is back at the same spot at 1.6, so retiming one means retiming the other. Keys are in
 * centimetres, but that path is in metres.
 */
using Floodlight.Art.Motions.Authoring;
using Floodlight.Platform.Animation;

namespace Floodlight.Art.Motions;

/// <summary>Right-footed kicks of a ball on the ground. Those with a run-up travel, and need root motion.</summary>
public static class Kicks
{
    /// <summary>
    /// The right foot is turned out by 82 at the middle key, which presents its inner side to the
    /// ball. It swings from 32 behind to 29 and then 78 in front, while the left foot keeps the
    /// same place beside the ball in all three keys; moving it in one key alone would make it
    /// slide. As with the other strikes, this must stay above the motions made from it, because
    /// static initialisers run in textual order.
    /// </summary>
    static readonly Strike SideFoot = new(new(8, 11, 55),
        new(0.17)
        {
            Hips = new(-5, 90, 22),
            Tilt = new(6, 24, 0),
            Chest = new(8, -12, 0),
            Head = new(30, 0, 0),
            LeftFoot = new(-17, 0, 42),
            RightFoot = new(22, 20, -32, 50, 45),
            LeftHand = new(38, -28, 16),
            RightHand = new(16, -46, -8),
        },
        new(0.28)
        {
            Hips = new(-8, 87, 32),
            Tilt = new(2, 22, 4),
            Chest = new(15, -16, -3),
            Head = new(38, 0, 0),
            LeftFoot = new(-17, 0, 42),
            RightFoot = new(15, 5, 29, 4, 82),
            LeftHand = new(34, -36, 12),
            RightHand = new(20, -46, 2),
        },
        new(0.42)
        {
            Hips = new(-8, 89, 36),
            Tilt = new(-8, 6, 4),
            Chest = new(16, 4, -2),
            Head = new(12, 0, 0),
            LeftFoot = new(-17, 0, 42),
            RightFoot = new(12, 26, 78, -12, 70),
            LeftHand = new(16, -38, 28),
            RightHand = new(24, -42, -12),
        });

    /// <summary>
    /// The tilt runs from 4 through -12 to -28, so the body leans further back all the way through
    /// the kick. At the middle key the right foot is only 1 above the ground, lower than in the
    /// other strikes, to get beneath a ball centred at 11, and it then rises to 88.
    /// </summary>
    static readonly Strike Lofted = new(new(10, 11, 62),
        new(0.21)
        {
            Hips = new(-5, 88, 20),
            Tilt = new(4, 32, 7),
            Chest = new(-4, -10, 0),
            Head = new(28, 0, 0),
            LeftFoot = new(-21, 0, 46),
            RightFoot = new(22, 42, -50, 108, 22),
            LeftHand = new(50, 6, 14),
            RightHand = new(20, -44, -14),
        },
        new(0.33)
        {
            Hips = new(-13, 84, 30),
            Tilt = new(-12, 10, 15),
            Chest = new(8, -2, -5),
            Head = new(30, 0, 0),
            LeftFoot = new(-21, 0, 46),
            RightFoot = new(14, 1, 38, 32, 32),
            LeftHand = new(52, -4, 6),
            RightHand = new(24, -44, 0),
        },
        new(0.5)
        {
            Hips = new(-14, 92, 40),
            Tilt = new(-28, -16, 8),
            Chest = new(20, 24, 0),
            Head = new(-12, 0, 0),
            LeftFoot = new(-21, 0, 46, 22),
            RightFoot = new(0, 88, 122, -48, 10),
            LeftHand = new(12, -8, 48),
            RightHand = new(38, -28, -22),
        });

    /// <summary>
    /// The right foot's fourth figure, its pitch, is 55 at the middle key and its yaw only 6: the
    /// toes point down and ahead, so the top of the foot meets the ball. The chest goes from -8 to
    /// 30 as the body folds over the kick.
    /// </summary>
    static readonly Strike Laces = new(new(9, 11, 60),
        new(0.19)
        {
            Hips = new(-4, 88, 24),
            Tilt = new(10, 28, 4),
            Chest = new(-8, -8, 0),
            Head = new(30, 0, 0),
            LeftFoot = new(-17, 0, 50),
            RightFoot = new(16, 52, -50, 120, 12),
            LeftHand = new(50, 4, 16),
            RightHand = new(18, -44, -18),
        },
        new(0.3)
        {
            Hips = new(-8, 87, 39),
            Tilt = new(2, 0, 9),
            Chest = new(20, 6, -4),
            Head = new(42, 0, 0),
            LeftFoot = new(-17, 0, 50),
            RightFoot = new(9, 4, 35, 55, 6),
            LeftHand = new(46, -18, 12),
            RightHand = new(18, -46, -2),
        },
        new(0.44)
        {
            Hips = new(-9, 93, 49),
            Tilt = new(-12, -22, 6),
            Chest = new(30, 34, 0),
            Head = new(10, 0, 0),
            LeftFoot = new(-17, 0, 50, 26),
            RightFoot = new(-10, 62, 134, -20),
            LeftHand = new(-8, -14, 44),
            RightHand = new(30, -32, -26),
        });

    /// <summary>
    /// A larger and slower version of the Laces action: the foot is drawn up to 72 instead of 52,
    /// and the middle key comes at 0.44 instead of 0.3. The swing also lifts him, so in the last
    /// key the standing foot is 14 off the ground and the hips are at 108. Code that expects the
    /// left foot to stay planted cannot count on it here.
    /// </summary>
    static readonly Strike Thunder = new(new(9, 11, 66),
        new(0.31)
        {
            Hips = new(-5, 86, 22),
            Tilt = new(16, 38, 6),
            Chest = new(-20, -6, 0),
            Head = new(26, 0, 0),
            LeftFoot = new(-19, 0, 56),
            RightFoot = new(14, 72, -58, 145, 12),
            LeftHand = new(44, 26, 16),
            RightHand = new(22, -38, -28),
        },
        new(0.44)
        {
            Hips = new(-10, 85, 44),
            Tilt = new(2, 0, 13),
            Chest = new(26, 8, -6),
            Head = new(45, 0, 0),
            LeftFoot = new(-19, 0, 56),
            RightFoot = new(9, 4, 41, 56, 6),
            LeftHand = new(50, -12, 12),
            RightHand = new(20, -46, -2),
        },
        new(0.62)
        {
            Hips = new(-10, 108, 60),
            Tilt = new(-20, -30, 8),
            Chest = new(42, 46, 0),
            Head = new(8, 0, 0),
            LeftFoot = new(-19, 14, 46, 55),
            RightFoot = new(-22, 98, 148, -38),
            LeftHand = new(-14, -6, 46),
            RightHand = new(36, -18, -32),
        });

    /// <summary>
    /// Shares SideFoot with RunUpPlaced, so the two differ in the approach and not in the strike.
    /// </summary>
    public static Motion ShortPass { get; } = SideFoot.OnTheSpot("short pass");

    /// <summary>Leans back and gets under the ball: also a cross, a corner or a goal kick.</summary>
    public static Motion LongPass { get; } = Lofted.OnTheSpot("long pass");

    /// <summary>
    /// For the quicker of the two shots, with its middle key 0.14 s earlier than Thunder's.
    /// </summary>
    public static Motion Shot { get; } = Laces.OnTheSpot("shot");

    public static Motion PowerShot { get; } = Thunder.OnTheSpot("power shot");

    /// <summary>
    /// Starts away from the ball, unlike Shot, so the model must be placed with the motion's Travel
    /// in mind.
    /// </summary>
    public static Motion RunUpShot { get; } = Laces.AfterRunUp("run-up shot");

    public static Motion RunUpPower { get; } = Thunder.AfterRunUp("run-up power shot");

    /// <summary>
    /// Uses the same Lofted strike as LongPass; the leaning back that lifts a long ball also makes
    /// the chip.
    /// </summary>
    public static Motion RunUpChip { get; } = Lofted.AfterRunUp("run-up chip");

    public static Motion RunUpPlaced { get; } = SideFoot.AfterRunUp("run-up side-foot");

    /// <summary>Flicks the ball up, and keeps it there with a knee and a foot.</summary>
    public static Motion KickUp { get; } = KeyPoses.Once("kick-up",
        KeyPose.Standing,
        new(0.15) { Hips = new(-7, 91, 0), Head = new(35, 0, 0), RightFoot = new(8, 12, 22, 0), Hands = new(30, -38, 8) },
        new(0.3) { Hips = new(-8, 87, 0), Tilt = new(2, 0, 0), Chest = new(14, 0, 0), RightFoot = new(6, 1, 30, 5) },
        new(0.45) { Hips = new(-8, 92, 0), Tilt = new(-10, 0, 0), RightFoot = new(5, 36, 48, -28), Hands = new(40, -26, 8) },
        new(0.65) { Hips = new(-7, 89, 0), Head = new(14, 0, 0), RightFoot = new(9, 8, 6, 25) },
        new(0.85)
        {
            Hips = new(-8, 95, 0),
            Tilt = new(-12, 0, 3),
            Chest = new(12, 0, 0),
            RightFoot = new(6, 48, 30, 40),
            Hands = new(42, -20, 4),
        },
        new(1.05) { Hips = new(-7, 89, 0), Head = new(25, 0, 0), RightFoot = new(9, 8, 4, 25) },
        new(1.25) { Hips = new(-8, 92, 0), Tilt = new(-10, 0, 0), RightFoot = new(5, 40, 52, -14), Hands = new(38, -30, 10) },
        KeyPose.Standing.At(1.6)).Meeting(0.3, new(6, 11, 50));

    /// <summary>Where the ball is through <see cref="KickUp"/>, in metres of the model's space.</summary>
    public static VectorCurve KickUpBall { get; } = new(
        (0, KickUp.Ball), (0.3f, KickUp.Ball), (0.45f, new(0.06f, 0.72f, 0.55f)), (0.64f, new(0.06f, 1.36f, 0.48f)),
        (0.85f, new(0.06f, 1.15f, 0.38f)), (1.03f, new(0.06f, 1.38f, 0.5f)), (1.25f, new(0.05f, 0.6f, 0.6f)),
        (1.4f, new(0.06f, 0.72f, 0.58f)), (1.6f, KickUp.Ball));
}
