/*
 * Builds a whole kick around three given keys, either from a standing start or after a run-up. The
 * two methods differ in the keys they put before and after the three, and both end by tying the
 * ball's place to the moment of contact with Meeting. The three keys keep their spacing in time;
 * the run-up only delays them and moves them along with the ball.
 */
using System.Numerics;

namespace Floodlight.Art.Motions.Authoring;

/// <summary>
/// The heart of a right-footed kick as three keys that name every part: wind-up, contact and follow-through.
/// The left foot is planted in all three.
/// </summary>
sealed record Strike(Vector3 Ball, KeyPose WindUp, KeyPose Contact, KeyPose Follow)
{
    /// <summary>Where a run-up brings the kicker: he starts behind and to the left of the ball.</summary>
    static readonly Vector3 Approach = new(50, 0, 195);

    /// <summary>
    /// When the wind-up falls after a run-up. The last key before it is at 0.58, so this has to
    /// stay later.
    /// </summary>
    const double RunUpSeconds = 0.72;

    /// <summary>
    /// Throws if the wind-up leaves out its left foot.
    /// </summary>
    Foot Planted => WindUp.LeftFoot!.Value;

    /// <summary>Steps in, strikes and steps back to where he stood.</summary>
    public Motion OnTheSpot(string name)
    {
        // The recovery is timed from the follow-through, so a slower kick pushes it back as well.
        var (start, end) = (KeyPose.Standing.RightFoot!.Value, Follow.Time);
        return KeyPoses.Once(name,
            KeyPose.Standing,
            new(WindUp.Time * 0.5) { LeftFoot = new(-14, 9, Planted.Point.Z * 0.55f, -8), RightFoot = start.Tiptoe(28) },
            WindUp, Contact, Follow,
            new(end + 0.2)
            {
                Hips = new(-3, 91, Planted.Point.Z * 0.6f),
                Tilt = new(4, 0, 0),
                Chest = new(8, 4, 0),
                LeftFoot = Planted,
                RightFoot = start.Tiptoe(25),
            },
            new(end + 0.32) { LeftFoot = new(-13, 7, Planted.Point.Z * 0.5f, 12), RightFoot = start },
            KeyPose.Standing.At(end + 0.45)).Meeting(Contact.Time, Ball);
    }

    /// <summary>Runs three steps, strikes and comes to rest past the ball.</summary>
    public Motion AfterRunUp(string name)
    {
        // A wind-up at 0.3 gives a delay of 0.42, and a contact at 0.45 then comes at 0.87.
        var delay = RunUpSeconds - WindUp.Time;
        // Rest works out at (46, 0, 300), which is 105 cm beyond the spot the strike is moved to.
        var (end, rest) = (Follow.Time + delay, Approach + new Vector3(-4, 0, 105));
        // Each footprint serves more than one key, flat and then on tiptoe for the first two, so
        // the foot does not slide while it is down.
        var (first, second, landing) =
            (new Foot(1, 0, 56, yaw: -12), new Foot(36, 0, 138, yaw: 12), KeyPose.Standing.Moved(rest).RightFoot);
        // The hands swap these between 0.24 and 0.47, so that each arm is back when the foot on
        // its side lands in front.
        Hand forward = new(-4, -18, 28, grip: 0.7f), back = new(10, -38, -18, grip: 0.7f);
        // Strike keys and ball get the same Approach and the same delay, so the foot meets the
        // ball just as it does on the spot.
        return KeyPoses.Travelling(name,
        [
            KeyPose.Standing,
            new(0.11)
            {
                Hips = new(2, 92, 11), Tilt = new(12, 10, 0), Head = new(14, 10, 0), LeftFoot = new(-9, 13, 14, 25),
                RightFoot = new(12, 0, 0, 8, 9),
            },
            new(0.24)
            {
                Hips = new(8, 90, 44), Chest = new(6, -14, 0), LeftFoot = first, RightFoot = new(12, 0, 0, 55, 9),
                LeftHand = back, RightHand = forward,
            },
            new(0.36) { Hips = new(17, 90, 82), LeftFoot = first.Tiptoe(35), RightFoot = new(22, 30, 58, 65) },
            new(0.47)
            {
                Hips = new(28, 90, 122), Tilt = new(12, 4, 0), Chest = new(4, 14, 0), LeftFoot = new(8, 28, 66, 95),
                RightFoot = second, LeftHand = forward, RightHand = back,
            },
            new(0.58) { Hips = new(39, 92, 165), LeftFoot = new(26, 30, 160, 35), RightFoot = second.Tiptoe(42) },
            .. new[] { WindUp, Contact, Follow }.Select(key => key.Moved(Approach).At(key.Time + delay)),
            new(end + 0.22)
            {
                Hips = rest + new Vector3(2, 90, -24), Tilt = new(8, -8, 0), Chest = new(8, 8, 0),
                LeftFoot = Planted.Moved(Approach).Tiptoe(45), RightFoot = landing,
            },
            new(end + 0.4) { Head = new(0, 0, 0), LeftFoot = new Foot(-13, 12, -28, 40).Moved(rest), Hands = new(12, -46, 8) },
            new(end + 0.58) { LeftFoot = KeyPose.Standing.Moved(rest).LeftFoot },
            KeyPose.Standing.Moved(rest).At(end + 0.8),
        ]).Meeting(Contact.Time + delay, Ball + Approach);
    }
}
