/*
 * Owns the SDL window, its OpenGL context and the renderers that draw into it. The constructor
 * goes from video driver to window, context and GL functions, since each needs the one before. In
 * a frame, Draw paints the scene and then the interface over it in the back buffer, and Present
 * shows it. Photograph reads the back buffer instead.
 */
using System.Numerics;
using Floodlight.Desktop.Interface;
using Floodlight.Desktop.Rendering;
using Floodlight.Platform.Hosting;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Floodlight.Platform.Graphics.Texture;

namespace Floodlight.Desktop.Windowing;

/// <summary>The native window. Whoever runs the frames calls <see cref="PumpEvents"/>, steps the world, draws and presents.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    const string Title = "Floodlight";
    const int LeastWidth = 640, LeastHeight = 360;

    readonly WindowOptions options;
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly FrameRenderer scene;
    readonly InterfacePass canvases;
    readonly InputTranslator input;
    World? drawnWorld;
    /// <summary>
    /// Set when the world changes or leaves a scene, and cleared once the next scene draw has seen
    /// it.
    /// </summary>
    bool newScene;

    /// <exception cref="NoWindowException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(WindowOptions options)
    {
        this.options = options;
        SDL_SetAppMetadata(Title, null, null);
        // The driver's name is known only after initialisation. A player is refused the drivers
        // that show nothing on a screen, while other uses may run on them.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || (options.ForPlayer && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw WindowFailure.NoDisplay(SDL_GetError() ?? "");

        // These attributes have to be set before the window is created, because SDL chooses its
        // pixel format from them.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE;
        var videoDriver = SDL_GetCurrentVideoDriver();
        // The trap spans both the window and the context, so that an error caught during either
        // can be reported with the failure.
        using (var trap = XErrorTrap.For(videoDriver))
        {
            window = SDL_CreateWindow(Title, options.Width, options.Height, options.ForPlayer ? flags
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY : flags);
            context = window == null ? null : SDL_GL_CreateContext(window);
            if (context == null) throw WindowFailure.NoOpenGl(videoDriver, SDL_GetError() ?? "", trap?.Caught == true);
        }

        // A player's frames wait for the display, and others are presented without waiting.
        SDL_GL_SetSwapInterval(options.ForPlayer ? 1 : 0);
        if (options.ForPlayer) SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        // Function addresses are looked up through the context that SDL has just made current, so
        // this cannot move above its creation.
        Gpu = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)), options.FullQuality);
        scene = new(Gpu);
        canvases = new(Gpu);
        input = new(window);
    }

    public Gpu Gpu { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            // At least one pixel each way, so that code which divides by the size or allocates
            // from it never gets zero.
            return Vector2.Max(new(width, height), Vector2.One);
        }
    }

    /// <summary>Tells the world of the new size with the next <see cref="PumpEvents"/>.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);

        // Some drivers only fit their back buffer to the window when they present.
        Present();
    }

    public void SetIcon(Texture icon)
    {
        // SDL's surface points at these pixels without copying them, so they stay pinned until it
        // is destroyed. The window keeps its own copy of the icon.
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels,
                icon.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Draws the world as it stands. It is not shown until <see cref="Present"/>.</summary>
    public void Draw(World world)
    {
        if (world != drawnWorld)
        {
            (drawnWorld, newScene) = (world, true);
            // A scene can be left between draws, so the event only raises the flag and the next
            // Draw acts on it.
            world.Scenes.Left += () => newScene = true;
        }

        scene.Draw(world.Display, newScene);
        // What the new scene's build and uploads used and let go is given back.
        if (newScene) NativeHeap.GiveBackFreed();
        newScene = false;
        canvases.Draw(world.Ui, world.Display.Size);
    }

    /// <inheritdoc cref="FrameRenderer.DrawBare"/>
    public void DrawBare() => scene.DrawBare(PixelSize);

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>Draws the world and reads the picture back.</summary>
    public Texture Photograph(World world)
    {
        Draw(world);
        var (width, height) = ((int)world.Display.Size.X, (int)world.Display.Size.Y);
        var pixels = new byte[width * height * 4];
        // GL counts rows from the bottom and a Texture here is filled from the top, so rows are
        // read one at a time in reverse. At a height of 360, row 0 reads y = 359. Four bytes a
        // pixel also meet GL's default row alignment, so no padding is written.
        for (var row = 0; row < height; row++)
            Gpu.Gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte,
                pixels.AsSpan(row * width * 4));
        // The window's alpha carries no meaning for the picture, so each pixel is made opaque.
        for (var alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = 255;
        return new(width, height, () => pixels);
    }

    public void Dispose()
    {
        // The context goes before the window it was made for, and the video subsystem last.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
