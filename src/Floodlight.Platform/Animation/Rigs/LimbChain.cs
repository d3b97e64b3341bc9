using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Platform.Animation;

/// <summary>An arm or a leg: two bones that are straight when unposed, and the hand or foot after them.</summary>
/// <param name="Bulge">The way the elbow or knee points in the unposed model.</param>
public readonly record struct LimbChain(int Upper, int Lower, int End, Vector3 Bulge)
{
    /// <summary>Short of straight, where the joint would snap.</summary>
    const float FullStretch = 0.998f;

    /// <summary>
    /// Two-bone inverse kinematics in the model's space: puts the end on the target, or as near as the limb is long,
    /// with the middle joint pointing along <paramref name="bulge"/>.
    /// </summary>
    public void Reach(Pose pose, Vector3 target, Vector3 bulge)
    {
        var (upper, lower) = (pose.Skeleton.Bones[Lower].Offset, pose.Skeleton.Bones[End].Offset);
        var (a, b) = (upper.Length(), lower.Length());
        var line = target - pose.Locate(Upper).Position;
        var span = Scalar.Clamp(line.Length(), MathF.Abs(a - b) + 0.2f * b, (a + b) * FullStretch);
        var atRoot = MathF.Acos(Scalar.Clamp((a * a + span * span - b * b) / (2 * a * span), -1, 1));
        var atJoint = MathF.Acos(Scalar.Clamp((span * span - a * a - b * b) / (2 * a * b), -1, 1));

        var hinge = Vector3.Cross(upper, Bulge).Normalized;
        var aim = Quaternion.Looking(line, bulge) * Quaternion.Looking(upper, Bulge).Inverted;
        pose.Orient(Upper, aim * Quaternion.CreateFromAxisAngle(hinge, atRoot));
        pose.Rotations[Lower] = Quaternion.CreateFromAxisAngle(hinge, -atJoint);
    }

    /// <summary>Draws the end a share of the way to the target, keeping the plane of the bend and the end's own rotation.</summary>
    public void Pull(Pose pose, Vector3 target, float share)
    {
        var (root, upperRotation) = pose.Locate(Upper);
        var (end, endRotation) = pose.Locate(End);
        var hinge = upperRotation * Vector3.Cross(pose.Skeleton.Bones[Lower].Offset, Bulge);
        var goal = Vector3.Lerp(end, target, share);
        var swing = Quaternion.FromTo(end - root, goal - root);
        Reach(pose, goal, swing * Vector3.Cross(hinge, end - root).Normalized);
        pose.Orient(End, swing * endRotation);
    }
}
