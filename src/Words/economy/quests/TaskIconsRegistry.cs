/*
 * Looks up a task's picture by task type and statistic together; the list is searched in order, so
 * the first matching entry wins, and a missing list or entry gives null.
 */
namespace Words;

public sealed class TaskIconsRegistry
{
    public const string PATH = "GameData/TaskIconsRegistry";

    public List<TaskIconsDefinition>? IconDefinition { get; init; }

    /// <summary>Tasks that measure no statistic are listed under <see cref="EPlayerStatisticType.None"/>.</summary>
    public Sprite? GetIcon(ETaskType taskType, EPlayerStatisticType statistic) =>
        IconDefinition?.Find(entry => entry.TaskType == taskType && entry.StatisticsType == statistic)?.Icon;
}

public sealed record TaskIconsDefinition(ETaskType TaskType, Sprite Icon, EPlayerStatisticType StatisticsType);
