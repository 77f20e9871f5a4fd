/*
 * Carries the server's level constraints as JSON, with plain integers where the game has enums;
 * GameConstraintsExtentions casts them in both directions, so these numbers must match the enum
 * values.
 */
using System.Text.Json.Serialization;
using Words;

namespace Network;

public sealed record LevelsConstraintDefinition(
    [property: JsonPropertyName("start_level")] int StartLevel,
    [property: JsonPropertyName("end_level")] int EndLevel,
    [property: JsonPropertyName("constraint_type")] int ConstraintType,
    [property: JsonPropertyName("required_amount")] int RequiredAmount);

public sealed class GameConstraintsDefinition
{
    [JsonPropertyName("game_id")] public int GameType { get; set; }
    /// <summary>
    /// Starts empty, so a reply without the key gives no constraints rather than a null list.
    /// </summary>
    [JsonPropertyName("constraints")] public List<LevelsConstraintDefinition> Constraints { get; set; } = [];
}

/// <summary>What ranges of levels ask of the player, per game, as the game server sends it.</summary>
public sealed class GameConstraintsDefinitions : SavedRecord<GameConstraintsDefinitions>
{
    [JsonPropertyName("aconstraints")] public List<GameConstraintsDefinition> GameConstraintsDefs { get; set; } = [];
}
