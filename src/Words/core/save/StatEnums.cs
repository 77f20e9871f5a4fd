namespace Words;

/// <summary>The keys of the save manager's own small table of statistics.</summary>
public static class StatEnums
{
    public const string SCORE = "score";
    public const string UPGRADES = "upgrades";

    public static IReadOnlyList<string> KeyStrings { get; } = [SCORE, UPGRADES];
}
