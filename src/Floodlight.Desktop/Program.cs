using System.Runtime.InteropServices;
using Floodlight.Art.Interface;
using Floodlight.Content;
using Floodlight.Desktop.Sound;
using Floodlight.Desktop.Windowing;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Services;
using Floodlight.Platform.Storage;
using SDL;

namespace Floodlight.Desktop;

/// <summary>Starts the game in its window.</summary>
static class Program
{
    const int IconPixels = 128;

    static int Main(string[] arguments)
    {
        if (CommandLine.Answer(arguments) is { } answer)
        {
            Console.Out.Write(answer);
            return 0;
        }

        try
        {
            Play(CommandLine.Parse(arguments, SceneList.Catalogue));
            return 0;
        }
        catch (FormatException mistake)
        {
            Console.Error.WriteLine(mistake.Message);
            return 2;
        }
        catch (Exception obstacle) when (obstacle is NoWindowException or DataFolderInUseException)
        {
            return Refuse(obstacle.Message);
        }
    }

    static void Play(LaunchOptions options)
    {
        NativeLogs.Quiet();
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
            window.PumpEvents(world);
            world.Advance(seconds);
            window.Draw(world);
            window.Present();
        }
    }

    /// <summary>The first such signal closes the game in order, so that progress is saved; a second ends it at once.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, World world) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !world.QuitRequested;
        world.Quit();
    });

    /// <summary>A player who started the game from its icon has no console to read. Without a display no box can show.</summary>
    static unsafe int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Floodlight", reason, null);
        return 1;
    }
}
