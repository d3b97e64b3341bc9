/*
 * Sends a reminder at each start and, if the service reports it as scheduled, cancels all
 * reminders and sends a single one again. Repeated starts therefore move the reminder forward
 * instead of piling up copies.
 */
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
namespace Floodlight.Game.App.Boot;

/// <summary>Leaves one reminder scheduled for two days after the last start.</summary>
public sealed class MobileNotification : Component
{
    const int DaysAhead = 2;

    static readonly ReminderChannel Channel = new("channel_id", "Notification Channel", Importance: 3, "Reminder notifications");

    public required string Title, description;

    protected override void OnStarted()
    {
        var reminders = AppServices.Reminders;
        // Built once, so each send below carries the same time.
        var reminder = new Reminder(Title, description, WallClock.Now.AddDays(DaysAhead));
        reminders.CancelDisplayed();
        reminders.Send(reminder, Channel.Id);
        reminders.RegisterChannel(Channel);
        if (reminders.StatusOf(reminders.Send(reminder, Channel.Id)) != ReminderStatus.Scheduled) return;

        reminders.CancelAll();
        reminders.Send(reminder, Channel.Id);
    }
}
