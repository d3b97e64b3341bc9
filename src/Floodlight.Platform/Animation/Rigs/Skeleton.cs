using System.Numerics;

namespace Floodlight.Platform.Animation;

/// <summary>The bones of a two-legged figure, parents first, and which of them reach and look.</summary>
/// <param name="Limbs">In the order of <see cref="Limb"/>.</param>
public sealed record Skeleton(Bone[] Bones, LimbChain[] Limbs, int Head)
{
    public LimbChain this[Limb limb] => Limbs[(int)limb];

    /// <summary>Where a bone is in the unposed model.</summary>
    public Vector3 RestPosition(int bone) => Bones[bone].Offset + (bone == 0 ? Vector3.Zero : RestPosition(Bones[bone].Parent));

    /// <summary>A bone and all that hang from it.</summary>
    public BoneMask Branch(int top)
    {
        var bits = 1UL << top;
        for (var bone = top + 1; bone < Bones.Length; bone++) bits |= (bits >> Bones[bone].Parent & 1) << bone;
        return new(bits);
    }
}
