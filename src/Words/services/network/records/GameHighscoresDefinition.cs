using System.Text.Json.Serialization;
using Words;

namespace Network;

/// <summary>A range of a game's ranking.</summary>
public sealed class GameHighscoresDefinition : SavedRecord<GameHighscoresDefinition>
{
    [JsonPropertyName("highscores")] public List<GameHighscoreDefinition> GameHighscoresDefinitons { get; set; } = [];

    /// <summary>Reads a bare array of scores, without their ids; null when the text is not one.</summary>
    public static GameHighscoreDefinition[]? GetDefinitions(string json) => SavedJson.Read<GameHighscoreDefinition?[]>(json)?
        .Select(row => new GameHighscoreDefinition { Score = row?.Score ?? 0, GameId = row?.GameId ?? 0, PlayerName = row?.PlayerName })
        .ToArray();
}
