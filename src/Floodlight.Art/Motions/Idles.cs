/*
 * Describes each way of standing by a few keys. A Loop is given its length and its last key comes
 * before that, leaving time to return to the first; a Once is timed by its keys alone. Akimbo and
 * InWall are postures shared between motions and must stay above them, since static initialisers
 * run in written order. WallJump starts and ends in InWall, where Wall also starts, so the two
 * follow each other without a jump.
 */
using Floodlight.Art.Motions.Authoring;

namespace Floodlight.Art.Motions;

/// <summary>Ways of standing. All but the jump and the referee's signal loop.</summary>
public static class Idles
{
    /// <summary>
    /// What is not named here, the time included, is copied from Standing, so this can open a
    /// motion without At.
    /// </summary>
    static readonly KeyPose Akimbo = KeyPose.Standing with
    {
        Hips = new(3, 95, 0),
        Tilt = new(0, 0, 3),
        Chest = new(-3, 0, -4),
        Feet = new(15, 0, 0, yaw: 14),
        Hands = Hand.OnHip,
    };

    /// <summary>
    /// The negative X brings both hands inwards, and their depths of 14 and 18 leave one in front
    /// of the other. To close a motion with this pose, give it a later time with At, as WallJump
    /// does.
    /// </summary>
    static readonly KeyPose InWall = KeyPose.Standing with
    {
        Hips = new(0, 93, -1),
        Chest = new(9, 0, 0),
        Head = new(4, 0, 0),
        Feet = new(10, 0, 0, yaw: 6),
        LeftHand = new(-15, -45, 14, elbow: 35, palm: Palm.In),
        RightHand = new(-15, -44, 18, elbow: 35, palm: Palm.In),
    };

    /// <summary>
    /// The hips sway across and back once in the 4 seconds, between -1.5 and 2, while the chest
    /// pitches to and fro twice: 1, -2, 2, -2.
    /// </summary>
    public static Motion Rest { get; } = KeyPoses.Loop("rest", 4,
        KeyPose.Standing with { Hips = new(-1.5f, 95, 0), Tilt = new(0, 0, -1.5f), Chest = new(1, 0, 2) },
        new(1) { Chest = new(-2, 2, 0), Head = new(-1, 7, 0), Hands = new(8, -51.5f, 6) },
        new(2) { Hips = new(2, 94.8f, 1), Tilt = new(0, 3, 2), Chest = new(2, 0, -2.5f), Hands = new(7, -52.5f, 4) },
        new(3) { Chest = new(-2, -3, 0), Head = new(1, -8, 0), Hands = new(8, -51.5f, 7) });

    /// <summary>
    /// The weight shifts from X 3 to -3 between the keys at 0 and 2. Those at 1 and 3 name only the
    /// head, so its widest turns, 22 and -16, come between the ends of the sway.
    /// </summary>
    public static Motion HandsOnHips { get; } = KeyPoses.Loop("hands on hips", 4,
        Akimbo,
        new(1) { Head = new(0, 22, 0) },
        new(2) { Hips = new(-3, 95, 0), Tilt = new(0, 0, -3), Chest = new(-1, 0, 4), Head = new(2, 18, 0) },
        new(3) { Head = new(0, -16, 0) });

    /// <summary>
    /// The left arm repeats the right one's keys 2 seconds later, 0.5, 1.1 and 1.6 becoming 2.5,
    /// 3.1 and 3.6, with the signs of the hips' X and the chest's roll turned round. A change to
    /// one half needs the same change in the other. The first key takes out the lean of Akimbo, and
    /// the key at 2 brings back that upright stance, so both halves start alike.
    /// </summary>
    public static Motion Stretch { get; } = KeyPoses.Loop("stretch", 4,
        Akimbo with { Hips = new(0, 95, 0), Tilt = new(0, 0, 0), Chest = new(0, 0, 0) },
        new(0.5) { RightHand = new(45, 5, 12) },
        new(1.1) { Hips = new(7, 94, 0), Chest = new(0, 0, 30), RightHand = new(-16, 47, 4) },
        new(1.6) { RightHand = new(45, 5, 12) },
        new(2) { Hips = new(0, 95, 0), Chest = new(0, 0, 0), Hands = Hand.OnHip },
        new(2.5) { LeftHand = new(45, 5, 12) },
        new(3.1) { Hips = new(-7, 94, 0), Chest = new(0, 0, -30), LeftHand = new(-16, 47, 4) },
        new(3.6) { LeftHand = new(45, 5, 12) });

    /// <summary>Bent over with the hands on the knees, panting.</summary>
    public static Motion Tired { get; } = KeyPoses.Loop("tired", 1.1,
        new(0)
        {
            Hips = new(0, 86, -17),
            Tilt = new(42, 0, 0),
            Chest = new(26, 0, 0),
            Head = new(52, 0, 0),
            Feet = new(19, 0, 0, yaw: 14),
            Hands = Hand.At(18, 64, 8, elbow: 35, palm: Palm.Ground, grip: 0.3f),
        },
        new(0.55) { Hips = new(0, 87.5f, -16), Chest = new(14, 0, 0), Head = new(36, 0, 0) });

    /// <summary>Low and on the toes, facing an opponent.</summary>
    public static Motion Alert { get; } = KeyPoses.Loop("alert", 0.9,
        new(0)
        {
            Hips = new(-4, 82, -6),
            Tilt = new(20, 8, 0),
            Chest = new(9, -4, 0),
            Head = new(8, 0, 0),
            LeftFoot = new(-25, 0, 10, 8, 12),
            RightFoot = new(25, 0, -12, 16, 24),
            Hands = new(23, -34, 20, grip: 0.2f),
        },
        new(0.22) { Hips = new(0, 85, -5) },
        new(0.45) { Hips = new(4, 82, -6), Chest = new(9, 0, 0), Hands = new(25, -35, 17, grip: 0.2f) },
        new(0.68) { Hips = new(0, 85, -5) });

    /// <summary>
    /// The one extra key is at half the length, so moving away from InWall and returning take 1.2 s
    /// each.
    /// </summary>
    public static Motion Wall { get; } =
        KeyPoses.Loop("wall", 2.4, InWall, new(1.2) { Hips = new(1.5f, 92, -1), Chest = new(6, 0, -1) });

    /// <summary>
    /// The jump peaks at 0.44, with hips at 146 and feet at 52, and the keys 0.14 s either side
    /// share a height of 135. Feet at 35 and 52 are above Puppet's Airborne of 7, so they do not
    /// draw the hips down. On the ground at 0.18 the feet are pitched by 45, which raises the
    /// ankles and lets the hips reach 102. The dip to 78 at 0.83 takes up the landing.
    /// </summary>
    public static Motion WallJump { get; } = KeyPoses.Once("wall jump",
        InWall,
        new(0.1) { Hips = new(0, 78, -7), Tilt = new(16, 0, 0), Feet = new(10, 0, 0, yaw: 6) },
        new(0.18) { Hips = new(0, 102, 0), Tilt = new(0, 0, 0), Feet = new(10, 0, 0, 45, 6) },
        new(0.3) { Hips = new(0, 135, 0), Feet = new(9, 35, -6, 55, 6) },
        new(0.44) { Hips = new(0, 146, 0), Chest = new(14, 10, 0), Head = new(22, 28, 0), Feet = new(9, 52, -12, 60, 6) },
        new(0.58) { Hips = new(0, 135, 0), Feet = new(9, 35, -6, 50, 6) },
        new(0.72) { Hips = new(0, 100, 0), Tilt = new(2, 0, 0), Feet = new(10, 0, 0, 35, 6) },
        new(0.83) { Hips = new(0, 78, -8), Tilt = new(20, 0, 0), Head = new(8, 0, 0), Feet = new(10, 0, 0, yaw: 6) },
        InWall.At(1.15));

    /// <summary>A referee whistles and points the way.</summary>
    public static Motion Whistle { get; } = KeyPoses.Once("whistle",
        KeyPose.Standing,
        new(0.4) { Chest = new(-4, 0, 0), LeftHand = new(-14, 8, 19, elbow: 15, grip: 0.8f), RightHand = new(12, -10, 30) },
        new(0.7) { RightHand = new(6, 53, 4, palm: Palm.Forward, grip: Hand.Open) },
        new(1.1)
        {
            Chest = new(4, 0, 0),
            LeftHand = new(-14, 8, 19, elbow: 15, grip: 0.8f),
            RightHand = new(6, 53, 4, palm: Palm.Forward, grip: Hand.Open),
        },
        new(1.4) { LeftHand = new(7, -48, 10), RightHand = new(10, 8, 53, grip: Hand.Open) },
        new(1.7) { RightHand = new(10, 6, 53, grip: Hand.Open) },
        KeyPose.Standing.At(2.1));
}
