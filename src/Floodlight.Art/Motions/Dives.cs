/*
 * Works a dive out backwards from the point where the hands meet the ball. To derives the hips and
 * the roll of the body from that point and puts them into a table of keys whose times are fixed,
 * so distances change from dive to dive but the timing does not. The named dives are results of
 * To, made once when the class is initialised. A dive to the left is worked out to the right and
 * then mirrored.
 */
using System.Numerics;
using Floodlight.Art.Motions.Authoring;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Motions;

/// <summary>
/// A keeper's dives: push-off, flight, landing and getting up where he started. All share their timing, so that they blend.
/// Those named here go to his right; <see cref="Motion.Mirrored"/> goes left.
/// </summary>
public static class Dives
{
    /// <summary>
    /// In metres, as To takes them; it turns them into the centimetres of the keys.
    /// </summary>
    public const float NearReach = 1.05f, FarReach = 1.8f;
    /// <summary>
    /// High also scales the spot from which the body points, so changing it alters the lower dives
    /// too.
    /// </summary>
    public const float Low = 0.22f, Middle = 1.1f, High = 2;

    /// <summary>
    /// Each is both a key and a mark on the motion: Contact is handed to Meeting, Landing to the
    /// property of that name. Contact must stay between the keys at 0.23 and 0.54, and Landing
    /// between 0.54 and 0.86.
    /// </summary>
    const double Contact = 0.4, Landing = 0.68;

    public static Motion LowNear { get; } = To(NearReach, Low).Named("dive low, near");
    public static Motion MiddleNear { get; } = To(NearReach, Middle).Named("dive middle, near");
    public static Motion HighNear { get; } = To(NearReach, High).Named("dive high, near");
    public static Motion LowFar { get; } = To(FarReach, Low).Named("dive low, far");
    public static Motion MiddleFar { get; } = To(FarReach, Middle).Named("dive middle, far");
    public static Motion HighFar { get; } = To(FarReach, High).Named("dive high, far");

    /// <summary>The dive whose hands meet a ball that many metres to his right (negative: left) and above the ground.</summary>
    public static Motion To(float sideways, float height)
    {
        // Zero counts as right, and the positive call cannot come back here.
        if (sideways < 0) return To(-sideways, height).Mirrored;

        // The body points from a spot over his feet to the ball, and the arms straighten the further away that is.
        var ball = new Vector3(sideways * 100, height * 100, 24);
        // The spot is 28 cm up for a ball on the ground and 66 cm at High; Lerp does not clamp, so
        // it goes on rising above that. To(1.8f, 1.1f) puts it at 48.9, which makes the line (180,
        // 61.1).
        var line = new Vector3(ball.X, ball.Y - float.Lerp(28, 66, height / High), 0);
        // About 71 degrees in that example. It passes 90 when the ball is below the spot, as in
        // LowNear, with 22 cm against 32.
        var roll = Vector3.Angle(Vector3.Up, line);
        // The hips lie back along the line from the ball. The example's line is 190 long, so 0.74
        // of it exceeds the limit of 107, and the hips come to about (79, 76).
        var hips = ball with { Z = 0 } - line.Normalized * Scalar.Clamp(line.Length() * 0.74f, 90, 107);
        var lying = hips.X + 18;
        // Keeps the push-off from standing far above a low flight: LowNear has its hips at about
        // 31, so he crouches to 65 and not 74.
        var crouch = MathF.Min(74, hips.Y + 34);

        // With hips under 50 at contact, the right foot at 0.23 is drawn in to X 0 and lifted by
        // 4; otherwise it still pushes from 27. After landing, the hips return through 0.8 and
        // 0.42 of lying to Ready at 1.5.
        return KeyPoses.Once("dive",
            Keeping.Ready,
            new(0.1)
            {
                Hips = new(hips.X * 0.2f + 4, crouch, -6),
                Tilt = new(22, 0, -roll * 0.18f),
                Chest = new(4, 0, -8),
                Feet = new(27, 0, 0, 14, 14),
                Hands = new(6, -12, 38, palm: Palm.Forward, grip: 0.1f),
            },
            new(0.23)
            {
                Hips = new(hips.X * 0.6f + 4, float.Lerp(crouch, hips.Y, 0.55f), -2),
                Tilt = new(8, 0, -roll * 0.62f),
                Chest = new(4, 0, -12),
                LeftFoot = Foot.Loose(10, -66, 8),
                RightFoot = new(hips.Y < 50 ? 0 : 27, hips.Y < 50 ? 4 : 0, 0, 42, 14),
                Hands = new(-2, 26, 32, palm: Palm.Forward, grip: Hand.Open),
            },
            new(Contact)
            {
                Hips = hips,
                Tilt = new(0, 0, -roll),
                Chest = new(2, 0, 0),
                Head = new(-14, 0, 0),
                LeftFoot = Foot.Loose(12, -66, 6),
                RightFoot = Foot.Loose(-2, -83, -4, 50),
                Hands = Hand.OnBall(ball.X, ball.Y, ball.Z),
            },
            new(0.54) { Hips = new(hips.X + 10, float.Lerp(19, hips.Y, 0.74f), 0) },
            new(Landing)
            {
                Hips = new(lying, 19, 0),
                Tilt = new(0, 0, -90),
                Chest = new(8, 0, 8),
                LeftFoot = Foot.Loose(26, -72, 8),
                RightFoot = Foot.Loose(2, -80, 6),
                Hands = Hand.OnBall(lying + 94, 20, 30),
            },
            new(0.86)
            {
                Hips = new(lying + 4, 18, 0),
                Tilt = new(0, 0, -86),
                Chest = new(22, 0, 14),
                Head = new(10, 0, 0),
                LeftFoot = Foot.Loose(-6, -62, 26),
                RightFoot = Foot.Loose(2, -62, 12),
                Hands = Hand.OnBall(lying + 66, 20, 42),
            },
            new(1.1)
            {
                Hips = new(lying * 0.8f, 36, -6),
                Tilt = new(28, 0, -44),
                Chest = new(14, 0, 14),
                LeftFoot = new(lying * 0.5f - 34, 0, 12, 10, 20),
                RightFoot = new(lying * 0.6f, 0, -34, 66),
                LeftHand = new(2, -24, 34),
                RightHand = Hand.At(lying * 0.8f + 48, 10, 24, palm: Palm.Ground),
            },
            new(1.3)
            {
                Hips = new(lying * 0.42f, 68, -8),
                Tilt = new(32, 0, -8),
                Chest = new(8, 0, 2),
                LeftFoot = new(lying * 0.5f - 34, 0, 12, 10, 20),
                RightFoot = new(27, 0, 0, 14, 14),
                Hands = new(14, -26, 32),
            },
            new(1.4) { LeftFoot = new(lying * 0.25f - 32, 7, 6, 18, 14) },
            Keeping.Ready.At(1.5)).Meeting(Contact, ball) with
        { Landing = (float)Landing };
    }
}
