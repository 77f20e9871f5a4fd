namespace Words;

/// <summary>Holds a gameplay objective's amount against its target. Nothing in a match adds to the amount.</summary>
public sealed class GameplayTask : BaseQuestTask
{
    private GameplayTaskDefinition Definition => (GameplayTaskDefinition)TaskDefinition;

    private float Amount => QuestUtils.Parse<float>(Definition.CurrentAmount);

    public override void CalculateProgress() => Progress = Amount > 0 ? Amount / QuestUtils.Parse<float>(Definition.TargetAmount) : 0;

    public override void OnPreSave() => Definition.CurrentAmount = QuestUtils.ToText(Amount);
}
