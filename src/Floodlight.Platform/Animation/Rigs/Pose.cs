using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Platform.Animation;

/// <summary>How every bone of a skeleton is turned against its parent, and where the first bone is.</summary>
public sealed class Pose
{
    public Pose(Skeleton skeleton)
    {
        Skeleton = skeleton;
        Root = skeleton.Bones[0].Offset;
        Rotations = new Quaternion[skeleton.Bones.Length];
        Array.Fill(Rotations, Quaternion.Identity);
    }

    public Skeleton Skeleton { get; }

    public Vector3 Root { get; set; }

    public Quaternion[] Rotations { get; }

    public void CopyFrom(Pose other)
    {
        Root = other.Root;
        other.Rotations.CopyTo(Rotations, 0);
    }

    public void BlendTowards(Pose other, float share, BoneMask? mask = null)
    {
        if (mask?.Holds(0) != false) Root = Vector3.Lerp(Root, other.Root, share);
        for (var bone = 0; bone < Rotations.Length; bone++)
            if (mask?.Holds(bone) != false)
                Rotations[bone] = Quaternion.Lerp(Rotations[bone], other.Rotations[bone], share);
    }

    /// <summary>Where a bone is and how it is turned, in the model's space.</summary>
    public (Vector3 Position, Quaternion Rotation) Locate(int bone)
    {
        if (bone == 0) return (Root, Rotations[0]);

        var (position, rotation) = Locate(Skeleton.Bones[bone].Parent);
        return (position + rotation * Skeleton.Bones[bone].Offset, rotation * Rotations[bone]);
    }

    /// <summary>Gives a bone a rotation in the model's space.</summary>
    public void Orient(int bone, Quaternion rotation) =>
        Rotations[bone] = Quaternion.Normalize(Locate(Skeleton.Bones[bone].Parent).Rotation.Inverted * rotation);
}
