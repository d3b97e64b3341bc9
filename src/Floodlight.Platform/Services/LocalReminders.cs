/*
 * Keeps reminders in memory by id and notes each registration, sending and cancellation in a
 * journal. The journal is not read back here, so a new instance starts empty and its first id is
 * 1. No timer marks a reminder as displayed: StatusOf compares its due time with the clock when
 * asked.
 */
using Floodlight.Platform.Storage;

namespace Floodlight.Platform.Services;

/// <summary>Reminders as a size-capped file of what was scheduled and cancelled. Nothing ever pops up on the desktop.</summary>
public sealed class LocalReminders(DataFolder folder, ServiceClock clock) : IReminders
{
    readonly Journal journal = new(folder, "reminders.jsonl");
    readonly Dictionary<int, Reminder> reminders = [];
    int lastId;

    public IReadOnlyCollection<Reminder> Outstanding => reminders.Values;

    public void RegisterChannel(ReminderChannel channel) => journal.Append(new { Action = "register", channel });

    public int Send(Reminder reminder, string channelId)
    {
        reminders[++lastId] = reminder;
        journal.Append(new { Action = "send", Id = lastId, channelId, reminder });
        return lastId;
    }

    public ReminderStatus StatusOf(int id) =>
        !reminders.TryGetValue(id, out var reminder) ? ReminderStatus.Unknown
        : reminder.Due > clock.Now ? ReminderStatus.Scheduled
        : ReminderStatus.Displayed;

    public void CancelDisplayed()
    {
        // A reminder due exactly now counts as displayed. ToList gathers the ids first, so the
        // dictionary is not changed while its keys are walked.
        foreach (var id in reminders.Keys.Where(id => StatusOf(id) == ReminderStatus.Displayed).ToList()) reminders.Remove(id);
        journal.Append(new { Action = "cancel displayed" });
    }

    public void CancelAll()
    {
        reminders.Clear();
        journal.Append(new { Action = "cancel all" });
    }
}
