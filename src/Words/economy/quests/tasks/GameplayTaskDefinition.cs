/*
 * Describes a gameplay objective with its target and count as text, which GameplayTask turns into
 * progress.
 */
namespace Words;

/// <summary>
/// The numbers follow the order, with COLLECT_STARS as 0 and SPIN_WHEEL as 2, so inserting a member
/// shifts those after it wherever numbers are stored.
/// </summary>
public enum EGameplayObjective
{
    COLLECT_STARS,
    FILL_PIPE_EXITS,
    SPIN_WHEEL,
    PASS_LEVEL_WITH_NO_HINT,
    TELEPORT_FLUID,
    FINISH_TIMED_LEVEL,
    CLAIM_DAILY_REWARD,
    TELEPORT_RED_FLUID,
    TELEPORT_GREEN_FLUID,
    PLAY_TAP_CHALLENGE,
    COLLECT_STARS_TAP_CHALL,
    COLLECT_STARS_TIME_CHALL,
}

public sealed class GameplayTaskDefinition : TaskDefinition
{
    public GameplayTaskDefinition() => Type = ETaskType.GameplayTask;

    public string TargetAmount { get; set; } = "";

    [SavedAs]
    public string? CurrentAmount { get; set; }

    [SavedAs]
    public EGameplayObjective Objective { get; set; }

    /// <summary>
    /// The objective comes from the save along with the count, while the target stays the
    /// registry's.
    /// </summary>
    public override void ApplySerializedData(TaskDefinition data)
    {
        base.ApplySerializedData(data);
        if (data is GameplayTaskDefinition saved)
            (CurrentAmount, Objective) = (saved.CurrentAmount, saved.Objective);
    }

    /// <summary>
    /// Casts before copying its own fields, so a copy of another kind throws.
    /// </summary>
    public override void CopyTo(TaskDefinition copy)
    {
        base.CopyTo(copy);
        var task = (GameplayTaskDefinition)copy;
        task.TargetAmount = TargetAmount;
        task.CurrentAmount = CurrentAmount;
        task.Objective = Objective;
    }

    public override TaskDefinition CreateCopy() => Filled(new GameplayTaskDefinition());

    public override string GetTaskTarget() => TargetAmount;
}
