namespace Vantorra.Engine;

/// <summary>The system's local notifications.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    void Schedule(IEnumerable<ScheduledNotification> notifications);

    /// <summary>Removes those that wait and those that show.</summary>
    void CancelAll();

    /// <summary>The data of the notification that opened the app, once; null when none did.</summary>
    string? TakeOpeningData();
}
