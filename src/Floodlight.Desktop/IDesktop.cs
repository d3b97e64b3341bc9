using Floodlight.Desktop.Windowing;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Storage;

namespace Floodlight.Desktop;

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
