namespace Floodlight.Platform.Services;

/// <summary>Notifications that fall due at a time of day.</summary>
public interface IReminders
{
    void RegisterChannel(ReminderChannel channel);

    /// <summary>Gives the id of the scheduled reminder.</summary>
    int Send(Reminder reminder, string channelId);

    ReminderStatus StatusOf(int id);

    void CancelDisplayed();

    void CancelAll();
}
