namespace Words;

/// <summary>Keeps three quests active: regular ones in registry order, again after their cooldown, and endless ones in between.</summary>
public sealed class QuestScheduler
{
    public const int MAX_QUESTS_COUNT = 3;

    private readonly Queue<int> m_WaitingIds = [];

    public Event<Quest> OnNewQuestScheduled { get; } = new();

    private static QuestsManager Manager => WordsApp.Instance.GlobalGameplayCore.QuestsManager;

    private static int MissingQuests => MAX_QUESTS_COUNT - Manager.GetAllActiveQuests().Count;

    public void Initialize()
    {
        // Active quests stay out of the queue too, or a claim would restart them without their cooldown.
        var taken = Manager.GetCompletedQuests().Concat(Manager.GetAllActiveQuests()).Select(quest => quest.QuestData.QuestID);
        m_WaitingIds.Clear();
        foreach (int id in Manager.GetQuestDatabase().GetAllQuests().Select(definition => definition.QuestID).Except(taken))
            m_WaitingIds.Enqueue(id);

        Manager.OnQuestRewardCollected.AddListener(ScheduleNewQuests);
        ScheduleNewQuests();
    }

    public void Uninitialize() => Manager.OnQuestRewardCollected.RemoveListener(ScheduleNewQuests);

    public void CleanAllSaveData()
    {
        Uninitialize();
        Manager.GetCompletedQuests().Clear();
        Initialize();
    }

    public void ScheduleNewQuests()
    {
        RequeueCooledDownQuests();
        while (MissingQuests is > 0 and var missing)
        {
            if (m_WaitingIds.Count < missing)
            {
                for (int i = 0; i < missing; i++)
                    ScheduleNextEndlessQuest();
            }
            if (m_WaitingIds.Count == 0)
                return;
            ScheduleNextQuest();
        }
    }

    /// <summary>Starts the quest at the front of the queue, or drops it when it cannot start.</summary>
    public void ScheduleNextQuest()
    {
        if (m_WaitingIds.TryDequeue(out int id) && Manager.StartQuest(id) is { } quest)
            OnNewQuestScheduled.Invoke(quest);
    }

    public void ScheduleNextEndlessQuest()
    {
        if (GetNoDuplicationQuestDef() is { } definition)
            m_WaitingIds.Enqueue(definition.QuestID);
    }

    /// <summary>A copy of a random endless quest that is not active; null when there is none.</summary>
    public QuestDefinition? GetNoDuplicationQuestDef() =>
        Rng.Pick(Manager.GetQuestDatabase().GetEndlessQuest().FindAll(definition => !Manager.IsQuestActive(definition.QuestID)))?.Clone();

    private void RequeueCooledDownQuests()
    {
        var completed = Manager.GetCompletedQuests();
        foreach (var quest in completed.FindAll(quest => quest.AvailableDate < Clock.UtcNow))
        {
            m_WaitingIds.Enqueue(quest.QuestData.QuestID);
            completed.Remove(quest);
        }
    }
}
