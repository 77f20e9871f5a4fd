/*
 * Builds reward definitions and turns a task into the text a player reads. GetTaskDescription
 * picks the format arguments by the task's kind, then Describe finds the localized format through
 * GetTaskDescriptionKey and fills it in. The key depends only on the statistic: a task that is not
 * a statistics task, or a null one, yields null in the cast and so gets the collect text's key.
 */
namespace Words;

/// <summary>The rewards and texts of quests.</summary>
public static partial class QuestsGenerator
{
    /// <summary>
    /// QuestUtils.CreateQuest calls this with the amount parsed from a definition, and the drafts
    /// call it with a fixed one.
    /// </summary>
    public static RewardDefinition GetRewardWithParameters(BigInteger amount, ECurrencyType currencyType) =>
        new() { Currency = new Currency(currencyType, amount) };

    /// <summary>Empty for a statistic that has no text.</summary>
    public static string GetTaskDescriptionKey(TaskDefinition? task) => (task as PlayerStatisticsTaskDefinition)?.StatisticType switch
    {
        null => "collect_currency_task_desc",
        EPlayerStatisticType.DamageDealt => "damage_task_desc",
        EPlayerStatisticType.LevelCompleted => "level_progress_task_desc",
        EPlayerStatisticType.TapsCount => "tap_task_desc",
        EPlayerStatisticType.PowerupUsedBallMultiplier => "pu_mulitiplier_task_desc",
        EPlayerStatisticType.PowerupUsedFireballUsed => "pu_fireball_task_desc",
        EPlayerStatisticType.PowerupUsedRandomDestroyer => "pu_random_destroyer_task_desc",
        EPlayerStatisticType.UpgradesBought => "upgrades_task_desc",
        EPlayerStatisticType.PerksBought => "perks_task_desc",
        EPlayerStatisticType.AchievementsClaimed => "achievement_task_desc",
        EPlayerStatisticType.NewBallsUnlocked => "unlock_ball_task_desc",
        EPlayerStatisticType.DailyRewardsClaimed => "daily_reward_task_desc",
        _ => "",
    };

    /// <summary>The localized text of a statistics or collect task; null for any other.</summary>
    public static string? GetTaskDescription(TaskDefinition? definition) => definition switch
    {
        PlayerStatisticsTaskDefinition task => Describe(task, task.StatisticItemsToClaim),
        CollectCurrencyTaskDefinition task => Describe(task, task.TargetCurrencyAmount, task.CurrencyType),
        _ => null,
    };

    /// <summary>
    /// Statistics texts can use only {0}, the target; collect texts also have {1}, the currency. A
    /// format that asks for a higher index makes string.Format throw.
    /// </summary>
    private static string Describe(TaskDefinition task, params object?[] arguments) =>
        string.Format(LocalizationManager.Instance.GetLocalizedText(GetTaskDescriptionKey(task)), arguments);
}
