/*
 * Makes a converter for each list or array type that the serializer meets. Reading takes the whole
 * value as one element and then converts its entries singly, logging and leaving out those that
 * fail. Writing hands the entries back to the serializer.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Words;

/// <summary>Reads lists and arrays entry by entry, so that one bad entry does not cost the player the others.</summary>
public sealed class TolerantListConverter : JsonConverterFactory
{
    /// <summary>
    /// Matches one-dimensional arrays and exactly List&lt;&gt;; interfaces such as
    /// IEnumerable&lt;&gt; are left to the serializer, which Write relies on.
    /// </summary>
    public override bool CanConvert(Type type) =>
        type.IsSZArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>));

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(
            typeof(Of<,>).MakeGenericType(type, type.GetElementType() ?? type.GenericTypeArguments[0]))!;

    private sealed class Of<TList, TEntry> : JsonConverter<TList> where TList : class, IEnumerable<TEntry>
    {
        /// <summary>
        /// Lets Read receive a JSON null, which then becomes an empty list instead of a null one.
        /// </summary>
        public override bool HandleNull => true;

        public override TList Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // Consumes the whole value first, so the reader stands at its end however many entries
            // fail.
            var list = JsonElement.ParseValue(ref reader);
            List<TEntry> entries = [];
            if (list.ValueKind == JsonValueKind.Array)
                foreach (var entry in list.EnumerateArray())
                    ReadEntry(entry, entries, options);
            else if (list.ValueKind != JsonValueKind.Null)
                Log.Error($"Ignoring a damaged list of {typeof(TEntry).Name}: it is no array.");
            // The cast succeeds when TList is the List itself; otherwise TList is an array and the
            // entries are copied into one.
            return entries as TList ?? (TList)(object)entries.ToArray();
        }

        /// <summary>
        /// Serializing as IEnumerable keeps CanConvert from choosing this converter again, which
        /// would recurse without end.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, TList? value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<IEnumerable<TEntry>?>(writer, value, options);

        private static void ReadEntry(JsonElement entry, List<TEntry> entries, JsonSerializerOptions options)
        {
            try
            {
                // For a list of int, [1,"x",3] gives 1 and 3: the text throws and is skipped.
                entries.Add(entry.Deserialize<TEntry>(options) ?? throw new JsonException("It is null."));
            }
            catch (Exception fault) when (SavedJson.IsDamage(fault))
            {
                Log.Error($"Skipping a damaged {typeof(TEntry).Name}: {fault.Message}");
            }
        }
    }
}
