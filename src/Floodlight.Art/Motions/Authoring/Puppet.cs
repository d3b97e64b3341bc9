/*
 * Poses the trunk first, because the legs start from the hips it places, then the legs and last
 * the arms. The pose carries the state between the steps, each reading what earlier ones wrote.
 * Trunk sinks the root until planted feet can reach the ground; Solve raises it again if a knee
 * ends too low.
 */
using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using static Floodlight.Art.Figures.Humanoid;

namespace Floodlight.Art.Motions.Authoring;

/// <summary>Turns a <see cref="Stance"/> into the rotations of the humanoid's bones.</summary>
static partial class Puppet
{
    public const float Centimetre = 0.01f;

    const float NeckShare = 0.45f;

    /// <summary>A knee below this many metres is kneeling, and holds the hips up.</summary>
    const float LowestKnee = 0.055f;

    static readonly Vector3 NeckLimit = new(48, 72, 35);

    public static void Solve(in Stance stance, Pose pose)
    {
        Trunk(stance, pose);
        // Raising the root moves the hips away from the ankles just solved, so the legs are solved
        // twice. A lower knee at 0.03 m lifts the root by 0.025 m.
        var sunk = LowestKnee - Legs(stance, pose);
        if (sunk > 0)
        {
            pose.Root += Vector3.Up * sunk;
            Legs(stance, pose);
        }

        Arm(BodySide.Left, stance.LeftArm, pose);
        Arm(BodySide.Right, stance.RightArm, pose);
    }

    public static void Trunk(in Stance stance, Pose pose)
    {
        pose.Root = stance.Hips * Centimetre;
        pose.Rotations[Pelvis] = Quaternion.Euler(stance.Tilt);
        pose.Rotations[Spine] = pose.Rotations[Chest] = Quaternion.Euler(stance.Chest / 2);

        var gaze = (stance.Head - stance.Tilt - stance.Chest) with { Z = stance.Head.Z };
        gaze = Vector3.Clamp(gaze, -NeckLimit, NeckLimit);
        pose.Rotations[Neck] = Quaternion.Euler(gaze * NeckShare);
        // Undoing the neck's share leaves neck and head together at the full gaze.
        pose.Rotations[Head] = pose.Rotations[Neck].Inverted * Quaternion.Euler(gaze);

        pose.Root += Vector3.Down
            * MathF.Max(Shortfall(BodySide.Left, stance.LeftLeg, pose), Shortfall(BodySide.Right, stance.RightLeg, pose));
    }
}
