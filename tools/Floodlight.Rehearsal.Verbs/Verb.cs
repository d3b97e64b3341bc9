/*
 * Turns a parsed command line into a Setup and hands it to the derived command's Rehearse. The
 * constructor registers the shared options and the action; values are read only when the command
 * is invoked. The frame rate is clamped to 1 to 1000 before it is inverted, so 0 gives one-second
 * frames, not a division by zero. Rehearse's true or false becomes exit code 0 or 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Numerics;
using System.Text.Encodings.Web;
using System.Text.Json;
using Floodlight.Platform.Hosting;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Verbs;

/// <summary>One thing that the tool can do, with the options that all of them take.</summary>
abstract class Verb : Command
{
    static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly Option<int> seed = new("--seed") { Description = "The same seed and input give the same game." };
    readonly Option<string?> data = new("--data") { Description = "The data folder; a new temporary one otherwise." };
    readonly Option<bool> window = new("--window") { Description = "Draw in a window." };
    readonly Option<Vector2?> size = new("--size") { Description = "The window's size, as WxH.", CustomParser = ParseSize };

    readonly Option<int> rate = new("--fps")
    {
        Description = "Frames that the machine manages each second; the game should play the same at any of them.",
        DefaultValueFactory = _ => (int)MathF.Round(1 / World.FrameSeconds),
    };

    protected Verb(string name, string description) : base(name, description)
    {
        // Read through a lambda when the seed is needed, so that a derived override does not run
        // before its own constructor.
        seed.DefaultValueFactory = _ => DefaultSeed;
        foreach (var option in (Option[])[seed, data, window, size, rate]) Add(option);
        SetAction(line => Rehearse(line, new Setup
        {
            Seed = line.GetValue(seed),
            DataFolder = line.GetValue(data),
            InWindow = line.GetValue(window),
            Size = line.GetValue(size) ?? Setup.DefaultSize,
            FrameSeconds = 1f / Math.Clamp(line.GetValue(rate), 1, 1000),
        }) ? 0 : 1);
    }

    /// <summary>The seed when none is given.</summary>
    protected virtual int DefaultSeed => 1;

    /// <returns>Whether it went without a fault.</returns>
    protected abstract bool Rehearse(ParseResult line, Setup setup);

    protected static void Report(object entry) => Console.WriteLine(JsonSerializer.Serialize(entry, Json));

    static Vector2? ParseSize(ArgumentResult argument)
    {
        // "1280x720" splits into two positive integers; "1280", "1280x720x2", "1280X720" and
        // "0x720" all fall through to the error.
        if (argument.Tokens[0].Value.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            && width > 0 && height > 0) return new Vector2(width, height);

        argument.AddError("A size is written as 1280x720.");
        return null;
    }
}
