namespace Floodlight.Platform.Services;

/// <summary>How far a notification has got.</summary>
public enum ReminderStatus
{
    Unknown,
    Scheduled,
    Displayed,
}
