namespace Words.Engine;

/// <summary>Ends a block of the same flowchart wherever it stands.</summary>
public sealed class StopBlock : InstantCommand
{
    public required string Block { get; init; }

    protected override void Act()
    {
        if (Flowchart.FindBlock(Block) is { } block)
            block.Stop();
        else
            Log.Error($"The flowchart {Flowchart.Node.Name} has no block \"{Block}\" to stop.");
    }
}
