namespace Floodlight.Desktop.Windowing;

/// <summary>This machine cannot show the game. The message is written for the player.</summary>
public sealed class NoWindowException(string message) : Exception(message);
