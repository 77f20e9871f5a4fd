/*
 * Queues completed quests and achievements and shows them one card at a time. Each
 * ProcessNotifications call starts at most one card, and only while unlocked, with no card up and
 * no loading screen awaited. When a card hides, RemoveNotificationQueue drops the front entry, so
 * the next call shows the next one. With the queue empty, one progress card follows and then
 * nothing until another announcement. For quests A and B the order is A, B, progress.
 */
namespace Words.UI;

public enum ENotificationType { Default = 0, TrackProgress = 1 }

/// <summary>
/// Announces completed quests and achievements one by one, and after the last shows how far the most advanced quest has come.
/// Its owner calls <see cref="ProcessNotifications"/> regularly.
/// </summary>
public sealed class GameNotificationManager
{
    private readonly Queue<Notification> m_NotificationQueue = new();
    private UINotificationPanel? m_UINotificationPanel;
    private UILoadingScreenPanel? m_AwaitedLoadingScreen;
    /// <summary>
    /// Tells RemoveNotificationQueue which kind of card has just left, so it must be set before the
    /// card is added.
    /// </summary>
    private ENotificationType m_NotificationType;
    private bool m_ProcessingStatus = true;
    /// <summary>
    /// Set by each announcement and used up by one progress card.
    /// </summary>
    private bool m_AllowShowNotificationTrack;

    private static QuestsManager Quests => WordsApp.Instance.GlobalGameplayCore.QuestsManager;
    private static AchievementManager Achievements => WordsApp.Instance.AchievementManager;

    /// <summary>
    /// Counting the awaited loading screen as busy also keeps repeated calls from adding
    /// ShowNotification to its event again.
    /// </summary>
    private bool IsBusy => m_AwaitedLoadingScreen.IsAlive() || m_UINotificationPanel?.Card.Node.ActiveInHierarchy == true;

    public void Initialize()
    {
        CreateNotificationPanel();
        Quests.OnQuestCompleted.AddListener(AddQuestToQueue);
        Achievements.OnAchivementCompleteFinder.AddListener(AddAchievementToQueue);
    }

    public void UnInitialize()
    {
        Quests.OnQuestCompleted.RemoveListener(AddQuestToQueue);
        Achievements.OnAchivementCompleteFinder.RemoveListener(AddAchievementToQueue);
        StopAwaitingLoadingScreen();
        // Removed before the panel closes, so closing it cannot drop an entry. The queue itself is
        // kept for a later Initialize.
        m_UINotificationPanel?.OnHideNotification.RemoveListener(RemoveNotificationQueue);
        m_UINotificationPanel = null;
        UIManager.Existing?.GetPanel(PanelID.UINotificationPanel)?.Close();
    }

    public void AddQuestToQueue(Quest quest) => m_NotificationQueue.Enqueue(Notification.ConvertQuestToNotification(quest));

    public void AddAchievementToQueue(FinderAchievementReferences achievement) =>
        m_NotificationQueue.Enqueue(Notification.ConvertAchievementToNotification(achievement));

    /// <summary>
    /// A plain flag, not a counter: one unlock ends any number of locks. Completions are still
    /// queued meanwhile.
    /// </summary>
    public void PopNotificationLock() => m_ProcessingStatus = false;

    public void PopNotificationUnlock() => m_ProcessingStatus = true;

    public void ProcessNotifications()
    {
        if (!m_ProcessingStatus || IsBusy)
            return;
        if (m_NotificationQueue.Count > 0)
            ShowNotificationIfVisible();
        else if (m_AllowShowNotificationTrack)
            ShowTrackProgresQuest();
    }

    private UINotificationPanel CreateNotificationPanel()
    {
        var panel = UIManager.Instance.CreatePanel<UINotificationPanel>(PanelID.UINotificationPanel);
        // Subscribes only to a panel not seen before; a second subscription would drop two entries
        // for one hidden card.
        if (panel != m_UINotificationPanel)
            panel.OnHideNotification.AddListener(RemoveNotificationQueue);
        return m_UINotificationPanel = panel;
    }

    private void ShowNotificationIfVisible()
    {
        // A card waits for a loading screen to finish: ShowNotification then runs from its OnDone
        // event instead of now.
        m_AwaitedLoadingScreen = UIManager.Instance.GetPanel<UILoadingScreenPanel>(PanelID.LoadingScreen);
        if (m_AwaitedLoadingScreen is null)
            ShowNotification();
        else
            m_AwaitedLoadingScreen.OnDone.AddListener(ShowNotification);
    }

    private void StopAwaitingLoadingScreen()
    {
        m_AwaitedLoadingScreen?.OnDone.RemoveListener(ShowNotification);
        m_AwaitedLoadingScreen = null;
    }

    private void ShowNotification()
    {
        StopAwaitingLoadingScreen();
        (m_NotificationType, m_AllowShowNotificationTrack) = (ENotificationType.Default, true);
        CreateNotificationPanel().AddNotification(m_NotificationQueue.Peek());
    }

    private void ShowTrackProgresQuest()
    {
        // Cleared even if no quest qualifies, so the search is not repeated on every call.
        m_AllowShowNotificationTrack = false;
        // Finished quests are left out; if none remain, MaxBy gives null and no card is shown.
        if (Quests.GetAllActiveQuests().Where(quest => !quest.QuestData.IsDone).MaxBy(QuestRewards.FirstTaskProgress) is not { } leading)
            return;
        m_NotificationType = ENotificationType.TrackProgress;
        CreateNotificationPanel().AddTrackQuest(leading);
    }

    // An announcement stays queued until its card has left, so one that was cut short is shown again.
    private void RemoveNotificationQueue()
    {
        // A progress card has no queue entry, so dequeuing for it would lose an announcement that
        // was added while it was up.
        if (m_NotificationType == ENotificationType.Default)
            m_NotificationQueue.TryDequeue(out _);
    }
}
