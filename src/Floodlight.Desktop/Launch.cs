using Floodlight.Content;
using Floodlight.Desktop.Windowing;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Storage;

namespace Floodlight.Desktop;

/// <summary>
/// What a launch does around play: answers --help and --version, reads the options, quiets the native libraries before the
/// window and the sound look for a display and a card, and refuses a launch that cannot play in a message box.
/// </summary>
public static class Launch
{
    /// <returns>The exit code: 0 after play or an answer, 1 when the game cannot start here, 2 for a mistaken option.</returns>
    public static int Run(string[] arguments, IDesktop desktop)
    {
        if (CommandLine.Answer(arguments) is { } answer)
        {
            Console.Out.Write(answer);
            return 0;
        }

        try
        {
            var options = CommandLine.Parse(arguments, SceneList.Catalogue);
            desktop.QuietNativeLogs();
            desktop.Play(options);
            return 0;
        }
        catch (FormatException mistake)
        {
            Console.Error.WriteLine(mistake.Message);
            return 2;
        }
        catch (Exception obstacle) when (obstacle is NoWindowException or DataFolderInUseException)
        {
            // A player who started the game from its icon has no console to read.
            Console.Error.WriteLine(obstacle.Message);
            desktop.ShowMessageBox(obstacle.Message);
            return 1;
        }
    }
}

/// <summary>What a launch asks of the machine that it runs on.</summary>
public interface IDesktop
{
    /// <summary>Keeps what the system's sound and display libraries print for themselves off the console.</summary>
    void QuietNativeLogs();

    /// <summary>Opens the data folder, the window and the sound, and plays until the player quits.</summary>
    /// <exception cref="NoWindowException">There is no display, or it cannot draw the game.</exception>
    /// <exception cref="DataFolderInUseException">Another copy of the game has the data folder.</exception>
    void Play(LaunchOptions options);

    /// <summary>Tells the player why the game cannot start, where no console may be seen; without a display nothing shows.</summary>
    void ShowMessageBox(string text);
}
