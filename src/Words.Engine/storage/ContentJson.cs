/*
 * Reads JSON content through one shared set of options, in which types written as text go through
 * FromText with a parse function for each.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Words.Engine;

/// <summary>How data assets are written: members by exact name, enumerations by name, colours as "#rrggbb", sprites and sounds by path.</summary>
public static class ContentJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        Converters =
        {
            new JsonStringEnumConverter(),
            new FromText<Color>(Color.Parse),
            new FromText<Sprite>(Sprite.Load),
            new FromText<AudioClip>(AudioClip.Load),
            new FromText<BigInteger>(text => BigInteger.Parse(text, System.Globalization.CultureInfo.InvariantCulture)),
        },
    };

    public static T? Read<T>(byte[] json) => JsonSerializer.Deserialize<T>(json, Options);

    private sealed class FromText<T>(Func<string, T?> parse) : JsonConverter<T> where T : notnull
    {
        /// <summary>
        /// GetString takes only a string or null token, so a BigInteger must be quoted: "120", not
        /// 120.
        /// </summary>
        public override T? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => parse(reader.GetString() ?? "");

        /// <summary>
        /// The value reads back only if its ToString gives text that the parser accepts.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteStringValue(value.ToString());
    }
}
