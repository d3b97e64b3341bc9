using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Game.MatchEngine.Sandbox;

/// <summary>Shows the newest log lines of a sandbox scene on screen, coloured as their markup asks.</summary>
public sealed class SandboxLog : Component
{
    const string ColourTag = "<color=", EndTag = "</color>";

    /// <summary>Oldest at the top: each new line pushes the others up.</summary>
    public required List<Text> lines;

    /// <summary>By the name in the markup.</summary>
    public required IReadOnlyDictionary<string, Color> colours;

    /// <summary>For a line without markup, or with a colour that is not among them.</summary>
    public required Color plain;

    protected override void OnEnabled() => Log.MessageReceived += Show;

    protected override void OnDisabled() => Log.MessageReceived -= Show;

    void Show(LogLevel level, string message)
    {
        for (var i = 0; i < lines.Count - 1; i++) (lines[i].Value, lines[i].Color) = (lines[i + 1].Value, lines[i + 1].Color);
        (lines[^1].Value, lines[^1].Color) = Read(message);
    }

    /// <summary>"&lt;color=green&gt;Can pass: True&lt;/color&gt;" reads as "Can pass: True" in green.</summary>
    (string Text, Color Colour) Read(string message)
    {
        if (!message.StartsWith(ColourTag, StringComparison.Ordinal) || !message.EndsWith(EndTag, StringComparison.Ordinal)) return (message, plain);

        var close = message.IndexOf('>', StringComparison.Ordinal);
        var name = message[ColourTag.Length..close];
        var text = message[(close + 1)..^EndTag.Length];
        return (text, colours.TryGetValue(name, out var colour) ? colour : plain);
    }
}
