namespace Words;

/// <summary>The arithmetic of achievement tiers.</summary>
public static class AchievementUtils
{
    /// <summary>The achievements that are claimed tier by tier, in the order in which the profile lists them.</summary>
    public static IReadOnlyList<AchievementsItemData> Claimable { get; } =
    [
        new(EPlayerStatisticType.LevelCompleted, EAchivement.LevelCompleted),
        new(EPlayerStatisticType.DamageDealt, EAchivement.DamageDealt),
        new(EPlayerStatisticType.GoldEarned, EAchivement.GoldEarned),
        new(EPlayerStatisticType.VeltriumEarned, EAchivement.VeltriumEarned),
    ];

    private static AchievementManager Manager => WordsApp.Instance.AchievementManager;

    /// <summary>Grows tenfold every two tiers and stops at <see cref="int.MaxValue"/>, so very high tiers share one threshold.</summary>
    public static int GetNextThresholdForAchievementTier(EAchivement type, int tier)
    {
        if (tier < 0)
            return 0;
        var (even, odd) = type switch
        {
            EAchivement.LevelCompleted => (50, 100),
            EAchivement.VeltriumEarned => (500, 1000),
            _ => (1000, 5000),
        };
        return (int)Math.Min((tier % 2 == 0 ? even : odd) * Math.Pow(10, tier / 2), int.MaxValue);
    }

    public static int GetAchievementTier(EAchivement type) => Manager.GetAchievement(type)?.Tier ?? 0;

    public static int GetVeltriumBonusFromAchievements() =>
        int.CreateSaturating(Claimable.Sum(row => (long)GetTotalVeltriumEarnedFromAchievement(row.Achievement)));

    /// <summary>Claiming tier n pays n, so this is the sum of the tiers reached.</summary>
    public static int GetTotalVeltriumEarnedFromAchievement(EAchivement type)
    {
        long tier = GetAchievementTier(type);
        return int.CreateSaturating(tier * (tier + 1) / 2);
    }

    public static float GetBoostAmountForAchievementTier(EAchivement type) => type switch
    {
        EAchivement.LevelCompleted => 0.2f,
        EAchivement.VeltriumEarned => 0.25f,
        _ => 0.1f,
    };

    public static float GetAchievementGoldBonus(EAchivement type) =>
        Manager.GetAchievement(type) is { } record ? GetBoostAmountForAchievementTier(type) * (record.Tier + 1) : 0;

    /// <summary>Achievements pay Veltrium only: the boosts of the single types add up to no gold.</summary>
    public static float CalculateAchievementsGoldBonus() => 0;

    /// <summary>Whether the statistic has passed the next threshold by at least one percent.</summary>
    public static bool HasAchievementConditionFullfilled(EPlayerStatisticType statisticType, EAchivement type)
    {
        int threshold = GetNextThresholdForAchievementTier(type, GetAchievementTier(type));
        var lifetime = WordsApp.Instance.PlayerProfile.PlayerStatistics.GetStatistic(statisticType).LifetimeValue;
        return threshold > 0 && 100 * lifetime / threshold > 100;
    }

    public static bool HasUnclaimedAchievements() =>
        Claimable.Any(row => HasAchievementConditionFullfilled(row.Statistic, row.Achievement));

    public static AchievementDefinitions ToAchievementDefinitions(IEnumerable<Achievement> achievements) =>
        new() { Achievements = [.. achievements.Select(record => record.ToAchievementDefinition())] };
}
