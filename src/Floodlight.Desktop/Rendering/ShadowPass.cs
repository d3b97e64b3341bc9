using System.Numerics;
using Floodlight.Platform.Maths;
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
    readonly Patches patches;
    readonly uint framebuffer, map;
    readonly int size;

    public unsafe ShadowPass(Gpu gpu, Poser poser)
    {
        (this.gpu, this.poser, size) = (gpu, poser, gpu.FullQuality ? 4096 : 1280);
        patches = new(gpu);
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

    /// <summary>The box, grown to hold its shadow on the ground.</summary>
    public static Bounds WithShadow(Bounds box, Vector3 toLight)
    {
        var fall = -toLight * MathF.Max(box.Max.Y, 0) / MathF.Max(toLight.Y, 0.2f);
        return Bounds.Between(Vector3.Min(box.Min, box.Min + fall), Vector3.Max(box.Max, box.Max + fall));
    }

    public void Fit(ReadOnlySpan<DrawItem> casters, Vector3 toLight)
    {
        var toLightSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Looking(-toLight).Inverted);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly var caster in casters)
        {
            var box = caster.Bounds.Transformed(toLightSpace);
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

    /// <summary>Darkens the ground near each caster, so that the rest of a pitch need not look into the map.</summary>
    public void ShadeGround(ReadOnlySpan<DrawItem> casters, Vector3 toLight)
    {
        patches.Clear();
        foreach (ref readonly var caster in casters)
        {
            var reach = WithShadow(caster.Bounds, toLight);
            patches.Add(new Vector2(reach.Min.X, reach.Min.Z) - new Vector2(TexelSize), new Vector2(reach.Max.X, reach.Max.Z)
                + new Vector2(TexelSize));
        }

        // The stencil keeps patches that overlap from darkening a pixel twice.
        var gl = gpu.Gl;
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, 0, 1);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        gl.BlendFunc(BlendingFactor.Zero, BlendingFactor.SrcColor);
        patches.Draw(gpu.Shaders.GroundShadows(gpu.ShadowSoftness));
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.StencilTest);
    }

    static float Stepped(float length) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(length, SizeStep)));
}
