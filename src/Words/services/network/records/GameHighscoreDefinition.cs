/*
 * Holds one ranking row under the server's short JSON keys; Id has none, so it goes by its
 * property name.
 */
using System.Text.Json.Serialization;
using Words;

namespace Network;

public sealed class GameHighscoreDefinition : SavedRecord<GameHighscoreDefinition>
{
    public int Id { get; set; }
    [JsonPropertyName("game")] public int GameId { get; set; }
    [JsonPropertyName("user")] public string? PlayerName { get; set; }
    [JsonPropertyName("score")] public int Score { get; set; }
}
