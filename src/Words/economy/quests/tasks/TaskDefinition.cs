namespace ZQTools;

public enum ETaskType { None, CollectCurrency, PlayerStatistics, PlayFewLevelsOnGameMode, GameplayTask }

/// <summary>One goal of a quest and how far the player has come. Each kind adds its target and its count, both as decimal text.</summary>
public class TaskDefinition
{
    /// <summary>A format whose one argument is <see cref="GetTaskTarget"/>.</summary>
    public string DescriptionKey { get; set; } = "";

    /// <summary>From 0 to 1.</summary>
    [SavedAs]
    public float Progress { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    [SavedAs]
    public ETaskType Type { get; set; }

    public bool IsDone => Progress >= 1;

    public virtual void ApplySerializedData(TaskDefinition data) => Progress = data.Progress;

    public virtual void CopyTo(TaskDefinition copy) => (copy.DescriptionKey, copy.Progress, copy.Type) = (DescriptionKey, Progress, Type);

    public virtual TaskDefinition CreateCopy() => Filled(new TaskDefinition());

    public virtual string GetTaskTarget() => "";

    protected TaskDefinition Filled(TaskDefinition copy)
    {
        CopyTo(copy);
        return copy;
    }
}
