using System.Text.Json.Serialization;

namespace Words;

/// <summary>The saved form of the active quests and of those that are cooling down.</summary>
public sealed class QuestsProgressDefinition : SavedRecord<QuestsProgressDefinition>
{
    [JsonPropertyName("quests")]
    public List<QuestDefinition> Quests { get; init; } = [];

    [JsonPropertyName("completed_quest")]
    public List<QuestDefinition> CompletedQuests { get; init; } = [];
}
