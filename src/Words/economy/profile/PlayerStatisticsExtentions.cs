/*
 * Builds the saved record from the live entries on save and turns it back into a dictionary on
 * load, keeping the order of the entries and both of their values.
 */
using Network;

namespace Words;

/// <summary>Converts between the statistics and their saved record.</summary>
public static class PlayerStatisticsExtentions
{
    public static PlayerStatisticDefinitions ToStatisticsDefinitions(this PlayerStatistics statistics) =>
        new() { Statistics = [.. statistics.Statistics.Values.Select(ToDefinition)] };

    /// <summary>
    /// A null record or array gives an empty dictionary; PlayerStatistics.LoadLocal then calls
    /// Validate, which adds the missing types at zero.
    /// </summary>
    public static OrderedDictionary<EPlayerStatisticType, PlayerStatisticEntry> ToDictionary(this PlayerStatisticDefinitions? record)
    {
        OrderedDictionary<EPlayerStatisticType, PlayerStatisticEntry> entries = [];
        foreach (var saved in record?.Statistics ?? [])
        {
            var entry = new PlayerStatisticEntry { Type = saved.Statistic, Value = saved.Value, LifetimeValue = saved.LifetimeValue };
            // The first entry of a type wins: of two for TapsCount with 5 and 9, the 5 stays and
            // the second is only logged.
            if (!entries.TryAdd(entry.Type, entry))
                Log.Error($"Dictionary has already stat : {entry.Type}");
        }
        return entries;
    }

    public static (EPlayerStatisticType Type, BigInteger Value) ToData(this PlayerStatisticDefinition saved) =>
        (saved.Statistic, saved.Value);

    private static PlayerStatisticDefinition ToDefinition(PlayerStatisticEntry entry) =>
        new() { Statistic = entry.Type, Value = entry.Value, LifetimeValue = entry.LifetimeValue };
}
