using System.Text.Json;
using System.Text.Json.Serialization;

namespace Words;

/// <summary>
/// Reads and writes a quest's tasks, each as its own kind. Saved tasks are matched to the registry's by position,
/// so a damaged one leaves a blank in its place.
/// </summary>
public sealed class TaskListConverter : JsonConverter<List<TaskDefinition>>
{
    // One instance, so that the serializer can share what it has learnt about the kinds between lists.
    private static TaskDefinitionConverter ByKind { get; } = new();

    public override bool HandleNull => true;

    public override List<TaskDefinition> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var list = JsonElement.ParseValue(ref reader);
        var byKind = new JsonSerializerOptions(options) { Converters = { ByKind } };
        return list.ValueKind == JsonValueKind.Array ? [.. list.EnumerateArray().Select(entry => ReadTask(entry, byKind))] : [];
    }

    public override void Write(Utf8JsonWriter writer, List<TaskDefinition> value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize<IEnumerable<object>>(writer, value, options);

    private static TaskDefinition ReadTask(JsonElement entry, JsonSerializerOptions options)
    {
        try
        {
            return entry.Deserialize<TaskDefinition>(options) ?? throw new JsonException("It is null.");
        }
        catch (Exception fault) when (SavedJson.IsDamage(fault))
        {
            Log.Error($"Skipping a damaged {nameof(TaskDefinition)}: {fault.Message}");
            return new TaskDefinition();
        }
    }
}
