/*
 * Holds a list of reminders that is saved on every change, so they outlast the run that sent them.
 * Send adds to the list, once its channel has been registered, and TakeDue removes and returns
 * those whose time has come. Nothing fires by itself: a reminder waits until TakeDue is called.
 */
namespace Zlt20.Online.Local;

/// <summary>Keeps reminders in the data folder until they fall due, when the game shows them itself.</summary>
public sealed class LocalNotifications : INotifications
{
    private const string StoreKey = "LOCAL_REMINDERS";

    static LocalNotifications() => StoredKeys.Declare<List<Reminder>>(StoreKey);

    private readonly DataSaver saver = new();
    /// <summary>
    /// Kept in memory only, so channels must be registered again in each run before Send.
    /// </summary>
    private readonly HashSet<string> channelIds = [];

    /// <summary>
    /// Read from disk on first use, then cached. Only the setter saves, so assign a new list
    /// instead of changing this one in place.
    /// </summary>
    private List<Reminder> Pending
    {
        get => field ??= saver.Load<List<Reminder>>(StoreKey, useGameId: false) ?? [];
        set
        {
            field = value;
            saver.Save(StoreKey, value, useGameId: false);
        }
    }

    public void RegisterChannel(NotificationChannel channel) => channelIds.Add(channel.Id);

    public void Send(Notification notification, string channelId)
    {
        if (!channelIds.Contains(channelId))
        {
            throw new ArgumentException($"No channel '{channelId}' is registered.", nameof(channelId));
        }

        var (title, text, fireTime) = notification;
        Pending = [.. Pending, new Reminder { Title = title, Text = text, FireTime = fireTime }];
    }

    public IReadOnlyList<Notification> TakeDue()
    {
        var now = EngineHost.Time.GetLocalNow().DateTime;
        // A reminder due exactly now is included.
        var due = Pending.FindAll(reminder => reminder.FireTime <= now);
        if (due.Count > 0)
        {
            // Reminder has no equality of its own, so Except compares instances, and a later
            // reminder with the same text stays.
            Pending = [.. Pending.Except(due)];
        }

        return due.ConvertAll(reminder => new Notification(reminder.Title, reminder.Text, reminder.FireTime));
    }

    [Stored]
    private sealed class Reminder
    {
        public string Title { get; init; } = "";

        public string Text { get; init; } = "";

        public DateTime FireTime { get; init; }
    }
}
