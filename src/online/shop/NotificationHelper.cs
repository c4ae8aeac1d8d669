namespace Zlt20.Online.Shop;

/// <summary>The reminder of the daily bonus. Nothing here fails its caller.</summary>
public static class NotificationHelper
{
    public const string CHANNEL_ID = "daily_bonus";

    private const string ChannelName = "Daily bonus";
    private const int DefaultImportance = 3;

    /// <summary>Adds a reminder for this time tomorrow, and leaves the earlier ones.</summary>
    public static void ScheduleDailyBonusNotification()
    {
        var reminder = new Notification(
            TranslationService.instance.GetString("daily_bonus_notification_title"),
            TranslationService.instance.GetString("daily_bonus_notification_message"),
            EngineHost.Time.GetLocalNow().DateTime.AddDays(1));
        OnlineHost.Try(services =>
        {
            services.Notifications.RegisterChannel(new(CHANNEL_ID, ChannelName, ChannelName, DefaultImportance));
            services.Notifications.Send(reminder, CHANNEL_ID);
        });
    }

    /// <summary>
    /// The texts of the reminders that have fallen due, for the game to show. Several alike count as one.
    /// </summary>
    public static IEnumerable<string> TakeDueReminders() => OnlineHost
        .Try(services => services.Notifications.TakeDue(), fallback: [])
        .Select(reminder => $"{reminder.Title} {reminder.Text}")
        .Distinct();
}
