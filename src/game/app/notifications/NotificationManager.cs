/// <summary>Invites the player back a day after they last put the game away.</summary>
public class NotificationManager : Singleton<NotificationManager>
{
    private const string CommonChannelId = "notification_channel_common";
    private const string ReminderTextKey = "notification_remind_come_back_text";
    private const string SmallIcon = "notification_icon_small";
    private const string LargeIcon = "notification_icon_large";
    private const string UnnamedChannel = "Default Channel";
    private const double ReminderDelaySeconds = 86400;

    /// <summary>
    /// Read from the save on each call, so a changed option counts from the next pause.
    /// </summary>
    public bool notificationOn => GameSaveManager.Instance.gameSave.gameOptionData.notificationOn;

    private static INotificationService Service => PlatformServices.Notifications;

    /// <summary>Acts as if the game had been paused.</summary>
    public void Test() => OnPause(true);

    /// <summary>Replaces whatever is pending by one reminder.</summary>
    public void ScheduleNotifications()
    {
        // Cancelling first keeps reminders from piling up: three pauses in an hour leave one, due
        // 24 hours after the third. It also takes away notifications scheduled through the other
        // methods.
        RemoveAlllNotifications();
        // Registered before the send that names this channel. It is repeated on every call, so a
        // service has to accept a known id again.
        CreateNotificationChannel(CommonChannelId, "Default", "Default", NotificationImportance.Default);
        ScheduleNotification(ReminderDelaySeconds, "", "", LocalizationManager.Localize(ReminderTextKey), CommonChannelId);
    }

    public void RemoveAlllNotifications() => Service.CancelAll();

    /// <summary>
    /// A null or empty argument falls back to a fixed value, so the service gets a non-empty id,
    /// name and description.
    /// </summary>
    public void CreateNotificationChannel(string? channel_id, string? name, string? desc, NotificationImportance importance) =>
        Service.RegisterChannel(new NotificationChannel(
            string.IsNullOrEmpty(channel_id) ? "default_channel_id" : channel_id,
            string.IsNullOrEmpty(name) ? UnnamedChannel : name,
            string.IsNullOrEmpty(desc) ? UnnamedChannel : desc,
            importance));

    /// <summary>Schedules a notification some seconds from now, and only logs a failure.</summary>
    public void ScheduleNotification(double fireInterval, string title, string subtitle, string text, string channel_id)
    {
        // The conversion sits inside the try as well, because TimeSpan.FromSeconds throws for NaN
        // and for values beyond the range of a TimeSpan.
        try
        {
            ScheduleNotification(TimeSpan.FromSeconds(fireInterval), title, subtitle, text, channel_id);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public void ScheduleNotification(TimeSpan fireInterval, string title, string subtitle, string text, string channel_id)
    {
        // A zero or negative interval schedules nothing and reports nothing. Otherwise the fire
        // time is counted from the device's local clock.
        if (fireInterval > TimeSpan.Zero)
            Send(new LocalNotification(title, text, DateTime.Now + fireInterval, SmallIcon, LargeIcon), channel_id);
    }

    /// <summary>Schedules a notification for every day at <paramref name="dailyTime"/> seconds after local midnight.</summary>
    public void ScheduleDailyNotification(double dailyTime, string title, string subtitle, string text, string channel_id)
    {
        var now = DateTime.Now;
        // With 32400 (09:00), a call at 08:00 gives today at 09:00, while a call at 10:00 finds
        // that time past and moves it to tomorrow.
        var firstTime = now.Date.AddSeconds(dailyTime);
        if (firstTime < now)
            firstTime = firstTime.AddDays(1);
        Send(new LocalNotification(title, text, firstTime, SmallIcon, RepeatInterval: TimeSpan.FromDays(1)), channel_id);
    }

    protected override void OnPause(bool pause)
    {
        // Resuming does nothing. The startup check comes before notificationOn, so the save is not
        // read here until startup has finished.
        if (!pause || !AppInitialization.AppInitialized || !notificationOn)
            return;

        // ScheduleNotification catches its own failures, so this one is for the steps around it:
        // cancelling, registering the channel and looking up the text.
        try
        {
            ScheduleNotifications();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            AnalyticsUtils.LogEvent("schedule_notification_error", new() { ["error"] = exception.Message });
        }
    }

    private static void Send(LocalNotification notification, string channelId)
    {
        var id = Service.Send(notification, channelId);
        Log.Info($"Notification {id} schedule status: {Service.GetStatus(id)} fire time {notification.FireTime}");
    }
}
