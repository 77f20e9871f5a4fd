/*
 * Holds the player statistics in their saved form, which PlayerStatisticsExtentions fills and
 * reads back. The JSON names are keys in existing saves, so a renamed one reads back as its
 * default.
 */
using System.Text.Json.Serialization;
using Words;

namespace Network;

public sealed class PlayerStatisticDefinitions : SavedRecord<PlayerStatisticDefinitions>
{
    [JsonPropertyName("statistics")] public PlayerStatisticDefinition[] Statistics { get; set; } = [];
}

public sealed class PlayerStatisticDefinition
{
    [JsonPropertyName("statistic")] public EPlayerStatisticType Statistic { get; set; }
    [JsonPropertyName("value")] public BigInteger Value { get; set; }
    [JsonPropertyName("lifetime_value")] public BigInteger LifetimeValue { get; set; }
}
