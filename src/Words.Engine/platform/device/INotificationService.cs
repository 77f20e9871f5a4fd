namespace Words.Engine;

public enum NotificationImportance { None, Low = 2, Default = 3, High = 4 }

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <summary>A message for the player, due at <paramref name="FireTime"/> in local time.</summary>
public sealed record ScheduledNotification(
    string ChannelId, string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime);

/// <summary>Notifications that the system shows while the game is closed.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Returns the notification's id.</summary>
    int Schedule(ScheduledNotification notification);

    void CancelAll();
}
