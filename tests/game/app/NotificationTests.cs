/// <summary>
/// Pauses and resumes the app, or calls the notification manager directly, and then looks at what
/// the headless schedule holds. Pending reads that schedule afresh on each use, so it shows the
/// state after the latest pause.
/// </summary>
public class NotificationTests
{
    private static IEnumerable<LocalNotification> Pending =>
        ((LocalNotificationSchedule)PlatformServices.Notifications).Scheduled.Select(entry => entry.Notification);

    [Fact]
    public void Each_pause_after_start_up_replaces_the_one_reminder_while_the_option_is_on()
    {
        using var game = HeadlessGame.Launch();
        game.Host.Step();
        PauseAndResume();
        Assert.Empty(Pending);

        game.WaitForScene(AppInitialization.NextSceneName);
        PauseAndResume();
        // Taken between the two pauses, this time proves the replacement: a reminder left by the
        // earlier pause would fire a day after a moment before it and fall outside the range.
        var beforeLastPause = DateTime.Now;
        PauseAndResume();
        var reminder = Assert.Single(Pending);
        Assert.InRange(reminder.FireTime.AddDays(-1), beforeLastPause, DateTime.Now);
        Assert.DoesNotContain("notification_", reminder.Text);

        game.Save.gameOptionData.notificationOn = false;
        PauseAndResume();
        // With the option off, a pause neither adds a reminder nor withdraws the one already
        // scheduled.
        Assert.Same(reminder, Assert.Single(Pending));
    }

    [Fact]
    public void A_daily_time_that_has_passed_starts_tomorrow_and_an_interval_must_lie_ahead()
    {
        using var host = new HeadlessHost();

        // An interval of 0 does not lie ahead, so nothing is scheduled. Time 0 of the day is
        // midnight, already past today, so the daily one first fires at the next midnight.
        NotificationManager.Instance.ScheduleNotification(0, "Never", "", "", "channel");
        NotificationManager.Instance.ScheduleDailyNotification(0, "Midnight", "", "", "channel");

        var daily = Assert.Single(Pending);
        Assert.Equal((DateTime.Today.AddDays(1), TimeSpan.FromDays(1)), (daily.FireTime, daily.RepeatInterval));
    }

    private static void PauseAndResume()
    {
        Application.SetPaused(true);
        Application.SetPaused(false);
    }
}
