/*
 * Turns the words of the command line into launch options, or into a text to print instead. Answer
 * looks only for --help and --version, and Parse rejects both as unknown, so Answer has to be
 * asked first. Both walk the arguments in pairs, an option and then its value. Mistakes surface as
 * a FormatException whose message is written for the player.
 */
using System.Globalization;
using System.Reflection;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;

namespace Floodlight.Desktop;

/// <summary>Reads the game's options.</summary>
public static class CommandLine
{
    const string Usage = "The options are: --data DIR, --scene NAME, --seed N, --help, --version.";

    /// <summary>The version that the build carries, without the source revision.</summary>
    public static string Version =>
        $"Floodlight {typeof(CommandLine).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion}";

    public static string Help => $"""
        {Version}: a single-player 3D football game.

        Usage: Floodlight.Desktop [--data DIR] [--scene NAME] [--seed N]

          --data DIR     keep progress in DIR rather than in {DataFolder.DefaultRoot}
          --scene NAME   open the scene NAME first; an unknown name lists the scenes
          --seed N       start the game's random draws from the whole number N
          --help         show this text and leave
          --version      show the version and leave

        """;

    /// <summary>The text that --help or --version asks for in place of a launch, or null when they are not given.</summary>
    public static string? Answer(string[] arguments)
    {
        // Steps over values, so in "--data --help" the second word is a folder's name and not a
        // call for help, while "--seed 5 --help" does show it. If both options are given, the
        // first one wins.
        for (var i = 0; i < arguments.Length; i += 2)
        {
            if (arguments[i] is "--help" or "-h") return Help;
            if (arguments[i] is "--version") return Version + Environment.NewLine;
        }

        return null;
    }

    /// <exception cref="FormatException">With a message for the player that lists what would be valid.</exception>
    public static LaunchOptions Parse(string[] arguments, SceneCatalogue scenes)
    {
        // Without --seed each launch draws a new seed. The defaults here stand unless an option
        // replaces them.
        var options = new LaunchOptions(scenes, DataFolder.DefaultRoot) { Seed = Random.Shared.Next() };
        for (var i = 0; i < arguments.Length; i += 2)
        {
            // The arm for a missing value must stay first, or the arms below would accept null or
            // empty text. ElementAtOrDefault gives null past the end, so a final "--seed" lands
            // there. Each valid pair yields a changed copy, so the last of a repeated option
            // counts. Relative folders are resolved against the current directory.
            options = (arguments[i], arguments.ElementAtOrDefault(i + 1)) switch
            {
                ("--data" or "--scene" or "--seed", null or "") =>
                    throw new FormatException($"{arguments[i]} needs a value. {Usage}"),
                ("--data", var folder) => options with { DataFolder = Path.GetFullPath(folder) },
                ("--scene", var name) => options with { FirstScene = SceneNamed(name, scenes) },
                ("--seed", var seed) => options with { Seed = WholeNumber(seed) },
                var (unknown, _) => throw new FormatException($"There is no option '{unknown}'. {Usage}"),
            };
        }

        return options;
    }

    /// <summary>
    /// A negative index means that the name is unknown, and the message then lists the names that
    /// exist.
    /// </summary>
    static string SceneNamed(string name, SceneCatalogue scenes) => scenes.IndexOf(name) >= 0
        ? name
        : throw new FormatException($"There is no scene '{name}'. The scenes are: {string.Join(", ", scenes.Names)}.");

    /// <summary>
    /// Reads the same under any system language. "-7" and " 42 " are accepted; "1.5", "1,000" and
    /// 3000000000, which is too large for an int, are refused.
    /// </summary>
    static int WholeNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new FormatException($"The seed must be a whole number, not '{text}'.");
}
