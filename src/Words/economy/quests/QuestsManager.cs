namespace Words;

/// <summary>Runs and saves the active quests, and keeps the claimed ones while they cool down.</summary>
public sealed class QuestsManager
{
    public const string QuestsDatabasePath = "GameData/QuestsRegistry";
    public const string QuestSaveKey = "quests_data";
    public const string QuestVersionKey = "quest_version";

    private readonly List<Quest> m_ActiveQuests = [];
    private readonly List<Quest> m_CompletedQuests = [];

    // Nothing fills it: every quest is active, done or gone.
    private readonly List<Quest> m_NotFinishedQuests = [];
    private QuestDatabase m_QuestDatabase = new();

    public Event<Quest> OnQuestStarted { get; } = new();

    /// <summary>A quest became done; raised again after a restart while it is unclaimed.</summary>
    public Event<Quest> OnQuestCompleted { get; } = new();

    public Event<Quest> OnQuestRewardClaimed { get; } = new();
    public Event OnQuestsStateChanged { get; } = new();

    /// <summary>A claimed quest left the active list.</summary>
    public Event OnQuestRewardCollected { get; } = new();

    /// <summary>While false, gold that is earned counts for no quest.</summary>
    public bool QuestsEnabled { get; set; } = true;

    public void Initialize()
    {
        LoadLocal();
        TimeManagement.Get().TimeDependantUpdate.AddListener(Tick);
    }

    public void UnInitialize()
    {
        SaveLocal();
        TimeManagement.Get().TimeDependantUpdate.RemoveListener(Tick);
    }

    public Quest? GetMainActiveQuest() => m_ActiveQuests.FirstOrDefault();

    public List<Quest> GetAllActiveQuests() => m_ActiveQuests;

    public List<Quest> GetCompletedQuests() => m_CompletedQuests;

    public List<Quest> GetNotFinishedQuests() => m_NotFinishedQuests;

    public QuestDatabase GetQuestDatabase() => m_QuestDatabase;

    public bool IsQuestActive(int questID) => m_ActiveQuests.Exists(quest => quest.QuestData.QuestID == questID);

    public void SetQuestsEnabled(bool enabled) => QuestsEnabled = enabled;

    /// <summary>Null when that quest is active already or not in the registry.</summary>
    public Quest? StartQuest(int questID)
    {
        var quest = Activate(questID, saved: null);
        if (quest is not null)
            OnQuestStarted.Invoke(quest);
        return quest;
    }

    public Quest? StartQuest(Quest quest) => StartQuest(quest.QuestData.QuestID);

    /// <summary>The caller pays the reward. The quest leaves the active list on the next tick.</summary>
    public void SetQuestRewardClaimed(Quest? quest)
    {
        if (quest is null)
            return;
        quest.QuestData.IsRewardCollected = true;
        OnQuestRewardClaimed.Invoke(quest);
    }

    /// <summary>Makes every regular quest active at once, for trying out content.</summary>
    public void CreateMockActiveQuests() => m_ActiveQuests.AddRange(m_QuestDatabase.GetAllQuests().Select(QuestUtils.CreateQuest));

    public void Tick()
    {
        foreach (var quest in m_ActiveQuests)
        {
            if (quest.RequireTick())
                quest.Tick();
        }

        // Backwards, because quests leave the list and listeners append new ones.
        for (int i = m_ActiveQuests.Count - 1; i >= 0; i--)
            CheckForQuestCompletition(m_ActiveQuests[i]);
    }

    public void LoadLocal()
    {
        ValidateVersion();
        m_QuestDatabase = Resources.Json<QuestDatabase>(QuestsDatabasePath) ?? new();
        m_QuestDatabase.ValidateQuestData();
        if (SavedJson.Load<QuestsProgressDefinition>(QuestSaveKey) is not { } record)
            return;

        foreach (var saved in record.CompletedQuests)
        {
            saved.IsDone = true;
            var quest = QuestUtils.CreateQuest(saved);
            quest.LoadTimeQuest();
            m_CompletedQuests.Add(quest);
        }
        foreach (var saved in record.Quests)
            Activate(saved.QuestID, saved);
    }

    public void SaveLocal()
    {
        var record = new QuestsProgressDefinition { CompletedQuests = Snapshot(m_CompletedQuests), Quests = Snapshot(m_ActiveQuests) };
        SavedJson.Save(QuestSaveKey, record);
    }

    public void ClearSavedData()
    {
        SaveManager.Instance.SaveString(QuestSaveKey, "");
        m_ActiveQuests.Clear();
        m_CompletedQuests.Clear();
        LoadLocal();
    }

    private Quest? Activate(int questID, QuestDefinition? saved)
    {
        if (IsQuestActive(questID) || m_QuestDatabase.GetAllQuestDefinition(questID) is not { } definition)
            return null;
        if (saved is not null)
            definition.ApplySerializedData(saved);
        var quest = QuestUtils.CreateQuest(definition);
        m_ActiveQuests.Add(quest);
        return quest;
    }

    private void CheckForQuestCompletition(Quest quest)
    {
        quest.CheckExpiration(quest.QuestData);
        if (quest.IsExpired)
            Deactivate(quest);
        if (!quest.QuestData.IsDone)
            return;

        if (!quest.NotificationSent)
        {
            OnQuestCompleted.Invoke(quest);
            OnQuestsStateChanged.Invoke();
        }
        if (quest.QuestData.IsRewardCollected)
            Retire(quest);
        quest.SetNotificationSent(true);
    }

    private void Retire(Quest quest)
    {
        Deactivate(quest);
        if (m_QuestDatabase.GetEndlessQuest(quest.QuestData.QuestID) is null)
        {
            quest.QuestData.CompletedDate = Clock.UtcNow;
            quest.LoadTimeQuest();
            m_CompletedQuests.Add(quest);
        }
        OnQuestRewardCollected.Invoke();
        OnQuestsStateChanged.Invoke();
    }

    private void Deactivate(Quest quest)
    {
        if (m_ActiveQuests.Remove(quest))
            quest.UnInitialize();
    }

    private static List<QuestDefinition> Snapshot(List<Quest> quests)
    {
        quests.ForEach(quest => quest.OnPreSave());
        return quests.ConvertAll(quest => quest.QuestData);
    }

    // Quests that were saved before there was a version are in another format.
    private static void ValidateVersion()
    {
        if (SaveManager.Instance.LoadString(QuestVersionKey).Length > 0)
            return;
        SaveManager.Instance.SaveString(QuestSaveKey, "");
        SaveManager.Instance.SaveString(QuestVersionKey, "1");
    }
}
