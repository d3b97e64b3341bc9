using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
namespace Floodlight.Desktop.Rendering;

/// <summary>Where the bones are in the picture being drawn, worked out once for all the renderers that share them.</summary>
sealed class Skeletons
{
    /// <summary>How far flesh and hair reach beyond the joints, in the renderer's units.</summary>
    const float Flesh = 0.3f;

    readonly Dictionary<SceneObject[], (int Start, Bounds Joints)> known = [];
    Matrix4x4[] matrices = new Matrix4x4[1024];
    int used;

    public void Forget()
    {
        known.Clear();
        used = 0;
    }

    public ReadOnlySpan<Matrix4x4> MatricesOf(SkinnedMeshRenderer renderer)
    {
        var start = Settle(renderer.Bones).Start;
        return matrices.AsSpan(start, renderer.Bones.Length);
    }

    public Bounds BoundsOf(SkinnedMeshRenderer renderer, float scale)
    {
        var joints = Settle(renderer.Bones).Joints;
        return joints with { Size = joints.Size + new Vector3(2 * Flesh * scale) };
    }

    (int Start, Bounds Joints) Settle(SceneObject[] bones)
    {
        if (known.TryGetValue(bones, out var skeleton)) return skeleton;

        if (used + bones.Length > matrices.Length) Array.Resize(ref matrices, 2 * (used + bones.Length));
        var (start, min, max) = (used, new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var bone in bones)
        {
            matrices[used] = bone.DrawnMatrix;
            (min, max) = (Vector3.Min(min, matrices[used].Translation), Vector3.Max(max, matrices[used].Translation));
            used++;
        }

        return known[bones] = (start, Bounds.Between(min, max));
    }
}
