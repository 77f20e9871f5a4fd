namespace Words;

/// <summary>A named achievement and the tiers that it asks for.</summary>
public sealed record AchievementProfileDiagram
{
    public int AchievementID { get; init; }
    public string TitleKey { get; init; } = "";

    /// <summary>A format whose one argument is the tier asked for.</summary>
    public string DescritpionKey { get; init; } = "";

    public AchievementItemDecoration Decoration { get; init; } = new();
    public PlayerStatisticProperties[]? PlayerStatisticProperties { get; init; }

    /// <summary>Worked out from the player's records at every start; never saved.</summary>
    public bool IsDone { get; set; }

    public AchievementProfileDiagram Copy() =>
        this with { PlayerStatisticProperties = PlayerStatisticProperties?.Select(properties => properties with { }).ToArray() };
}

/// <summary>One demand of a diagram: tier <see cref="Value"/> of the achievement <see cref="Type"/>.</summary>
public sealed record PlayerStatisticProperties
{
    public EAchivement Type { get; init; }
    public long Value { get; init; }

    /// <summary>In percent.</summary>
    public int Progress { get; set; }
}

public readonly record struct FinderAchievementReferences(
    AchievementProfileDiagram AchievementProfileDiagram, PlayerStatisticProperties PlayerStatisticProperties);
