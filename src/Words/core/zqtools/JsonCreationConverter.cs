using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace ZQTools;

/// <summary>Reads a family of record types, of which the JSON object's own members tell which one it is. Give it to reads only.</summary>
public abstract class JsonCreationConverter<T> : JsonConverter<T> where T : class
{
    public override bool CanConvert(Type typeToConvert) => typeof(T).IsAssignableFrom(typeToConvert);

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var json = JsonObject.Create(JsonElement.ParseValue(ref reader) is { ValueKind: JsonValueKind.Object } element
            ? element
            : throw new JsonException($"A {typeof(T).Name} must be a JSON object."))!;
        var target = Create(typeToConvert, json);

        // Left in the options, this converter would be asked for the same object again and again.
        var plain = new JsonSerializerOptions(options);
        plain.Converters.Remove(this);
        var members = new DefaultJsonTypeInfoResolver().GetTypeInfo(target.GetType(), plain);
        members.CreateObject = () => target;
        return (T)json.Deserialize(members)!;
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException($"{GetType().Name} only reads.");

    /// <summary>An empty instance of the type that <paramref name="json"/> describes.</summary>
    protected abstract T Create(Type objectType, JsonObject json);
}
