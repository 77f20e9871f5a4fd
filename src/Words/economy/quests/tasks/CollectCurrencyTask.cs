/*
 * Feeds the growth of the GoldEarned statistic into the task's progress and saved count on each
 * tick. StatisticGain does the counting, starting from the amount saved earlier.
 */
namespace Words;

/// <summary>Counts the gold earned while the quest is active.</summary>
public sealed class CollectCurrencyTask : BaseQuestTask
{
    private StatisticGain m_Gain = null!;
    private BigInteger m_Target;

    private CollectCurrencyTaskDefinition Definition => (CollectCurrencyTaskDefinition)TaskDefinition;

    public override void Initialize(TaskDefinition definition)
    {
        // Must run first: Definition casts TaskDefinition, which the base sets here.
        base.Initialize(definition);
        m_Gain = new StatisticGain(EPlayerStatisticType.GoldEarned, Definition.CurrentCurrencyAmount);
        m_Target = QuestUtils.GetTaskGoal(definition);
    }

    public override void CalculateProgress()
    {
        m_Gain.Refresh();
        if (m_Gain.Lifetime <= 0)
            return;
        Definition.CurrentCurrencyAmount = m_Gain.ToString();
        // Casting before dividing keeps the fraction: 250 of 1000 gives 0.25. The guard covers
        // unreadable targets, which parse to 0.
        Progress = m_Target > 0 ? (float)m_Gain.Amount / (float)m_Target : 0;
        if (!WordsApp.Instance.GlobalGameplayCore.QuestsManager.QuestsEnabled)
            m_Gain.Restart();
    }

    public override void OnPreSave() => Definition.CurrentCurrencyAmount = m_Gain.ToString();
}
