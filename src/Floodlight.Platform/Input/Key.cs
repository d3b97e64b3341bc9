namespace Floodlight.Platform.Input;

/// <summary>The keyboard keys that the game knows. Left and right Shift are one key, and so are the two Enter keys.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Left, Right, Up, Down,
    Space, Enter, Escape, Backspace, Tab, Shift,

    /// <summary>Any other key: it only counts as "some key".</summary>
    Other,
}
