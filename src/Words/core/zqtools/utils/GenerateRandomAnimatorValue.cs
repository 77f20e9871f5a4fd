namespace ZQTools;

/// <summary>
/// Each time the animator beside it enters a state, sets one of its parameters to a random whole number,
/// from the range's minimum up to but not including its maximum.
/// </summary>
public sealed class GenerateRandomAnimatorValue(string state) : Component
{
    public string FloatParameterName { get; init; } = "";
    public (int Min, int Max) RandomValueRange { get; init; }

    private Animator Animator => field ??= Node.Get<Animator>()!;

    protected override void Wake() => Animator.StateEntered += HandleStateEntered;

    private void HandleStateEntered(string entered)
    {
        if (entered == state)
            Animator.SetFloat(FloatParameterName, Rng.Range(RandomValueRange.Min, RandomValueRange.Max));
    }
}
