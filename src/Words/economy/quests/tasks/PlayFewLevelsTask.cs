namespace Words;

/// <summary>Holds a number of levels played against its target. <see cref="QuestUtils.CreateTask"/> gives it to no quest.</summary>
public sealed class PlayFewLevelsTask : BaseQuestTask
{
    private PlayFewLevelsTaskDefinition Definition => (PlayFewLevelsTaskDefinition)TaskDefinition;

    private int Played => QuestUtils.Parse<int>(Definition.CurrentLevelsPlayed);

    public override void CalculateProgress() =>
        Progress = Played > 0 ? (float)Played / QuestUtils.Parse<int>(Definition.TargetLevelsToPlay) : 0;

    public override void OnPreSave() => Definition.CurrentLevelsPlayed = QuestUtils.ToText(Played);
}
