using Floodlight.Content;
using Floodlight.Desktop.Windowing;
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
