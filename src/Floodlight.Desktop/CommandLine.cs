using System.Globalization;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;

namespace Floodlight.Desktop;

/// <summary>Reads the game's options.</summary>
public static class CommandLine
{
    const string Usage = "The options are: --data DIR, --scene NAME, --seed N.";

    /// <exception cref="FormatException">With a message for the player that lists what would be valid.</exception>
    public static LaunchOptions Parse(string[] arguments, SceneCatalogue scenes)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify);
        var options = new LaunchOptions(scenes, Path.Combine(home, "Floodlight")) { Seed = Random.Shared.Next() };
        for (var i = 0; i < arguments.Length; i += 2)
        {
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

    static string SceneNamed(string name, SceneCatalogue scenes) => scenes.IndexOf(name) >= 0
        ? name
        : throw new FormatException($"There is no scene '{name}'. The scenes are: {string.Join(", ", scenes.Names)}.");

    static int WholeNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new FormatException($"The seed must be a whole number, not '{text}'.");
}
