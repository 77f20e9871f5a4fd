using System.Text.Json;
using System.Text.Json.Serialization;
using Words;

namespace Network;

/// <summary>A range of a game's ranking.</summary>
public sealed class GameHighscoresDefinition : SavedRecord<GameHighscoresDefinition>
{
    [JsonPropertyName("highscores")] public List<GameHighscoreDefinition> GameHighscoresDefinitons { get; set; } = [];

    /// <summary>Reads a bare array of scores, without their ids; null when the text is not one. A null row stays, blank.</summary>
    public static GameHighscoreDefinition[]? GetDefinitions(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<GameHighscoreDefinition?[]>(json)?.Select(WithoutId).ToArray();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static GameHighscoreDefinition WithoutId(GameHighscoreDefinition? row) =>
        new() { Score = row?.Score ?? 0, GameId = row?.GameId ?? 0, PlayerName = row?.PlayerName };
}
