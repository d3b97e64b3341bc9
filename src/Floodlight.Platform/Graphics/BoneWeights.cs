using System.Numerics;

namespace Floodlight.Platform.Graphics;

/// <summary>The bones that move a vertex, and their shares, which add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Shares)
{
    public static BoneWeights Rigid(int bone) => Between(bone, bone, 0);

    /// <param name="share">How much the second bone counts, from 0 to 1.</param>
    public static BoneWeights Between(int first, int second, float share) =>
        new((byte)first, (byte)second, 0, 0, new(1 - share, share, 0, 0));
}
