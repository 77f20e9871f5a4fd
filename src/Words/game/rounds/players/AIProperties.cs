/*
 * Holds the fixed table of opponent behaviour, one row per difficulty, and looks rows up for
 * AIPlayerCharacter.
 */
namespace Words.Gameplay;

public enum AIDifficulty { Easy, Normal, Hard }

/// <summary>How an opponent of one difficulty plays. The chances are percentages.</summary>
public sealed record AIProperties(
    AIDifficulty AIDifficulty,
    float Min_Time_Second_Thinking,
    float Max_Time_Second_Thinking,
    int Chance_For_Mistake,
    int Chance_Easy_Answer,
    int Chance_Normal_Answer,
    int Chance_Hard_Answer)
{
    /// <summary>
    /// The last three numbers of a row share out 100 percent, such as 80 + 15 + 5; the chance for a
    /// mistake stands apart from them.
    /// </summary>
    public static IReadOnlyList<AIProperties> AIDifficultyProperties { get; } =
    [
        new(AIDifficulty.Easy, 3, 5, 15, 95, 5, 0),
        new(AIDifficulty.Normal, 2, 4, 10, 80, 15, 5),
        new(AIDifficulty.Hard, 1, 3, 5, 65, 25, 10),
    ];

    /// <summary>
    /// Throws when no row matches, so a new difficulty needs a row here as well.
    /// </summary>
    public static AIProperties GetAIProperties(AIDifficulty difficulty) =>
        AIDifficultyProperties.First(properties => properties.AIDifficulty == difficulty);
}
