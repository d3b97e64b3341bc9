using System.Numerics;

namespace Floodlight.Art.Motions.Authoring;

/// <summary>
/// A limb's end, both as a place in the model and as a reach from the body, so that it can pass from one to the other.
/// </summary>
/// <param name="Angles">A foot's pitch, yaw and roll; an arm's elbow swing, wrist twist and wrist bend.</param>
/// <param name="Placed">1 when <paramref name="Place"/> decides, 0 when <paramref name="Reach"/> does.</param>
readonly record struct LimbStance(Vector3 Place, Vector3 Reach, Vector3 Angles, float Placed, float Grip = 0)
{
    /// <summary>Kept apart from the direction of the reach, so that a swinging limb moves on an arc.</summary>
    public float Extension { get; init; } = Reach.Length();

    public static LimbStance Of(Foot foot) => new(foot.Point, foot.Point, foot.Angles, foot.IsLoose ? 0 : 1);

    /// <summary>The hand with its wrist straight.</summary>
    public static LimbStance Of(Hand hand) =>
        new(hand.Point, hand.Point, new(hand.Elbow, 0, 0), hand.Hold == Hold.Nothing ? 0 : 1, hand.Grip);
}
