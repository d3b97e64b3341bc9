using System.Numerics;

namespace Floodlight.Platform.Input;

/// <summary>One thing that the player did. Positions are pixels from the bottom left of the window.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    /// <summary>The finger that the mouse plays; real fingers count from 1.</summary>
    public const int Mouse = 0;

    public int Finger { get; init; }
    public Vector2 Position { get; init; }
    public Key Key { get; init; }
    public string Text { get; init; } = "";
    public float Notches { get; init; }

    /// <summary>The window lost the player: every finger and key is let go, and nothing is clicked.</summary>
    public static InputEvent LetGo => new(InputKind.LetGo);

    public static InputEvent FingerDown(Vector2 at, int finger = Mouse) =>
        new(InputKind.FingerDown) { Position = at, Finger = finger };

    /// <summary>With its button up, the mouse hovers.</summary>
    public static InputEvent FingerMove(Vector2 to, int finger = Mouse) =>
        new(InputKind.FingerMove) { Position = to, Finger = finger };

    public static InputEvent FingerUp(Vector2 at, int finger = Mouse) => new(InputKind.FingerUp) { Position = at, Finger = finger };

    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown) { Key = key };

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp) { Key = key };

    public static InputEvent Typed(string text) => new(InputKind.Text) { Text = text };

    /// <summary>Positive notches scroll towards the start of a list.</summary>
    public static InputEvent Wheel(Vector2 at, float notches) => new(InputKind.Wheel) { Position = at, Notches = notches };
}
