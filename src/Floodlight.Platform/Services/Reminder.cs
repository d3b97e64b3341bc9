namespace Floodlight.Platform.Services;

/// <summary>What a notification says, and when.</summary>
public sealed record Reminder(string Title, string Text, DateTimeOffset Due);
