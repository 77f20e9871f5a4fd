using Network;

namespace Words;

public sealed class PlayerStatisticEntry
{
    public EPlayerStatisticType Type { get; init; }

    /// <summary>The count since the last reset.</summary>
    public BigInteger Value { get; set; }

    public BigInteger LifetimeValue { get; set; }
}

/// <summary>Counts what the player has done. Changes stay in memory until the profile saves.</summary>
public sealed class PlayerStatistics
{
    public const string STATISTICS = "player_statistics";

    public Event<EPlayerStatisticType> OnStatisticUpdate { get; } = new();

    public OrderedDictionary<EPlayerStatisticType, PlayerStatisticEntry> Statistics { get; private set; } = [];

    public void LoadLocal()
    {
        Statistics = SavedJson.Load<PlayerStatisticDefinitions>(STATISTICS).ToDictionary();
        Validate();
    }

    public void SaveLocal() => SavedJson.Save(STATISTICS, this.ToStatisticsDefinitions());

    /// <summary>Gives every statistic an entry.</summary>
    public void Validate()
    {
        for (var type = EPlayerStatisticType.None; type < EPlayerStatisticType.Max; type++)
            Statistics.TryAdd(type, new() { Type = type });
    }

    /// <summary>A statistic that has no entry yet gets one, at zero.</summary>
    public PlayerStatisticEntry GetStatistic(EPlayerStatisticType statistic) =>
        Statistics.TryGetValue(statistic, out var entry) ? entry : Statistics[statistic] = new() { Type = statistic };

    public void AddToStatistic(EPlayerStatisticType statistic, BigInteger value)
    {
        var entry = GetStatistic(statistic);
        entry.Value += value;
        entry.LifetimeValue += value;
        OnStatisticUpdate.Invoke(statistic);
    }

    public void SetStatisticValue(EPlayerStatisticType statistic, BigInteger value)
    {
        GetStatistic(statistic).Value = value;
        OnStatisticUpdate.Invoke(statistic);
    }

    /// <summary>Zeroes the counts and keeps the lifetime values.</summary>
    public void PerformReset()
    {
        foreach (var entry in Statistics.Values)
            entry.Value = 0;
    }

    public void ClearAllSavedData()
    {
        foreach (var entry in Statistics.Values)
            entry.Value = entry.LifetimeValue = 0;
        SaveLocal();
    }
}
