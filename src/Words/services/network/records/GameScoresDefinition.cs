/*
 * Pairs scores with game ids under the server's keys; the list starts empty, so a reply without
 * uscore reads as no scores.
 */
using System.Text.Json.Serialization;
using Words;

namespace Network;

public sealed record GameScoreDefinition([property: JsonPropertyName("score")] int Score, [property: JsonPropertyName("game")] int GameId);

/// <summary>One player's scores, per game.</summary>
public sealed class GameScoresDefinition : SavedRecord<GameScoresDefinition>
{
    [JsonPropertyName("uscore")] public List<GameScoreDefinition> GameScoreDefinitions { get; set; } = [];
}
