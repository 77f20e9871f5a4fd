using Network;

namespace Words;

/// <summary>Converts between the statistics and their saved record.</summary>
public static class PlayerStatisticsExtentions
{
    public static PlayerStatisticDefinitions ToStatisticsDefinitions(this PlayerStatistics statistics) =>
        new() { Statistics = [.. statistics.Statistics.Values.Select(ToDefinition)] };

    public static OrderedDictionary<EPlayerStatisticType, PlayerStatisticEntry> ToDictionary(this PlayerStatisticDefinitions? statisticsDefs)
    {
        OrderedDictionary<EPlayerStatisticType, PlayerStatisticEntry> entries = [];
        foreach (var saved in statisticsDefs?.Statistics ?? [])
            if (!entries.TryAdd(saved.Statistic, new() { Type = saved.Statistic, Value = saved.Value, LifetimeValue = saved.LifetimeValue }))
                Log.Error($"Dictionary has already stat : {saved.Statistic}");
        return entries;
    }

    public static (EPlayerStatisticType Type, BigInteger Value) ToData(this PlayerStatisticDefinition saved) => (saved.Statistic, saved.Value);

    private static PlayerStatisticDefinition ToDefinition(PlayerStatisticEntry entry) =>
        new() { Statistic = entry.Type, Value = entry.Value, LifetimeValue = entry.LifetimeValue };
}
