namespace Words;

// First drafts of new quests, for whoever writes the registry.
public static partial class QuestsGenerator
{
    private const int DRAFT_REWARD = 100;

    /// <summary>A quest without tasks that would follow the registry's last one.</summary>
    public static QuestDefinition GenerateQuest()
    {
        int id = (Resources.Json<QuestDatabase>(QuestsManager.QuestsDatabasePath)?.GetAllQuests().Count ?? 0) + 1;
        return new() { QuestID = id, TitleKey = $"Quest no. {id}", DescriptionKey = "...", RewardDefinition = GetRandomReward() };
    }

    public static RewardDefinition GetRandomReward() => GetRewardWithParameters(DRAFT_REWARD, ECurrencyType.Gold);

    /// <summary>A quest gets one statistics task first, and collect tasks after that.</summary>
    public static TaskDefinition CreateNextTaskWithType(QuestDefinition quest) =>
        quest.Tasks.OfType<PlayerStatisticsTaskDefinition>().Any()
            ? new CollectCurrencyTaskDefinition()
            : new PlayerStatisticsTaskDefinition();

    /// <summary>The quest's next task with a random target; null when it is not the turn of the prototype's kind.</summary>
    public static TaskDefinition? GenerateTaskData(QuestDefinition quest, TaskDefinition prototype) => prototype switch
    {
        CollectCurrencyTaskDefinition => GetCurrencyTaskDefinition(quest),
        PlayerStatisticsTaskDefinition => GetStatsTaskDefinition(quest),
        _ => null,
    };

    public static CollectCurrencyTaskDefinition? GetCurrencyTaskDefinition(QuestDefinition quest)
    {
        if (CreateNextTaskWithType(quest) is not CollectCurrencyTaskDefinition task)
            return null;
        task.CurrencyType = GetCurrencyTaskIfAnotherExists(quest);
        task.TargetCurrencyAmount = QuestUtils.ToText(GetTaskAim(quest.QuestID, task));
        task.DescriptionKey = GetTaskDescriptionKey(task);
        return task;
    }

    public static PlayerStatisticsTaskDefinition? GetStatsTaskDefinition(QuestDefinition quest)
    {
        if (CreateNextTaskWithType(quest) is not PlayerStatisticsTaskDefinition task)
            return null;
        task.StatisticItemsToClaim = QuestUtils.ToText(GetTaskAim(quest.QuestID, task));
        task.DescriptionKey = GetTaskDescriptionKey(task);
        return task;
    }

    /// <summary>The currency of the quest's next collect task: gold, unless the first one asks for that already.</summary>
    public static ECurrencyType GetCurrencyTaskIfAnotherExists(QuestDefinition quest) =>
        quest.Tasks.OfType<CollectCurrencyTaskDefinition>().FirstOrDefault()?.CurrencyType == ECurrencyType.Gold
            ? ECurrencyType.Battery
            : ECurrencyType.Gold;

    public static long GetTaskAim(long questID, TaskDefinition task) => task is PlayerStatisticsTaskDefinition
        ? questID + Rng.Range(3, 10)
        : GetAimForCurrencies(questID, (task as CollectCurrencyTaskDefinition)?.CurrencyType);

    public static long GetAimForCurrencies(long questID, ECurrencyType? currency) =>
        questID * (currency == ECurrencyType.Battery ? Rng.Range(1, 4) : Rng.Range(10_000, 100_000));
}
