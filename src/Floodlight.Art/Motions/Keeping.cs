/*
 * Builds the keeper's clips once, as shared static motions, from key poses whose figures are in
 * centimetres. Ready opens the catches and the scoop and, with shifted hips, the stance; Holding
 * closes them and opens Hold, so a gathered ball passes into the hold loop without a jump.
 * Wherever a ball is taken, the hands' Hand.OnBall figures at that key are repeated in Meeting,
 * which gives the motion its contact time and place; change both together. ShuffleAt makes
 * side-steps for a given speed, and the two fixed shuffles are made through it.
 */
using Floodlight.Art.Motions.Authoring;

namespace Floodlight.Art.Motions;

/// <summary>A keeper on his feet: waiting, catching, and putting the ball back into play.</summary>
public static partial class Keeping
{
    /// <summary>The catches share their timing, so that they blend by height.</summary>
    const double Catches = 0.3, Gathered = 1;

    /// <summary>
    /// Must stay above the motions here: static initialisers run in textual order, so a motion
    /// built earlier would find this null.
    /// </summary>
    internal static readonly KeyPose Ready = new(0)
    {
        Hips = new(0, 80, -10),
        Tilt = new(26, 0, 0),
        Chest = new(4, 0, 0),
        Head = new(0, 0, 0),
        Feet = new(27, 0, 0, 10, 14),
        Hands = new(19, -17, 36, elbow: 10, palm: Palm.Forward, grip: 0.1f),
    };

    /// <summary>
    /// Computed at each use, so it needs no place in the initialisation order. It carries
    /// Standing's time, and users that end on it move it with At.
    /// </summary>
    static KeyPose Holding => KeyPose.Standing with
    {
        Chest = new(4, 0, 0),
        Feet = new(27, 0, 0, yaw: 14),
        Hips = new(0, 93, 0),
        Hands = Hand.OnBall(0, 116, 31),
    };

    /// <summary>
    /// Four keys 0.3 s apart, the last leading back to the first at 1.2. The hips cross from -2.5
    /// to 2.5 and back once, but rise from 80 to 83 twice, once in each crossing.
    /// </summary>
    public static Motion Stance { get; } = KeyPoses.Loop("keeper's stance", 1.2,
        Ready with { Hips = new(-2.5f, 80, -10) },
        new(0.3) { Hips = new(0, 83, -9), Feet = new(27, 0, 0, 18, 14) },
        new(0.6)
        {
            Hips = new(2.5f, 80, -10),
            Feet = new(27, 0, 0, 10, 14),
            Hands = new(22, -17, 34, elbow: 10, palm: Palm.Forward, grip: 0.1f),
        },
        new(0.9) { Hips = new(0, 83, -9), Feet = new(27, 0, 0, 18, 14) });

    /// <summary>
    /// The fixed name replaces the plain "shuffle" that ShuffleAt gives to any speed.
    /// </summary>
    public static Motion ShuffleRight { get; } = ShuffleAt(1.2f).Named("shuffle right");

    public static Motion ShuffleLeft { get; } = ShuffleAt(-1.2f).Named("shuffle left");

    /// <summary>
    /// Contact is at 0 because the ball is already in his hands; the call to Meeting is still
    /// needed to record where it is.
    /// </summary>
    public static Motion Hold { get; } = KeyPoses.Loop("hold the ball", 2.4,
        Holding,
        new(0.8) { Head = new(0, 18, 0) },
        new(1.2) { Hips = new(1, 92.5f, 0), Chest = new(2, 0, 0) },
        new(1.8) { Head = new(0, -18, 0) }).Meeting(0, new(0, 116, 31));

    /// <summary>
    /// The crouch takes the hips down to 44 so that the hands reach a ball centred at 20. Only the
    /// contact at 0.3 and the end at 1 must agree with the other catches; the key at 0.55 is free.
    /// </summary>
    public static Motion CatchLow { get; } = KeyPoses.Once("low catch",
        Ready,
        new(Catches)
        {
            Hips = new(0, 44, -14),
            Tilt = new(52, 0, 0),
            Chest = new(22, 0, 0),
            Head = new(40, 0, 0),
            Hands = Hand.OnBall(0, 20, 44),
        },
        new(0.55) { Hips = new(0, 52, -14), Tilt = new(44, 0, 0), Chest = new(22, 0, 0), Hands = Hand.OnBall(0, 48, 40) },
        Holding.At(Gathered)).Meeting(Catches, new(0, 20, 44));

    /// <summary>
    /// Cushions the ball after contact: by 0.5 it has come from 60 to 30 in front of him and sunk
    /// from 122 to 92, with the chest bending over it.
    /// </summary>
    public static Motion CatchMiddle { get; } = KeyPoses.Once("middle catch",
        Ready,
        new(Catches)
        {
            Hips = new(0, 86, -6),
            Tilt = new(14, 0, 0),
            Chest = new(2, 0, 0),
            Head = new(10, 0, 0),
            Hands = Hand.OnBall(0, 122, 60),
        },
        new(0.5)
        {
            Hips = new(0, 82, -15),
            Tilt = new(20, 0, 0),
            Chest = new(24, 0, 0),
            Head = new(35, 0, 0),
            Hands = Hand.OnBall(0, 92, 30),
        },
        Holding.At(Gathered)).Meeting(Catches, new(0, 122, 60));

    /// <summary>
    /// Dips to 74 before the leap, and has both feet off the ground at the contact, at heights 22
    /// and 58. They are down again by 0.56, and the knees give at 0.7 before he straightens.
    /// </summary>
    public static Motion CatchHigh { get; } = KeyPoses.Once("high catch",
        Ready,
        new(0.07) { Hips = new(0, 74, -10), Feet = new(27, 0, 0, 10, 14) },
        new(0.16) { Hips = new(0, 98, -2), Feet = new(27, 0, 0, 45, 14), Hands = new(4, 16, 42, palm: Palm.Forward, grip: 0.1f) },
        new(Catches)
        {
            Hips = new(0, 122, 2),
            Tilt = new(0, 0, 0),
            Chest = new(-4, 0, 0),
            Head = new(-28, 0, 0),
            LeftFoot = new(-16, 22, -6, 55),
            RightFoot = new(16, 58, 18, 45),
            Hands = Hand.OnBall(0, 226, 24),
        },
        new(0.42) { Hips = new(0, 120, 2), Hands = Hand.OnBall(0, 205, 38) },
        new(0.56) { Hips = new(0, 96, 0), Head = new(5, 0, 0), Feet = new(27, 0, 0, 35, 14) },
        new(0.7)
        {
            Hips = new(0, 78, -10),
            Tilt = new(22, 0, 0),
            Chest = new(14, 0, 0),
            Feet = new(27, 0, 0, 0, 14),
            Hands = Hand.OnBall(0, 94, 38),
        },
        Holding.At(Gathered)).Meeting(Catches, new(0, 226, 24));

    /// <summary>Goes down on one knee for a rolling ball, and stands up with it.</summary>
    public static Motion Scoop { get; } = KeyPoses.Once("scoop",
        Ready,
        new(0.14) { LeftFoot = new(-22, 7, 16, 0, 10), RightFoot = new(20, 6, -18, 35, 10) },
        new(0.32)
        {
            Hips = new(0, 46, -2),
            Tilt = new(50, 10, 0),
            Chest = new(28, -10, 0),
            Head = new(55, 0, 0),
            LeftFoot = new(-24, 0, 26, 0, 14),
            RightFoot = new(14, 0, -44, 66),
            Hands = Hand.OnBall(2, 12, 56),
        },
        new(0.58)
        {
            Hips = new(0, 52, 0),
            Tilt = new(26, 10, 0),
            LeftFoot = new(-24, 0, 26, 0, 14),
            RightFoot = new(14, 0, -44, 62),
            Hands = Hand.OnBall(2, 64, 46),
        },
        new(0.8) { Hips = new(-4, 82, 6), LeftFoot = new(-24, 0, 26, 0, 14), RightFoot = new(27, 0, 0, 20, 14) },
        new(0.92) { LeftFoot = new(-26, 6, 12, 10, 14) },
        Holding.At(1.05)).Meeting(0.32, new(2, 12, 56));

    /// <summary>Side-steps in the stance at a speed in metres a second; negative goes to his left.</summary>
    public static Motion ShuffleAt(float speed)
    {
        // The gait is built rightwards from the size of the speed alone, then turned if the sign
        // asks for it: -1.2 becomes a gait at 1.2, sent left. Zero counts as rightwards.
        var right = Gaits.Sideways(MathF.Abs(speed), Ready with { Hips = new(0, 82, -10) }).Named("shuffle");
        return speed < 0 ? Gaits.Leftwards(right) : right;
    }
}
