namespace Words;

/// <summary>An achievement whose tiers are claimed as a statistic grows.</summary>
public sealed record AchievementsItemData(EPlayerStatisticType Statistic, EAchivement Achievement);
