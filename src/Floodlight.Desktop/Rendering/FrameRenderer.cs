/*
 * Each camera draws into an off-screen scene buffer, and a flat pass then takes the picture to its
 * destination. Cameras with a target texture go first, one buffer and one pass each; the rest then
 * draw into a single shared buffer, which reaches the window once. Edges are smoothed by
 * multisampling in the buffer, by a shader over the whole picture, or by that shader's patch form
 * within the rectangles gathered in the frame. The camera list is working storage for one frame,
 * while the buffers outlive it.
 */
using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Silk.NET.OpenGL;
using Texture = Floodlight.Platform.Graphics.Texture;

namespace Floodlight.Desktop.Rendering;

/// <summary>Draws the scene of a frame: each camera into its texture or onto the window, with smooth edges.</summary>
sealed class FrameRenderer(Gpu gpu)
{
    /// <summary>With more skinned meshes than this a scene is a match, where speed counts for more than smooth scenery.</summary>
    const int FewFigures = 40;

    static readonly Vector4 Upright = new(1, 1, 0, 0), TopRowFirst = new(1, -1, 0, 1);

    readonly CameraPass cameraPass = new(gpu);
    readonly Patches outlines = new(gpu);
    readonly List<Camera> cameras = [];
    /// <summary>
    /// Keyed by size, so targets of equal size take turns in one buffer; each is copied out before
    /// the next is drawn.
    /// </summary>
    readonly Dictionary<Vector2, SceneBuffer> targetBuffers = [];
    SceneBuffer? screenBuffer;

    /// <summary>Leaves the window's framebuffer bound, with depth test, culling and blending off.</summary>
    public void Draw(Display display, bool newScene)
    {
        // This must precede Prepare: it advances the scene number in the caches, and uploads
        // marked with the old number would be freed at the next sweep.
        gpu.BeginFrame(newScene);
        if (newScene) Prepare();

        cameras.AddRange(display.Cameras);
        // Lower depths draw first. At equal depth false sorts before true, so the main camera
        // comes after the others.
        cameras.Sort(static (a, b) => (a.Depth, a.Object.Tag == Camera.MainTag).CompareTo((b.Depth, b.Object.Tag == Camera.MainTag)));
        foreach (var camera in cameras)
        {
            if (camera.Target is { } target) DrawToTexture(display, camera, target);
        }

        cameras.RemoveAll(static camera => camera.Target != null);
        DrawToScreen(display);
        cameras.Clear();
    }

    /// <summary>A cleared scene taken to the window by one plain pass: the yardstick for the cost of a frame.</summary>
    public void DrawBare(Vector2 size)
    {
        gpu.BeginFrame(newScene: false);
        var buffer = TargetBufferOf(size);
        buffer.BindForDrawing();
        Wipe();
        buffer.BindPicture();
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Cover(size, ShaderFeatures.None, Upright);
    }

    void DrawToTexture(Display display, Camera camera, Texture target)
    {
        var size = new Vector2(target.Width, target.Height);
        var buffer = TargetBufferOf(size);
        buffer.BindForDrawing();
        Wipe();
        cameraPass.Draw(display, camera, buffer);

        var destination = gpu.Upload(target);
        buffer.BindPicture();
        destination.BindAs(FramebufferTarget.Framebuffer);
        Cover(size, buffer.Multisampled ? ShaderFeatures.None : ShaderFeatures.SmoothEdges, TopRowFirst);
        // The capture copies the target's finished pixels, so it has to follow the pass that fills
        // them.
        gpu.FulfilCapture(target);
    }

    void DrawToScreen(Display display)
    {
        if (cameras.Count == 0)
        {
            gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            PrepareFlat(display.Size);
            Wipe();
            return;
        }

        var buffer = ScreenBufferFor(display);
        buffer.BindForDrawing();
        // Old pixels are wiped only if the first camera leaves part of the buffer uncovered or has
        // a fully transparent background. A null background does not count as transparent here.
        if (cameras[0].Viewport != new Rect(0, 0, 1, 1) || cameras[0].Background?.A == 0) Wipe();
        outlines.Clear();
        foreach (var camera in cameras) cameraPass.Draw(display, camera, buffer, outlines);
        Finish(display, buffer);
    }

    void Finish(Display display, SceneBuffer buffer)
    {
        buffer.BindPicture();
        // With 40 skinned meshes the whole picture is smoothed; with 41 only the patches are,
        // unless their areas, overlaps counted twice, add up to more than 1.
        if (!buffer.Multisampled && (outlines.TotalArea > 1 || !IsCrowded(display)))
        {
            gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            Cover(display.Size, ShaderFeatures.SmoothEdges, Upright);
            return;
        }

        PrepareFlat(display.Size);
        buffer.CopyToWindow(display.Size);
        if (buffer.Multisampled) return;

        // Lines, nets and spectators smooth themselves; that leaves the figures and props.
        var program = gpu.Shaders.SmoothPatches();
        program.Set(Uniform.UvTransform, Upright);
        outlines.Draw(program);
    }

    static bool IsCrowded(Display display)
    {
        var skinned = 0;
        foreach (var renderer in display.Renderers) skinned += renderer is SkinnedMeshRenderer ? 1 : 0;
        return skinned > FewFigures;
    }

    SceneBuffer TargetBufferOf(Vector2 size) =>
        targetBuffers.TryGetValue(size, out var buffer) ? buffer : targetBuffers[size] = new(gpu.Gl, size, gpu.FullQuality);

    SceneBuffer ScreenBufferFor(Display display)
    {
        // The minimum is taken per axis: a request of 1920 by 1080 in a window of 1280 by 1440
        // gives 1280 by 1080.
        var size = Vector2.Min(display.RequestedResolution ?? display.Size, display.Size);
        var multisampled = gpu.FullQuality && display.QualityLevel > 0;
        if (screenBuffer?.Size == size && screenBuffer.Multisampled == multisampled) return screenBuffer;

        screenBuffer?.Dispose();
        return screenBuffer = new(gpu.Gl, size, multisampled);
    }

    /// <summary>
    /// The caller binds the source picture and the destination framebuffer beforehand.
    /// </summary>
    void Cover(Vector2 size, ShaderFeatures features, Vector4 uvTransform)
    {
        PrepareFlat(size);
        var program = gpu.Shaders.Finish(features);
        program.Set(Uniform.UvTransform, uvTransform);
        gpu.CoverViewport();
    }

    void PrepareFlat(Vector2 size)
    {
        gpu.Viewport(new(0, 0, size.X, size.Y));
        gpu.Gl.Disable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.Disable(EnableCap.Blend);
    }

    void Wipe()
    {
        gpu.Gl.ClearColor(0, 0, 0, 0);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Readies a scene that has just been built, its hidden objects too, before its first frame is shown.</summary>
    void Prepare()
    {
        // Sizes that only the last scene used would otherwise pile up. The screen buffer stays.
        ForgetTargets();
        gpu.Prepare(Scene.FindAll<Renderer>(inactiveToo: true));
    }

    void ForgetTargets()
    {
        foreach (var buffer in targetBuffers.Values) buffer.Dispose();
        targetBuffers.Clear();
    }
}
