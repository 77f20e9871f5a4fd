using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Words;

/// <summary>
/// How saved records are written: compact, enumerations as integers, big integers as decimal texts. Reading never throws:
/// a damaged record is logged and absent, and a damaged or null list entry is logged and skipped.
/// A null counts as damage in a member that is not nullable.
/// </summary>
public static class SavedJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { SavedAsAttribute.KeepMarkedMembers } },
        Converters = { new DecimalTextConverter(), new FiniteFloatConverter(), new TolerantListConverter() },
    };

    private static JsonSerializerOptions Indented { get; } = new(Options) { WriteIndented = true, NewLine = "\n" };

    /// <summary>The record under a key of the store; null when there is none or it is damaged.</summary>
    public static T? Load<T>(string key) where T : class => Read<T>(SaveManager.Instance.LoadString(key), key);

    public static void Save<T>(string key, T record, bool indented = false) =>
        SaveManager.Instance.SaveString(key, Write(record, indented));

    public static string Write<T>(T record, bool indented = false) => JsonSerializer.Serialize(record, indented ? Indented : Options);

    /// <summary>The default for an empty or damaged text. The log calls the record <paramref name="what"/>, or by its type.</summary>
    public static T? Read<T>(string? json, string? what = null)
    {
        if (string.IsNullOrWhiteSpace(json))
            return default;
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (Exception fault) when (IsDamage(fault))
        {
            Log.Error($"Ignoring the damaged record {what ?? typeof(T).Name}: {fault.Message}");
            return default;
        }
    }

    internal static bool IsDamage(Exception fault) =>
        fault is JsonException or FormatException or OverflowException or ArgumentException
            or InvalidOperationException or NotSupportedException;

    // A number too large for a float reads as infinity, which could never be saved again.
    private sealed class FiniteFloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }

    private sealed class DecimalTextConverter : JsonConverter<BigInteger>
    {
        public override BigInteger Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            string? text = reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : reader.GetString();
            return BigInteger.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw new JsonException();
        }

        public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
    }
}
