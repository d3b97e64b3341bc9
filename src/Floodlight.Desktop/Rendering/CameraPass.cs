using Silk.NET.OpenGL;

namespace Floodlight.Desktop.Rendering;

/// <summary>Draws what one camera sees: shadows, solid things, the sky, then all that blends.</summary>
sealed class CameraPass
{
    readonly Gpu gpu;
    readonly DrawList list = new();
    readonly ShadowPass shadows;
    readonly SurfacePainter painter;
    readonly uint viewBuffer;

    public CameraPass(Gpu gpu)
    {
        var poser = new Poser(gpu);
        (this.gpu, shadows, painter, viewBuffer) = (gpu, new(gpu, poser), new(gpu, poser), gpu.Gl.GenBuffer());
    }

    public void Draw(Display display, Camera camera, SceneBuffer buffer)
    {
        var (view, lighting) = (new ViewPoint(camera), Lighting.Of(display));
        list.Gather(display, view, lighting);
        ResetState();

        var shadowed = !list.Casters.IsEmpty;
        if (shadowed)
        {
            shadows.Fit(list.Casters, lighting.ToKey);
            Share(new() { ViewProjection = shadows.ViewProjection });
            shadows.Draw(list.Casters);
        }

        Share(new(view, lighting, shadows));
        buffer.BindForDrawing();
        Clear(Rect.Between(camera.Viewport.Min * buffer.Size, camera.Viewport.Max * buffer.Size), camera.Background ?? lighting.Atmosphere.Horizon);

        var items = list.Visible;
        for (; !items.IsEmpty && items[0].Stage == DrawItem.Solid; items = items[1..]) painter.Draw(items[0], view, shadowed);
        if (camera.Background == null && view.SeesSky) DrawSky(view, lighting.Atmosphere);
        foreach (ref readonly var item in items) painter.Draw(item, view, shadowed);
        list.Clear();
    }

    void ResetState()
    {
        var gl = gpu.Gl;
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    void Share(in ViewUniforms uniforms)
    {
        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        gpu.Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in uniforms), BufferUsageARB.StreamDraw);
    }

    void Clear(Rect area, Color background)
    {
        var gl = gpu.Gl;
        gpu.Viewport(area);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (background.A > 0 ? ClearBufferMask.ColorBufferBit : 0));
        gl.Disable(EnableCap.ScissorTest);
    }

    void DrawSky(in ViewPoint view, Atmosphere air)
    {
        var program = gpu.Shaders.Sky();
        gpu.Bind(air.Clouds ?? Texture.White);
        program.Set(Uniform.Model, view.ScreenToDirection);
        program.Set(Uniform.Zenith, air.Zenith.WithAlpha(air.Stars).ToVector());
        program.Set(Uniform.Horizon, air.Horizon.ToVector());
        program.Set(Uniform.Cloud, (air.Clouds == null ? Color.Clear : air.CloudColor).ToVector());
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.DepthMask(false);
        gpu.CoverViewport();
    }
}
