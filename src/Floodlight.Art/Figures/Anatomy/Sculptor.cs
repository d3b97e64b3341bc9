using System.Numerics;
using Floodlight.Art.Modelling;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Figures.Anatomy;

/// <summary>Adds the patches of a figure to a skinned mesh, finely for near or coarsely for far.</summary>
sealed class Sculptor(MeshBuilder mesh, bool near)
{
    public const float Centimetre = 0.01f;

    /// <summary>The share of a patch across which its normals are measured.</summary>
    const float Probe = 0.006f;

    public bool Near => near;

    public static Matrix4x4[] BindPoses { get; } =
        [.. Humanoid.Skeleton.Bones.Select((_, bone) => Matrix4x4.CreateTranslation(-Humanoid.Skeleton.RestPosition(bone)))];

    /// <summary>Where a joint is, in centimetres.</summary>
    public static Vector3 Joint(int bone) => Humanoid.Skeleton.RestPosition(bone) / Centimetre;

    /// <summary>Hands over from one bone to the next as a value runs between two others.</summary>
    public static BoneWeights Across(int from, int to, float start, float end, float value) =>
        BoneWeights.Between(from, to, Scalar.SmoothStep(start, end, value));

    public float[] Around(int nearSides, int farSides) => Patch.Steps(near ? nearSides : farSides);

    public Sculptor Into(int subMesh)
    {
        mesh.SubMesh = subMesh;
        return this;
    }

    /// <summary>Adds a patch of the right side, and its reflection.</summary>
    public void AddPair(Patch patch)
    {
        foreach (var side in BodySides.Both) Add(patch, side);
    }

    public void Add(Patch patch, BodySide side = BodySide.Right)
    {
        var (columns, rows) = (patch.Columns.Length - 1, patch.Rows.Length - 1);
        mesh.Grid(columns, rows, (across, down) =>
        {
            var u = patch.Columns[(int)MathF.Round((side == BodySide.Right ? across : 1 - across) * columns)];
            var v = patch.Rows[(int)MathF.Round(down * rows)];
            var (bones, light) = (patch.Bones(u, v), patch.Light(u, v));
            mesh.Bones = bones with { Bone0 = (byte)Humanoid.Of(side, bones.Bone0), Bone1 = (byte)Humanoid.Of(side, bones.Bone1) };
            var position = side.Of(patch.Point(u, v) * Centimetre);
            return mesh.Add(new Vertex(position, side.Of(Normal(patch, u, v)), patch.Uv(u, v), new(light, light, light)));
        });
    }

    static Vector3 Normal(Patch patch, float u, float v)
    {
        var (du, dv) = ((patch.Columns[^1] - patch.Columns[0]) * Probe, (patch.Rows[^1] - patch.Rows[0]) * Probe);

        // Just inside the first and last rows, where a closed end has no width to measure.
        v = float.Lerp(patch.Rows[0] + dv, patch.Rows[^1] - dv, Scalar.InverseLerp(patch.Rows[0], patch.Rows[^1], v));
        var across = patch.Point(u + du, v) - patch.Point(u - du, v);
        var down = patch.Point(u, v + dv) - patch.Point(u, v - dv);
        return Vector3.Cross(across.Normalized, down.Normalized).Normalized;
    }
}
