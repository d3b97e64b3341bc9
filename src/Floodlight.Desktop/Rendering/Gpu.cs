using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Silk.NET.OpenGL;
using Texture = Floodlight.Platform.Graphics.Texture;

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

    internal GpuTexture Upload(Texture texture) => textures.Get(Shown(texture));

    internal GpuMesh Upload(Mesh mesh) => meshes.Get(mesh);

    /// <summary>
    /// Uploads what the renderers may draw, so that nothing is built in a frame of play when it comes into view. The meshes,
    /// pictures and smaller copies that are not yet on the card are made side by side first; the uploads follow one by one.
    /// </summary>
    internal void Prepare(IReadOnlyList<Renderer> renderers)
    {
        Mesh[] sceneMeshes = [.. renderers.SelectMany(MeshesOf).Distinct()];
        Texture[] sceneTextures = [.. renderers.SelectMany(TexturesOf).Select(Shown).Distinct()];
        Mesh[] newMeshes = [.. sceneMeshes.Where(mesh => !meshes.Holds(mesh))];
        Texture[] newTextures = [.. sceneTextures.Where(texture => !textures.Holds(texture))];
        var chains = new MipChain[newTextures.Length];
        Parallel.For(0, newMeshes.Length + newTextures.Length, i =>
        {
            if (i < newMeshes.Length)
            {
                _ = newMeshes[i].Data;
                return;
            }

            var texture = newTextures[i - newMeshes.Length];
            _ = texture.Pixels;
            chains[i - newMeshes.Length] = MipChain.Of(texture);
        });

        // Those already on the card are marked as used by this scene, so that they are kept.
        foreach (var mesh in sceneMeshes) Upload(mesh);
        var made = newTextures.Zip(chains).ToDictionary();
        foreach (var texture in sceneTextures) textures.Get(texture, _ => new(this, texture, made[texture]));
    }

    /// <summary>A still that was taken while nothing was being drawn shows its source instead.</summary>
    Texture Shown(Texture texture) => texture.CapturedFrom is { } source && !textures.Holds(texture) ? source : texture;

    static IEnumerable<Mesh> MeshesOf(Renderer renderer)
    {
        if (renderer is not MeshRenderer { Mesh: { } mesh }) yield break;

        yield return mesh;
        if (mesh.Far is { } far) yield return far;
    }

    static IEnumerable<Texture> TexturesOf(Renderer renderer)
    {
        foreach (var material in renderer.Materials)
        {
            if (material.Texture is { } texture) yield return texture;
            if (material.Overlay is { } overlay) yield return overlay;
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
