namespace Words;

/// <summary>
/// Schedules the reminders that invite the player back. Every launch replaces the schedule, so it counts from the last one.
/// </summary>
public sealed class NotificationsManager
{
    private const int MORNING_HOUR = 8;
    private const int EVENING_HOUR = 19;
    private const int LAST_HOUR_FOR_EVENING = 16;

    private static readonly NotificationChannel s_Channel =
        new("channel_id", "Default Channel", "Generic notifications", NotificationImportance.High);

    private static INotificationService Service => Host.Current.Platform.Notifications;

    public void Initialize()
    {
        ResetPreviouslyScheduledNotifications();
        RegisterNotificationChannel();
        RegisterNextEarlyNotification("notification_title_weekly", "notification_desc_weekly");
        RegisterNotification(1, 0, 0, "notification_title_daily", "notification_desc_daily");
        RegisterNotification(3, 0, 0, "notification_title_threedays", "notification_desc_threedays");
        RegisterNotification(7, 0, 0, "notification_title_weekly", "notification_desc_weekly");
    }

    public void ResetPreviouslyScheduledNotifications() => Service.CancelAll();

    public void RegisterNotificationChannel() => Service.RegisterChannel(s_Channel);

    public void RegisterNextEarlyNotification(string titleKey, string descriptionKey)
    {
        if (Clock.Now.Hour <= LAST_HOUR_FOR_EVENING)
            RegisterNotificationForHour(EVENING_HOUR, titleKey, descriptionKey);
        RegisterNotificationForHour(MORNING_HOUR, titleKey, descriptionKey);
    }

    /// <summary>For the next time that the clock shows that hour and the present minute.</summary>
    public void RegisterNotificationForHour(int hour, string titleKey, string descriptionKey)
    {
        int hoursAhead = hour - Clock.Now.Hour;
        RegisterNotification(0, hoursAhead > 0 ? hoursAhead : hoursAhead + 24, 0, titleKey, descriptionKey);
    }

    /// <summary>
    /// Returns the notification's id. A development build takes days as minutes and so on, so that a schedule can be watched.
    /// </summary>
    public int RegisterNotification(int numOfDays, int numOfHours, int numOfMinutes, string titleKey, string descriptionKey)
    {
        var delay = Host.Current.Platform.Device.IsDevelopmentBuild
            ? new TimeSpan(0, 0, minutes: numOfDays, seconds: numOfHours, milliseconds: numOfMinutes)
            : new TimeSpan(numOfDays, numOfHours, numOfMinutes, 0);
        var texts = LocalizationManager.Instance;
        var (title, text) = (texts.GetLocalizedText(titleKey), texts.GetLocalizedText(descriptionKey));
        return Service.Schedule(new ScheduledNotification(s_Channel.Id, title, text, "icon_small", "icon_big", Clock.Now + delay));
    }
}
