using System.Text.Json.Nodes;

namespace Words;

/// <summary>Picks a task's kind by its "Type": a number in saved records, a name in content.</summary>
public sealed class TaskDefinitionConverter : JsonCreationConverter<TaskDefinition>
{
    protected override TaskDefinition Create(Type objectType, JsonObject json) =>
        (Enum.TryParse(json[nameof(TaskDefinition.Type)]?.ToString(), out ETaskType type) ? type : ETaskType.None) switch
        {
            ETaskType.CollectCurrency => new CollectCurrencyTaskDefinition(),
            ETaskType.PlayerStatistics => new PlayerStatisticsTaskDefinition(),
            ETaskType.GameplayTask => new GameplayTaskDefinition(),
            _ => new TaskDefinition(),
        };
}
