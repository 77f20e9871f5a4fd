/*
 * Measures one statistic's growth through StatisticGain and writes both count and progress into
 * the definition. Completion compares the counts themselves instead of the rounded progress.
 */
namespace Words;

/// <summary>Counts the growth of one statistic while the quest is active. Its progress moves in whole percents.</summary>
public sealed class PlayerStatisticsTask : BaseQuestTask
{
    private StatisticGain m_Gain = null!;
    private BigInteger m_Target;

    private PlayerStatisticsTaskDefinition Definition => (PlayerStatisticsTaskDefinition)TaskDefinition;

    public override void Initialize(TaskDefinition definition)
    {
        base.Initialize(definition);
        m_Gain = new StatisticGain(Definition.StatisticType, Definition.CurrentStatisticsItems);
        m_Target = QuestUtils.GetTaskGoal(definition);
    }

    public override void CalculateProgress()
    {
        m_Gain.Refresh();
        Definition.CurrentStatisticsItems = m_Gain.ToString();
        // Integer division rounds down before the scaling back: 2 of 3 gives 200 / 3 = 66, so
        // 0.66, and 999 of 1000 shows 0.99, not 1.
        if (m_Gain.Lifetime > 0 && m_Target > 0)
            Progress = (float)(100 * m_Gain.Amount / m_Target) / 100;
    }

    public override bool CheckForTaskCompletition() => m_Gain.Amount >= m_Target;

    public override void OnPreSave() => Definition.CurrentStatisticsItems = m_Gain.ToString();
}
