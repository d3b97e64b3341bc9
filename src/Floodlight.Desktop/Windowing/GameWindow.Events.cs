/*
 * Passes native window events to the world once a frame. PumpEvents empties SDL's queue, sending
 * each event through HandleWindowEvent and then the input translator, and afterwards updates the
 * display size. A window that is not for a player discards its events but still reports its size.
 */
using System.Numerics;
using Floodlight.Platform.Hosting;
using SDL;
using static SDL.SDL3;

namespace Floodlight.Desktop.Windowing;

public sealed unsafe partial class GameWindow
{
    Vector2? grantedResolution;

    bool IsFullScreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Hands the world all that has happened to the window since the last frame.</summary>
    public void PumpEvents(World world)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            if (!options.ForPlayer) continue;

            HandleWindowEvent(world, happening);
            if (input.Translate(happening, PixelSize) is { } action) world.Input.Post(action);
        }

        input.TakeText(world.Ui.Focused != null);
        world.Display.Size = PixelSize;
        // Compares with the last request granted, so each change turns on full screen just once. A
        // player who then leaves it with F11 is not forced back on the next frame.
        if (!options.ForPlayer || world.Display.RequestedResolution == grantedResolution) return;

        grantedResolution = world.Display.RequestedResolution;
        SDL_SetWindowFullscreen(window, true);
    }

    void HandleWindowEvent(World world, in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                world.SetBackground(BackgroundCause.Unfocused, happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                world.SetBackground(BackgroundCause.Minimised, true);
                break;
            // Maximising can also end a minimised state, so both events clear that cause.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                world.SetBackground(BackgroundCause.Minimised, false);
                break;
            // Key repeats are skipped, or holding F11 would keep toggling the mode.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happening.key.key == SDL_Keycode.SDLK_F11 && !happening.key.repeat:
                SDL_SetWindowFullscreen(window, !IsFullScreen);
                break;
        }
    }
}
