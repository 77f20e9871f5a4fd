namespace Words.Gameplay;

public sealed record PipeIconPair(Sprite PipeIcon)
{
    /// <summary>The template of the pipe's tile on a board.</summary>
    public Func<Node> Pipe => () => Kit.Slab(160, 160, Palette.Quiet, radius: 24).Holding(Kit.Picture(PipeIcon, 160)).Node;
}

/// <summary>The pieces that a pipes puzzle is laid out of.</summary>
public sealed class PipeSet
{
    private const string PATH = "GameData/PipeSet";

    public static PipeSet Shipped => Resources.Json<PipeSet>(PATH) ?? new();

    public IReadOnlyList<PipeIconPair> PipeIconPairs { get; init; } = [];
}
