/*
 * Holds its block until a wait of Seconds is over.
 */
namespace Words.Engine;

public sealed class WaitForSeconds : FlowCommand
{
    public float Seconds { get; init; }

    protected override void OnEnter() => ContinueAfter(Wait.Seconds(Seconds));
}
