/*
 * Runs the launch against a recording desktop instead of a real window. Desk writes down each call
 * in order, and the tests compare that log and the exit code: 0 for a normal run, 1 when the data
 * folder is taken.
 */
using Floodlight.Desktop;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Storage;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void The_native_libraries_are_quieted_before_the_window_and_the_sound_open()
    {
        var desk = new Desk();

        Expect.All(Launch.Run(["--data", scratch.Root], desk).Is(0), desk.Log.Is("quiet, play"));
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_why_in_a_message_box_and_leaves()
    {
        // This handle stays open until the test ends, so the attempt inside Play finds the folder
        // in use.
        using var first = DataFolder.Open(scratch.Root);
        var desk = new Desk();

        Expect.All(
            Launch.Run(["--data", scratch.Root], desk).Is(1),
            desk.Log.Is($"quiet, play, box: Floodlight is already running with the data folder {scratch.Root}. Close the other copy first."));
    }

    /// <summary>Writes down what the launch asks of it, and plays by opening the data folder, as the game's first step does.</summary>
    sealed class Desk : IDesktop
    {
        readonly List<string> asked = [];

        public string Log => string.Join(", ", asked);

        public void QuietNativeLogs() => asked.Add("quiet");

        public void Play(LaunchOptions options)
        {
            // Logged before the folder is opened, so a failed start still shows "play" ahead of
            // the message box.
            asked.Add("play");
            // Disposing at once releases the folder again; a failure to open leaves Play as an
            // exception, for the launch to report.
            DataFolder.Open(options.DataFolder).Dispose();
        }

        public void ShowMessageBox(string text) => asked.Add($"box: {text}");
    }
}
