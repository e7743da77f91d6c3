/// <summary>The device's local notifications.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules the notification and gives its id.</summary>
    int Send(LocalNotification notification, string channelId);

    NotificationStatus GetStatus(int id);

    /// <summary>Cancels every notification of the game, scheduled or shown.</summary>
    void CancelAll();
}

public enum NotificationImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}

public enum NotificationStatus
{
    Unknown,
    Scheduled,
}

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

public sealed record LocalNotification(
    string Title, string Text, DateTime FireTime, string SmallIcon, string? LargeIcon = null, TimeSpan? RepeatInterval = null);
