namespace Words.Engine;

/// <summary>Runs one of two lists of commands to its end. An else-if is another one in <see cref="Else"/>.</summary>
public sealed class If : FlowCommand
{
    public required FlowCondition Condition { get; init; }
    public IReadOnlyList<FlowCommand> Then { get; init; } = [];
    public IReadOnlyList<FlowCommand> Else { get; init; } = [];

    protected override void OnEnter()
    {
        var branch = new FlowBlock { Commands = Condition.Evaluate() ? Then : Else };
        OnExit(branch.Stop);
        branch.Start(Flowchart, Continue);
    }
}
