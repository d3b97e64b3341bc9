/*
 * Draw gathers one camera's items into a list that the shadow pass and the painter then read, and
 * goes through the stages in a fixed order. One uniform buffer carries the view: it holds the
 * light's while shadows are drawn and is then overwritten with the camera's. The list is kept
 * between calls, so it is cleared only after the last step that reads it.
 */
using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Silk.NET.OpenGL;
using Texture = Floodlight.Platform.Graphics.Texture;

namespace Floodlight.Desktop.Rendering;

/// <summary>Draws what one camera sees: shadows, solid things, the sky, then all that blends.</summary>
sealed class CameraPass
{
    readonly Gpu gpu;
    readonly DrawList list;
    readonly ShadowPass shadows;
    readonly SurfacePainter painter;
    readonly uint viewBuffer;

    public CameraPass(Gpu gpu)
    {
        var skeletons = new Skeletons();
        var poser = new Poser(gpu, skeletons);
        list = new(skeletons);
        (this.gpu, shadows, painter, viewBuffer) = (gpu, new(gpu, poser), new(gpu, poser), gpu.Gl.GenBuffer());
    }

    /// <param name="outlines">Told where on the screen figures and props were drawn.</param>
    public void Draw(Display display, Camera camera, SceneBuffer buffer, Patches? outlines = null)
    {
        var (view, lighting) = (new ViewPoint(camera), Lighting.Of(display));
        list.Gather(display, view, lighting);
        ResetState();

        var shadowed = !list.Casters.IsEmpty;
        if (shadowed)
        {
            shadows.Fit(list.Casters, lighting.ToKey);
            // Fit has to run first, since it settles the projection that is shared here.
            Share(new() { ViewProjection = shadows.ViewProjection });
            shadows.Draw(list.Casters);
        }

        // A camera that draws into a target of its own gets no vignette or contrast.
        var post = camera.Target == null ? display.PostProcessing : null;
        Share(new(view, lighting, shadows) { Grade = new(Vector2.One / buffer.Size, post?.Vignette ?? 0, post?.Contrast ?? 0) });
        buffer.BindForDrawing();
        Clear(Rect.Between(camera.Viewport.Min * buffer.Size, camera.Viewport.Max * buffer.Size),
            camera.Background ?? lighting.Atmosphere.Horizon);

        // Set going at once, the ground is filled in while the figures' vertices are still being worked out.
        var hasGround = DrawStages(DrawStage.Ground, DrawStage.Ground, view) > 0;
        gpu.Gl.Flush();
        DrawStages(DrawStage.Solid, DrawStage.Solid, view);
        // A camera with its own background keeps the cleared colour instead of a sky.
        if (camera.Background == null && view.SeesSky) DrawSky(view, lighting.Atmosphere);
        gpu.Gl.Flush();
        DrawStages(DrawStage.Paint, DrawStage.Paint, view);
        // This needs both something that casts and ground that was drawn, which is why the ground
        // stage's count is kept.
        if (shadowed && hasGround) shadows.ShadeGround(list.Casters, lighting.ToKey);
        DrawStages(DrawStage.Spectators, DrawStage.OnTop, view);

        if (outlines != null) NoteOutlines(outlines, view);
        list.Clear();
    }

    /// <returns>How many items that was.</returns>
    int DrawStages(DrawStage first, DrawStage last, in ViewPoint view)
    {
        var drawn = 0;
        // Each call goes through the whole list, so a range of stages is drawn in the list's
        // order.
        foreach (ref readonly var item in list.Visible)
        {
            if (item.Stage < first || item.Stage > last) continue;

            painter.Draw(item, view, shadows: !list.Casters.IsEmpty);
            drawn++;
        }

        return drawn;
    }

    void NoteOutlines(Patches outlines, in ViewPoint view)
    {
        foreach (ref readonly var item in list.Visible)
        {
            // Only lit meshes that receive shadows are noted, which leaves out the other items in
            // the list.
            if (item is not { Renderer: MeshRenderer { ReceivesShadows: true }, Material.Shading: Shading.Lit }) continue;

            var area = view.ScreenAreaOf(item.Bounds);
            outlines.Add(area.Min, area.Max);
        }
    }

    void ResetState()
    {
        var gl = gpu.Gl;
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.DepthFunc(DepthFunction.Lequal);
        // DrawSky leaves depth writing off, and a clear obeys the mask, so without this the depth
        // buffer would keep its old contents.
        gl.DepthMask(true);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    void Share(in ViewUniforms uniforms)
    {
        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        // The whole block is replaced, so draws that follow see only the latest view.
        gpu.Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in uniforms), BufferUsageARB.StreamDraw);
    }

    void Clear(Rect area, Color background)
    {
        var gl = gpu.Gl;
        gpu.Viewport(area);
        // A clear ignores the viewport, so the scissor is what keeps it off the rest of the
        // buffer.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        // With a fully clear background the colours already there are kept, and the camera draws
        // over them with fresh depth and stencil.
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit
            | (background.A > 0 ? ClearBufferMask.ColorBufferBit : 0));
        gl.Disable(EnableCap.ScissorTest);
    }

    void DrawSky(in ViewPoint view, Atmosphere air)
    {
        var program = gpu.Shaders.Sky();
        gpu.Bind(air.Clouds ?? Texture.White);
        program.Set(Uniform.Model, view.ScreenToDirection);
        // The zenith's alpha carries the strength of the stars.
        program.Set(Uniform.Zenith, air.Zenith.WithAlpha(air.Stars).ToVector());
        program.Set(Uniform.Horizon, air.Horizon.ToVector());
        // Without clouds, the white texture bound above is paired with a clear colour, so the same
        // shader serves both cases.
        program.Set(Uniform.Cloud, (air.Clouds == null ? Color.Clear : air.CloudColor).ToVector());
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.DepthMask(false);
        gpu.CoverViewport();
    }
}
