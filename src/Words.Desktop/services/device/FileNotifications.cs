/*
 * Keeps channels and notifications in memory and rewrites the whole file whenever one is scheduled
 * or all are cancelled. The file is not read back, so each new instance starts with an empty list.
 */
using System.Text.Json;

namespace Words.Desktop;

/// <summary>Keeps the schedule in a file. Nothing runs while the game is closed, so nothing is ever shown.</summary>
public sealed class FileNotifications(DataFiles files) : INotificationService
{
    public const string FILE_NAME = "notifications.json";

    private const int CAPACITY = 64;

    private readonly Dictionary<string, NotificationChannel> m_Channels = [];
    private readonly List<ScheduledNotification> m_Scheduled = [];
    private int m_LastId;

    public IReadOnlyList<ScheduledNotification> Scheduled => m_Scheduled;

    /// <summary>
    /// This does not save; a channel reaches the file with the next Schedule or CancelAll.
    /// </summary>
    public void RegisterChannel(NotificationChannel channel) => m_Channels[channel.Id] = channel;

    public int Schedule(ScheduledNotification notification)
    {
        // The 65th notification pushes out the one scheduled first.
        if (m_Scheduled.Count == CAPACITY)
            m_Scheduled.RemoveAt(0);
        m_Scheduled.Add(notification);
        Save();
        return ++m_LastId;
    }

    public void CancelAll()
    {
        m_Scheduled.Clear();
        Save();
    }

    private void Save() =>
        files.Write(FILE_NAME, JsonSerializer.Serialize(new { Channels = m_Channels.Values, Scheduled }, JsonSerializerOptions.Web));
}
