/*
 * Turns definitions into running quests and tasks, and reads the targets and counts that are kept
 * as decimal text. QuestsManager uses CreateQuest for new and restored quests alike, while the
 * task classes take their targets from GetTaskGoal. Parse and ToText share the invariant culture,
 * so a saved count reads back the same under another locale.
 */
using System.Globalization;

namespace ZQTools;

/// <summary>Makes quests and tasks from their definitions, and reads the amounts that the definitions keep as text.</summary>
public static class QuestUtils
{
    public static Quest CreateQuest(QuestDefinition definition)
    {
        var quest = new Quest();
        quest.Initialize(definition);
        // Replaces the reward only when the amount reads as a whole number; otherwise the
        // definition's own RewardDefinition stays. This follows Initialize because it writes
        // through quest.QuestData.
        if (TryParse(definition.RewardAmount, out BigInteger amount))
            quest.QuestData.RewardDefinition = QuestsGenerator.GetRewardWithParameters(amount, definition.RewardCurrencyType);
        return quest;
    }

    /// <summary>Null for a kind that quests do not measure.</summary>
    public static BaseQuestTask? CreateTask(TaskDefinition definition)
    {
        BaseQuestTask? task = definition switch
        {
            CollectCurrencyTaskDefinition => new CollectCurrencyTask(),
            PlayerStatisticsTaskDefinition => new PlayerStatisticsTask(),
            GameplayTaskDefinition => new GameplayTask(),
            _ => null,
        };
        task?.Initialize(definition);
        return task;
    }

    /// <summary>
    /// Gameplay targets are read as int, so "2.5" or a number past int's range gives 0. BigInteger
    /// sets no such limit for the other two kinds.
    /// </summary>
    public static BigInteger GetTaskGoal(TaskDefinition? definition) => definition switch
    {
        CollectCurrencyTaskDefinition or PlayerStatisticsTaskDefinition => Parse<BigInteger>(definition.GetTaskTarget()),
        GameplayTaskDefinition => Parse<int>(definition.GetTaskTarget()),
        _ => 0,
    };

    /// <summary>
    /// A done task reports its goal whatever its count says: a goal of 50 with a count of 63 gives
    /// 50. That arm must stay first, because the kinds below match done tasks too.
    /// </summary>
    public static BigInteger GetTaskCurrentProgress(TaskDefinition? definition) => definition switch
    {
        { IsDone: true } => GetTaskGoal(definition),
        CollectCurrencyTaskDefinition collect => Parse<BigInteger>(collect.CurrentCurrencyAmount),
        PlayerStatisticsTaskDefinition statistics => Parse<BigInteger>(statistics.CurrentStatisticsItems),
        GameplayTaskDefinition gameplay => Parse<int>(gameplay.CurrentAmount),
        _ => 0,
    };

    /// <summary>0 for a text that is not a finite number of that type.</summary>
    internal static T Parse<T>(string? text) where T : struct, INumber<T> => TryParse(text, out T value) ? value : T.Zero;

    internal static string ToText(IFormattable amount) => amount.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>
    /// The finite check matters for float, where "NaN" parses successfully but would spoil later
    /// arithmetic.
    /// </summary>
    private static bool TryParse<T>(string? text, out T value) where T : struct, INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out value) && T.IsFinite(value);
}
