/*
 * Poses a figure's meshes on the processor and renders them to a texture. Photograph defers the
 * work: when the pixels are wanted it makes a booth, lets the caller arrange figures through Draw,
 * and develops the result. Draw blends bone matrices for each vertex, lights and projects it, and
 * hands triangles to Fill. All draws in one booth share its colour and depth buffers, so figures
 * hide one another correctly in whatever order they come.
 */
using System.Numerics;
using Floodlight.Art.Figures.Anatomy;
using Floodlight.Art.Figures.Wardrobe;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Figures.Photography;

/// <summary>Draws figures without a graphics card, in parallel projection under a key, a fill and a rim light.</summary>
sealed partial class PhotoBooth
{
    /// <summary>Samples along each side of a pixel.</summary>
    const int Oversampling = 2;

    /// <summary>
    /// Both directions point towards the lights in the camera's space, where -z is the viewer's
    /// side. They are compared with normals already turned to that space, so the lighting stays put
    /// when the camera walks round.
    /// </summary>
    static readonly Vector3 KeyLight = new Vector3(-0.5f, 0.55f, -0.7f).Normalized;
    static readonly Vector3 RimLight = new Vector3(0.85f, 0.3f, 0.4f).Normalized;

    /// <summary>
    /// Counted in samples, so twice the picture's size in pixels.
    /// </summary>
    readonly int width, height;
    readonly uint[] colors;
    readonly float[] depths;
    readonly Vector3 focus;
    readonly Quaternion toView;
    /// <summary>
    /// Samples per metre: a picture 256 pixels high that shows 2 metres has 512 / 2 = 256.
    /// </summary>
    readonly float scale;

    PhotoBooth(int width, int height, Framing framing)
    {
        (this.width, this.height) = (width * Oversampling, height * Oversampling);
        (colors, depths) = (new uint[this.width * this.height], new float[this.width * this.height]);
        // Lets the first surface at any sample pass the depth test; zeros would reject everything
        // beyond the focus.
        Array.Fill(depths, float.MaxValue);
        (focus, scale) = (framing.Focus, this.height / framing.Height);
        // Figures face +z, so at yaw 0 the camera is turned by 180 degrees to look back at them.
        // The inverse is kept because it is the world that gets turned into the camera's space.
        toView = Quaternion.Euler(framing.Pitch, 180 - framing.Yaw, 0).Inverted;
    }

    /// <summary>A picture, clear where nothing is, that is taken when first needed.</summary>
    public static Texture Photograph(int width, int height, Framing framing, Action<PhotoBooth> arrange) => new(width, height, () =>
    {
        var booth = new PhotoBooth(width, height, framing);
        arrange(booth);
        return booth.Develop();
    });

    public void Draw(Appearance look, Pose pose)
    {
        var bones = Sculptor.BindPoses.Select((bind, bone) =>
        {
            var (position, rotation) = pose.Locate(bone);
            var stretch = Matrix4x4.CreateScale(bone == Humanoid.Head ? look.Face.Proportions : Vector3.One);
            // Vectors are rows, so the steps apply from left to right: into the bone's own space,
            // stretch, turn, move. Stretching before the turn widens the head along its own axis
            // however it is tilted.
            return bind * stretch * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        }).ToArray();

        var build = new FigureMeshes.Physique(look.Face.Woman, look.LongSleeves);
        Part(FigureMeshes.HairOf(look.Hair), HairSheet.Material(look.Face.Hair));
        Part(FigureMeshes.Kit(build), look.Kit.Material(look.Number));
        if (look.Gloves is { } pair) Part(FigureMeshes.Gloves, Gloves.Material(pair));
        Part(FigureMeshes.Skin(build), look.Face.Material(look.Boots));

        void Part(Mesh mesh, Material material)
        {
            var data = mesh.Data;
            Draw(data, material, vertex =>
            {
                var weights = data.Weights[vertex];
                // Each vertex follows at most two bones, whose shares should add up to 1, or it
                // would drift from its place.
                return bones[weights.Bone0] * weights.Shares.X + bones[weights.Bone1] * weights.Shares.Y;
            });
        }
    }

    void Draw(MeshData mesh, Material material, Func<int, Matrix4x4> placement)
    {
        var seen = mesh.Vertices.Select((vertex, index) =>
        {
            var matrix = placement(index);
            // Taking the focus away first puts it in the middle of the picture. Nothing is divided
            // by depth, which makes the projection parallel.
            var point = toView * (Vector3.Transform(vertex.Position, matrix) - focus) * scale;
            var (light, sheen) = Light(toView * Vector3.TransformNormal(vertex.Normal, matrix).Normalized, material.Gloss);
            // Rows count downwards from the top, so y is flipped.
            var place = new Vector3(width / 2f + point.X, height / 2f - point.Y, point.Z);
            return new Corner(place, vertex.Uv, light * (vertex.Color * material.Color).ToVector(), sheen);
        }).ToArray();

        foreach (var corners in mesh.SubMeshes)
            for (var i = 0; i < corners.Length; i += 3)
                Fill(seen[corners[i]], seen[corners[i + 1]], seen[corners[i + 2]], material);
    }

    /// <summary>What multiplies the colour of a surface, and what is added to it.</summary>
    static (Vector4 Light, Vector4 Sheen) Light(Vector3 normal, float gloss)
    {
        // The offset lets the key light wrap past the edge of shadow: a surface side-on to it
        // still gets 0.2 / 1.2, about 0.17, and light ends where the dot product is -0.2.
        var key = Scalar.Clamp01((Vector3.Dot(normal, KeyLight) + 0.2f) / 1.2f);
        var fill = Vector3.Lerp(new(0.24f, 0.2f, 0.2f), new(0.33f, 0.36f, 0.44f), 0.5f + 0.5f * normal.Y);
        var rim = MathF.Pow(Scalar.Clamp01(Vector3.Dot(normal, RimLight)), 3) * new Vector3(0.5f, 0.62f, 0.8f);
        var shine = MathF.Pow(Scalar.Clamp01(Vector3.Dot(normal, (KeyLight + Vector3.Back).Normalized)), 12) * gloss * 0.75f;
        // The square root lifts the shade more than the bright parts: a fill of 0.24 alone becomes
        // 0.49.
        var light = Vector3.SquareRoot(fill + key * new Vector3(0.8f, 0.75f, 0.68f) + rim);
        // Sheen is scaled to 255 because Fill adds it to colours in that range, while light stays
        // a plain factor.
        return (new(light, 1), new Vector4(rim * 0.22f + new Vector3(shine), 0) * byte.MaxValue);
    }

    readonly record struct Corner(Vector3 Position, Vector2 Uv, Vector4 Light, Vector4 Sheen);
}
