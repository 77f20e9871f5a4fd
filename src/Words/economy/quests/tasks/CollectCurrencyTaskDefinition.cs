/*
 * Describes a goal of collecting an amount, with the target and the count held as text.
 * CollectCurrencyTask updates the count while the quest runs.
 */
namespace Words;

public sealed class CollectCurrencyTaskDefinition : TaskDefinition
{
    public CollectCurrencyTaskDefinition() => Type = ETaskType.CollectCurrency;

    public string TargetCurrencyAmount { get; set; } = "";

    [SavedAs]
    public string? CurrentCurrencyAmount { get; set; }

    /// <summary>Only named in the task's text: what is measured is always gold.</summary>
    public ECurrencyType CurrencyType { get; set; }

    /// <summary>
    /// Takes only the count and progress from the save, so the target and currency remain the
    /// registry's.
    /// </summary>
    public override void ApplySerializedData(TaskDefinition data)
    {
        base.ApplySerializedData(data);
        if (data is CollectCurrencyTaskDefinition saved)
            CurrentCurrencyAmount = saved.CurrentCurrencyAmount;
    }

    /// <summary>
    /// The copy must be of this same kind or the cast throws; CreateCopy meets that by passing a
    /// new instance through Filled.
    /// </summary>
    public override void CopyTo(TaskDefinition copy)
    {
        base.CopyTo(copy);
        var task = (CollectCurrencyTaskDefinition)copy;
        task.TargetCurrencyAmount = TargetCurrencyAmount;
        task.CurrentCurrencyAmount = CurrentCurrencyAmount;
        task.CurrencyType = CurrencyType;
    }

    public override TaskDefinition CreateCopy() => Filled(new CollectCurrencyTaskDefinition());

    public override string GetTaskTarget() => TargetCurrencyAmount;
}
