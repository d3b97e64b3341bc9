/*
 * Empties the text at the start and lets a routine append the message; disabling the component
 * writes the whole message at once.
 */
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.App.Props.Relays;

/// <summary>Types a message into a text, a character at a time.</summary>
public sealed class TextAnimator : Component
{
    public Text? uiText;
    public required string message;
    public float delay = 0.1f;

    protected override void OnStarted()
    {
        if (uiText is not null) Run(TypeInto(uiText));
    }

    protected override void OnDisabled() => uiText?.Value = message;

    IEnumerable<Wait> TypeInto(Text text)
    {
        text.Value = "";
        foreach (var character in message)
        {
            text.Value += character;
            // The wait comes after the character, so the first one shows immediately and 20
            // characters take about 2 seconds at 0.1.
            yield return Wait.Seconds(delay);
        }
    }
}
