namespace Words.Gameplay;

public sealed class WordsLevelDefinition
{
    /// <summary>From 1.</summary>
    public int Level { get; init; }

    public int StarsRequired { get; init; }

    /// <summary>The set whose answers the level spawns, normally its own.</summary>
    public int WordSetId { get; init; }
}
