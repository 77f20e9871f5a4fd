/*
 * Describes a goal of raising one statistic by an amount, with target and count as text.
 * PlayerStatisticsTask reads the statistic and target once, when it is initialized.
 */
namespace Words;

public sealed class PlayerStatisticsTaskDefinition : TaskDefinition
{
    public PlayerStatisticsTaskDefinition() => Type = ETaskType.PlayerStatistics;

    public string StatisticItemsToClaim { get; set; } = "";

    [SavedAs]
    public string? CurrentStatisticsItems { get; set; }

    [SavedAs]
    public EPlayerStatisticType StatisticType { get; set; }

    /// <summary>
    /// StatisticType is not taken from the save, so the registry decides which statistic a restored
    /// count belongs to.
    /// </summary>
    public override void ApplySerializedData(TaskDefinition data)
    {
        base.ApplySerializedData(data);
        if (data is PlayerStatisticsTaskDefinition saved)
            CurrentStatisticsItems = saved.CurrentStatisticsItems;
    }

    /// <summary>
    /// Needs a copy of this kind, which CreateCopy supplies.
    /// </summary>
    public override void CopyTo(TaskDefinition copy)
    {
        base.CopyTo(copy);
        var task = (PlayerStatisticsTaskDefinition)copy;
        task.StatisticItemsToClaim = StatisticItemsToClaim;
        task.CurrentStatisticsItems = CurrentStatisticsItems;
        task.StatisticType = StatisticType;
    }

    public override TaskDefinition CreateCopy() => Filled(new PlayerStatisticsTaskDefinition());

    public override string GetTaskTarget() => StatisticItemsToClaim;
}
