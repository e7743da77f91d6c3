/// <summary>Keeps the schedule for as long as the game runs. Nothing is ever shown.</summary>
public sealed class LocalNotificationSchedule : INotificationService
{
    private readonly Dictionary<string, NotificationChannel> channels = [];
    private readonly Dictionary<int, (LocalNotification Notification, string ChannelId)> scheduled = [];
    /// <summary>
    /// Raised before use, so the first id is 1. CancelAll does not reset it, so a cancelled id is
    /// not handed out again and reads as Unknown.
    /// </summary>
    private int lastId;

    public IReadOnlyCollection<NotificationChannel> Channels => channels.Values;
    public IReadOnlyCollection<(LocalNotification Notification, string ChannelId)> Scheduled => scheduled.Values;

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public int Send(LocalNotification notification, string channelId)
    {
        scheduled[++lastId] = (notification, channelId);
        return lastId;
    }

    /// <summary>
    /// Looks only at whether the entry is still held: one whose fire time has passed stays
    /// Scheduled until CancelAll.
    /// </summary>
    public NotificationStatus GetStatus(int id) => scheduled.ContainsKey(id) ? NotificationStatus.Scheduled : NotificationStatus.Unknown;

    public void CancelAll() => scheduled.Clear();
}
