/*
 * Maps an account's JSON to typed parts; the properties are nullable because a key that the reply
 * leaves out stays null, so readers must check each part before using it.
 */
using System.Text.Json.Serialization;
using Words;

namespace Network;

/// <summary>An account as the game server holds it.</summary>
public sealed class PlayerProfileDefinition : SavedRecord<PlayerProfileDefinition>
{
    [JsonPropertyName("username")] public string? Name { get; set; }
    [JsonPropertyName("password")] public string? Password { get; set; }
    [JsonPropertyName("inventory")] public InventoryDefinition? Inventory { get; set; }
    [JsonPropertyName("games_progress")] public GameProgressDefinitions? GameProgress { get; set; }
    [JsonPropertyName("achievements")] public AchievementDefinitions? Achievements { get; set; }
}
