namespace Zlt20.Platform;

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <param name="FireTime">On the local clock.</param>
public sealed record Notification(string Title, string Text, DateTime FireTime);

/// <summary>Reminders that the device shows at a set time.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    void Send(Notification notification, string channelId);

    /// <summary>
    /// Hands over, once, the notifications that have fallen due and that the game has to show by itself.
    /// </summary>
    IReadOnlyList<Notification> TakeDue();
}
