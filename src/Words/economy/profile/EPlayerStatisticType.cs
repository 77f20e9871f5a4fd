/*
 * Names the counters for which PlayerStatistics keeps an entry, from None up to but not including
 * Max.
 */
namespace Words;

/// <summary>The numbers are stored in saved records.</summary>
public enum EPlayerStatisticType
{
    None = 0,
    GoldEarned = 1,
    VeltriumEarned = 2,
    DamageDealt = 3,
    LevelCompleted = 4,
    TimeSpent = 5,
    TapsCount = 6,
    PowerupUsedBallMultiplier = 7,
    PowerupUsedFireballUsed = 8,
    PowerupUsedRandomDestroyer = 9,
    UpgradesBought = 10,
    PerksBought = 11,
    AchievementsClaimed = 12,
    NewBallsUnlocked = 13,
    DailyRewardsClaimed = 14,
    TapCurvedPipes = 15,
    StarterPackUsed = 16,
    SpinWheel = 17,
    /// <summary>
    /// Validate stops before this value, so a new statistic takes 18 and Max moves to 19.
    /// </summary>
    Max = 18,
}
