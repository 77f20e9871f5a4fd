/*
 * Describes a goal of playing a number of levels in a game mode. TaskDefinitionConverter has no
 * case for this kind, so a JSON entry of its type is read as a plain TaskDefinition.
 */
namespace Words;

public sealed class PlayFewLevelsTaskDefinition : TaskDefinition
{
    public PlayFewLevelsTaskDefinition() => Type = ETaskType.PlayFewLevelsOnGameMode;

    public string TargetLevelsToPlay { get; set; } = "";

    [SavedAs]
    public string? CurrentLevelsPlayed { get; set; }

    public EGameMode GameMode { get; set; }

    /// <summary>
    /// Restores progress and the count; the target and game mode keep the values already here.
    /// </summary>
    public override void ApplySerializedData(TaskDefinition data)
    {
        base.ApplySerializedData(data);
        if (data is PlayFewLevelsTaskDefinition saved)
            CurrentLevelsPlayed = saved.CurrentLevelsPlayed;
    }

    public override void CopyTo(TaskDefinition copy)
    {
        base.CopyTo(copy);
        var task = (PlayFewLevelsTaskDefinition)copy;
        task.TargetLevelsToPlay = TargetLevelsToPlay;
        task.CurrentLevelsPlayed = CurrentLevelsPlayed;
        task.GameMode = GameMode;
    }

    public override TaskDefinition CreateCopy() => Filled(new PlayFewLevelsTaskDefinition());

    public override string GetTaskTarget() => TargetLevelsToPlay;
}
