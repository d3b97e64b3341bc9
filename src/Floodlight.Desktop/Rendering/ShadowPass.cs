using Silk.NET.OpenGL;

namespace Floodlight.Desktop.Rendering;

/// <summary>Draws the casters as the key light sees them, into one map that is fitted tightly around them.</summary>
sealed class ShadowPass
{
    /// <summary>The map grows in steps of this ratio and moves in whole texels, so that shadows do not shimmer.</summary>
    const float SizeStep = 1.25f;

    /// <summary>Metres kept empty around the casters, since the edge of the map carries on beyond it.</summary>
    const float Margin = 0.6f;

    readonly Gpu gpu;
    readonly Poser poser;
    readonly uint framebuffer, map;
    readonly int size;

    public unsafe ShadowPass(Gpu gpu, Poser poser)
    {
        (this.gpu, this.poser, size) = (gpu, poser, gpu.FullQuality ? 4096 : 1536);
        var gl = gpu.Gl;
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, map = gl.GenTexture());
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, map, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>To texture coordinates and depth, each from 0 to 1.</summary>
    public Matrix4x4 WorldToMap => ViewProjection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    /// <summary>In metres.</summary>
    public float TexelSize { get; private set; }

    public void Fit(ReadOnlySpan<DrawItem> casters, Vector3 toLight)
    {
        var toLightSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Looking(-toLight).Inverted);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly var caster in casters)
        {
            // The box of a skinned mesh stands for a ball, which is no larger for being turned.
            var box = caster.Bounds.Transformed(toLightSpace);
            if (Poser.FeaturesOf(caster) == ShaderFeatures.Skinned) box = box with { Size = caster.Bounds.Size };
            (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
        }

        var needed = max - min + new Vector3(2 * Margin);
        var extent = new Vector3(Stepped(needed.X), Stepped(needed.Y), Stepped(needed.Z));
        var texel = extent / size;
        var centre = Vector3.Round((min + max) / 2 / texel) * texel;
        ViewProjection = toLightSpace * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(new Vector3(2) / extent);
        TexelSize = MathF.Max(texel.X, texel.Y);
    }

    public void Draw(ReadOnlySpan<DrawItem> casters)
    {
        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gpu.Viewport(new(0, 0, size, size));
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 3);
        foreach (ref readonly var caster in casters)
        {
            gpu.Switch(EnableCap.CullFace, !caster.Material.TwoSided);
            poser.Pose(gpu.Shaders.Surface(ShaderFeatures.DepthOnly | Poser.FeaturesOf(caster)), caster).DrawWhole();
            gpu.DrawCalls++;
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    static float Stepped(float length) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(length, SizeStep)));
}
