/*
 * Main hands an instance to Launch.Run, which calls back to quiet the libraries, to play, or to
 * show a message box. Play builds the world, its window and its sound, connects the machine's
 * services to the world, and then runs the frame loop until the world wants to quit.
 */
using System.Runtime.InteropServices;
using Floodlight.Art.Interface;
using Floodlight.Desktop.Sound;
using Floodlight.Desktop.Windowing;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Services;
using SDL;

namespace Floodlight.Desktop;

/// <summary>Starts the game in its window, on this machine's display, sound and message boxes.</summary>
sealed class Program : IDesktop
{
    const int IconPixels = 128;

    static int Main(string[] arguments) => Launch.Run(arguments, new Program());

    public void QuietNativeLogs() => NativeLogs.Quiet();

    public void Play(LaunchOptions options)
    {
        // These are disposed in reverse order, so the signal handlers, the speakers and the window
        // are gone before the world they use.
        using var world = new World(options);
        using var window = new GameWindow(new() { ForPlayer = true });
        window.SetIcon(Logo.Mark.At(IconPixels, IconPixels));
        using var speakers = new SoundOutput(world.Sounds);
        world.Services.Device = new LocalDevice();
        world.Services.Links.Browser = address => SDL3.SDL_OpenURL(address.AbsoluteUri);
        world.Services.Links.Clipboard = text => SDL3.SDL_SetClipboardText(text);
        using var interrupt = QuitOn(PosixSignal.SIGINT, world);
        using var termination = QuitOn(PosixSignal.SIGTERM, world);
        var pacer = new FramePacer();
        while (!world.QuitRequested)
        {
            var seconds = pacer.Next();
            // Events come before the advance, so that input counts in the frame about to be drawn.
            window.PumpEvents(world);
            world.Advance(seconds);
            window.Draw(world);
            window.Present();
        }
    }

    /// <summary>The first such signal closes the game in order, so that progress is saved; a second ends it at once.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, World world) => PosixSignalRegistration.Create(signal, context =>
    {
        // This must be read before Quit is called: cancelling holds off the signal's default
        // action, which would end the process.
        context.Cancel = !world.QuitRequested;
        world.Quit();
    });

    public unsafe void ShowMessageBox(string text) =>
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Floodlight", text, null);
}
