namespace Floodlight.Platform.Services;

/// <summary>A group of notifications that the player could switch off together.</summary>
public sealed record ReminderChannel(string Id, string Name, int Importance, string Description);
