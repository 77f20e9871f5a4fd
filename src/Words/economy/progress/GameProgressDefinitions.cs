/*
 * Holds the progress of the games in its saved form: a root record with the games, each with its
 * levels. GameProgressManager fills it on save and reads it on load. The JSON names are keys in
 * existing saves, so a renamed one reads back as its default.
 */
using System.Text.Json.Serialization;
using Words;

namespace Network;

public sealed class GameProgressDefinitions : SavedRecord<GameProgressDefinitions>
{
    [JsonPropertyName("uprogress")] public GameProgressDefinition[] GameProgressDefs { get; set; } = [];
    /// <summary>
    /// Stays 0 until SaveLocal fills it in; Restore does not take over a 0.
    /// </summary>
    [JsonPropertyName("last_gameid")] public int LastGameId { get; set; }
}

public sealed class GameProgressDefinition
{
    [JsonPropertyName("gameid")] public int GameId { get; set; }
    [JsonPropertyName("progress")] public int Progress { get; set; }
    [JsonPropertyName("total_score")] public int TotalScore { get; set; }
    [JsonPropertyName("level_progress")] public LevelProgressDefinition[] Levels { get; set; } = [];
}

public sealed class LevelProgressDefinition
{
    [JsonPropertyName("level")] public int Level { get; set; }
    [JsonPropertyName("unlocked")] public bool Unlocked { get; set; }
    [JsonPropertyName("score")] public int Score { get; set; }
    [JsonPropertyName("stars")] public int Stars { get; set; }
}
