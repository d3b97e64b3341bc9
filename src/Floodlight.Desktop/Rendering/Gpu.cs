using Silk.NET.OpenGL;

namespace Floodlight.Desktop.Rendering;

/// <summary>The OpenGL context, and what every pass shares in it. Its objects end with the context.</summary>
public sealed class Gpu
{
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly GpuCache<Mesh, GpuMesh> meshes;
    readonly uint noVertices;

    /// <param name="fullQuality">Unless given, everything but a software rasteriser draws at full quality.</param>
    public Gpu(GL gl, bool? fullQuality)
    {
        Gl = gl;
        var name = gl.GetStringS(StringName.Renderer);
        string[] software = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];
        FullQuality = fullQuality ?? !software.Any(name.Contains);
        Anisotropy = FullQuality && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic") ? 8 : 1;
        Shaders = new(gl);
        textures = new(texture => new(this, texture));
        meshes = new(mesh => new(gl, mesh.Data));
        noVertices = gl.GenVertexArray();
    }

    public GL Gl { get; }

    /// <summary>Whether the costly kinds of smoothing are affordable.</summary>
    public bool FullQuality { get; }

    /// <summary>In the frame drawn last. Each pass adds its own.</summary>
    public int DrawCalls { get; set; }

    /// <summary>The textures and meshes now held.</summary>
    public int ObjectCount => textures.Count + meshes.Count;

    internal ShaderFeatures ShadowSoftness => FullQuality ? ShaderFeatures.SoftShadows : ShaderFeatures.None;
    internal int Anisotropy { get; }
    internal ShaderLibrary Shaders { get; }

    /// <summary>Binds the texture to a unit, uploading it first if need be.</summary>
    public void Bind(Texture texture, int unit = 0)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, Upload(texture).Handle);
    }

    /// <summary>A still that was taken while nothing was being drawn shows its source instead.</summary>
    internal GpuTexture Upload(Texture texture) =>
        textures.Get(texture.CapturedFrom is { } source && !textures.Holds(texture) ? source : texture);

    internal GpuMesh Upload(Mesh mesh) => meshes.Get(mesh);

    /// <summary>Uploads what a renderer may draw, so that nothing is built in a frame of play when it comes into view.</summary>
    internal void Prepare(Renderer renderer)
    {
        if (renderer is MeshRenderer { Mesh: { } mesh })
        {
            Upload(mesh);
            if (mesh.Far is { } far) Upload(far);
        }

        foreach (var material in renderer.Materials)
        {
            if (material.Texture is { } texture) Upload(texture);
            if (material.Overlay is { } overlay) Upload(overlay);
        }
    }

    /// <summary>Copies a render target into the still that was last asked of it.</summary>
    internal void FulfilCapture(Texture target)
    {
        if (target.LatestCapture is { } still && !textures.Holds(still)) textures.Get(still).CopyFrom(Upload(target));
    }

    internal void CoverViewport() => DrawWithoutMesh(corners: 3);

    /// <summary>For a vertex shader that works out its own triangles.</summary>
    internal void DrawWithoutMesh(int corners)
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners);
        DrawCalls++;
    }

    internal void Viewport(Rect area) => Gl.Viewport((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);

    internal void Switch(EnableCap capability, bool on)
    {
        if (on) Gl.Enable(capability);
        else Gl.Disable(capability);
    }

    internal void BeginFrame(bool newScene)
    {
        DrawCalls = 0;
        textures.Tidy(newScene);
        meshes.Tidy(newScene);
    }
}
