/*
 * Draws a single item, either a mesh or a sketch whose quads are rebuilt for the current view.
 * Draw picks a shader variant from the material, sets GL state and uniforms, then issues the call.
 * Fetching the program also makes it current, so that comes before any uniform is set. The sketch
 * and its sheet are reused from one item to the next.
 */
using System.Numerics;
using Floodlight.Platform.Graphics;
using Silk.NET.OpenGL;

namespace Floodlight.Desktop.Rendering;

/// <summary>Draws one item with the shader and the state that its material asks for.</summary>
sealed class SurfacePainter(Gpu gpu, Poser poser)
{
    const int MostSketchQuads = 8192;

    /// <summary>Metres from the centre of a dent at which a net moves half as far.</summary>
    const float DentReach = 0.9f;

    readonly Sketch sketch = new();
    /// <summary>
    /// The indices never change, so they are made once for the largest sketch, and only vertices
    /// are replaced for each draw.
    /// </summary>
    readonly GpuMesh sheet = new(gpu.Gl, new([], [[.. Enumerable.Range(0, MostSketchQuads * 6).Select(QuadCorner)]]));

    public void Draw(in DrawItem item, in ViewPoint view, bool shadows)
    {
        if (item.Renderer is SketchRenderer sketcher)
        {
            sketch.Begin(view.Eye, view.Rotation);
            sketcher.Draw(sketch);
            // Leaves before any state or uniform is touched, as there is nothing to draw.
            if (sketch.Vertices.IsEmpty) return;
        }

        var material = item.Material;
        var program = material.Shading == Shading.Crowd ? gpu.Shaders.Crowd() : gpu.Shaders.Surface(FeaturesOf(item, shadows));
        SetState(item, material);
        SetLook(program, material);
        if (item.Renderer is MeshRenderer { Dent: var dent } && material.Shading == Shading.Net)
        {
            program.Set(Uniform.DentPlace, new Vector4(dent.Centre, DentReach));
            program.Set(Uniform.DentPush, new Vector4(dent.Push, dent.Phase));
        }

        if (item.Mesh != null) poser.Pose(program, item).DrawSubMesh(item.SubMesh);
        else
        {
            program.Set(Uniform.Model, Matrix4x4.Identity);
            sheet.ReplaceVertices(sketch.Vertices);
            // Four vertices make a quad and six indices draw it, so 40 vertices draw 60 indices.
            // Quads past the limit are not drawn, because the sheet has no indices for them.
            sheet.Draw(0, Math.Min(sketch.Vertices.Length / 4, MostSketchQuads) * 6);
        }

        gpu.DrawCalls++;
    }

    ShaderFeatures FeaturesOf(in DrawItem item, bool shadows)
    {
        var material = item.Material;
        var receives = item.Renderer is MeshRenderer { ReceivesShadows: true };
        var features = Poser.FeaturesOf(item) | material.Shading switch
        {
            Shading.Unlit => ShaderFeatures.Unlit,
            Shading.Ground => ShaderFeatures.VertexLit | ShaderFeatures.Ground,
            Shading.Marking => ShaderFeatures.VertexLit | ShaderFeatures.Marking,
            Shading.Net => ShaderFeatures.VertexLit | ShaderFeatures.Net,
            Shading.Flag => ShaderFeatures.VertexLit | ShaderFeatures.Flag,
            _ => receives ? ShaderFeatures.None : ShaderFeatures.VertexLit,
        };
        if (material.Texture != null) features |= ShaderFeatures.Textured;
        if (material.Overlay != null) features |= ShaderFeatures.Overlaid;
        if (material.Blend == Blend.CutOut) features |= ShaderFeatures.CutOut;
        // Only lit receivers look into the shadow map. Ground gets its shadows from
        // ShadowPass.ShadeGround instead.
        if (shadows && receives && material.Shading == Shading.Lit) features |= ShaderFeatures.Shadowed | gpu.ShadowSoftness;
        return features;
    }

    void SetState(in DrawItem item, Material material)
    {
        // Relies on the order of Shading: whatever follows Ground is drawn from both sides. The
        // comparison with Blend.Transparent below depends on its enum's order too.
        var flat = material.TwoSided || item.Mesh == null || material.Shading > Shading.Ground;

        // A faded solid still hides its own far side.
        var solid = material.Blend < Blend.Transparent && material.Shading is not (Shading.Marking or Shading.Net);
        gpu.Switch(EnableCap.CullFace, !flat);
        gpu.Switch(EnableCap.Blend, item.Stage >= DrawStage.Paint);
        gpu.Switch(EnableCap.DepthTest, !material.OnTop);
        gpu.Gl.DepthMask(solid);
        // A model matrix with a negative determinant mirrors the mesh and reverses its winding, so
        // the front face is swapped to keep culling the far side.
        gpu.Gl.FrontFace(item.Model.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    void SetLook(ShaderProgram program, Material material)
    {
        if (material.Overlay is { } overlay)
        {
            var (corner, scale) = (material.OverlayArea.Min, Vector2.One / material.OverlayArea.Size);
            gpu.Bind(overlay, ShaderProgram.OverlayUnit);
            // Holds scale and offset, so that uv * scale + offset runs from 0 to 1 across the
            // area. With a corner of 0.25 and a size of 0.5, the scale is 2 and the offset -0.5,
            // which takes 0.25 to 0 and 0.75 to 1.
            program.Set(Uniform.OverlayTransform, new Vector4(scale, -corner.X * scale.X, -corner.Y * scale.Y));
        }

        if (material.Texture is { } texture) gpu.Bind(texture, ShaderProgram.ImageUnit);
        program.Set(Uniform.Tint, material.Color.ToVector());
        program.Set(Uniform.UvTransform, new Vector4(material.TextureScale, material.TextureOffset.X % 1,
            material.TextureOffset.Y % 1));
        program.Set(Uniform.Pattern, material.Pattern);
        program.Set(Uniform.Finish, material.Emission.WithAlpha(material.Gloss).ToVector());
        program.Set(Uniform.Coverage, material.Blend == Blend.Additive ? 0 : 1);
    }

    /// <summary>
    /// Turns each run of six indices into two triangles, 0 1 2 and 0 2 3, on the quad's four
    /// vertices. Index 10 is in quad 1 at place 4, so it gives 4 + 2 = 6.
    /// </summary>
    static int QuadCorner(int index) => index / 6 * 4 + (index % 6) switch { 0 or 3 => 0, 1 => 1, 2 or 4 => 2, _ => 3 };
}
