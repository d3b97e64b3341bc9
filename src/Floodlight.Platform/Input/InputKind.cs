namespace Floodlight.Platform.Input;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputKind { FingerDown, FingerMove, FingerUp, KeyDown, KeyUp, Text, Wheel, LetGo }
