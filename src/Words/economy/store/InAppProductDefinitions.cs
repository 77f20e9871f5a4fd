/*
 * Wraps the timed products in one record for saving and loading.
 */
using System.Text.Json.Serialization;
using Words;

namespace ZQTools;

public sealed class InAppProductDefinitions : SavedRecord<InAppProductDefinitions>
{
    [JsonPropertyName("products")] public List<InAppProduct> ProductsDefs { get; set; } = [];
}
