/*
 * Fixes the JSON names under which achievement records are stored. The type is kept as a plain
 * number, which Achievement turns into Undefined on loading when it is out of range.
 */
using System.Text.Json.Serialization;

namespace Words;

/// <summary>The saved form of the player's achievements.</summary>
public sealed class AchievementDefinitions : SavedRecord<AchievementDefinitions>
{
    [JsonPropertyName("achievements")]
    public List<AchievementDefinition> Achievements { get; init; } = [];
}

public sealed class AchievementDefinition : SavedRecord<AchievementDefinition>
{
    [JsonPropertyName("achi")]
    public int Achievement { get; init; }

    [JsonPropertyName("date")]
    public string? CompetitionDate { get; init; }

    [JsonPropertyName("tier")]
    public int Tier { get; init; }
}
