/*
 * Drives the achievement manager and its threshold and bonus helpers on an in-memory store. Tests
 * open a run with Start, raise tiers through TryUpdateAchievement, SetAchievementComplete or
 * counted statistics, and read the outcome. A second Start closes the first run and loads from the
 * same store, so what is asserted after it was really saved.
 */
using static Words.EAchivement;

namespace Words.Tests;

public sealed class AchievementTests : ProgressionRun
{
    private static AchievementManager Achievements => App.AchievementManager;

    /// <summary>
    /// Two updates of 1 bring EnterShop to tier 2, so setting tier 2 again is refused. Only the
    /// accepted SetAchievementComplete call raises the event and stores a date; the tier reached by
    /// updates is saved with a null date.
    /// </summary>
    [Fact]
    public void TiersOnlyRiseAndAreSaved()
    {
        Start();
        int completed = 0;
        Achievements.OnAchivementComplete.AddListener(_ => completed++);
        Achievements.TryUpdateAchievement(EnterShop, 1);
        Achievements.TryUpdateAchievement(EnterShop, 1);
        Assert.False(Achievements.HasAchievementCompleted(FirstEnterance, 0));
        Assert.True(Achievements.SetAchievementComplete(FirstEnterance, 0));
        Assert.False(Achievements.SetAchievementComplete(EnterShop, 2));
        Assert.Equal(1, completed);

        Start();
        Assert.True(Achievements.HasAchievementCompleted(FirstEnterance, 0));
        Assert.Equal(
            """{"achievements":[{"achi":3,"date":null,"tier":2},{"achi":10,"date":"05/01/2030 10:00:00","tier":0}]}""",
            Store.GetString("achievements"));
    }

    /// <summary>
    /// The null entry and the one with a text id are dropped, while the unknown id 22 is kept as
    /// type 0 with its tier 4.
    /// </summary>
    [Fact]
    public void DamagedEntriesAreSkippedAndUnknownTypesKept()
    {
        Store.SetString("achievements", """{"achievements":[null,{"achi":"x"},{"achi":22,"tier":4},{"achi":6,"tier":3}]}""");
        Start();
        var kept = Achievements.GetAchievementDefinitions().Achievements;
        Assert.Equal([(0, 4), (6, 3)], kept.Select(saved => (saved.Achievement, saved.Tier)));
    }

    [Fact]
    public void TheFirstDiagramOfATypeIsAnnouncedOnceInEveryRun()
    {
        List<int> announced = [];
        void Prepare()
        {
            // Inserting at index 0 puts diagram 77 ahead of the loaded ones, which makes it the
            // first for EnterShop.
            Resources.Json<AchievementsHub>(AchievementsHub.PATH_PROFILE_ACHIEVEMENTS_HUB)!.AchievementProfileDiagrams.InsertRange(0,
                [new(), new() { AchievementID = 77, PlayerStatisticProperties = [new() { Type = EnterShop, Value = 2 }] }]);
            // The listener is attached before Initialize, so it also hears the announcement a
            // restarted run makes from the saved tier.
            Achievements.OnAchivementCompleteFinder.AddListener(entry => announced.Add(entry.AchievementProfileDiagram.AchievementID));
        }

        Start(Prepare);
        Achievements.TryUpdateAchievement(EnterShop, 1);
        Assert.Empty(announced);
        Achievements.TryUpdateAchievement(EnterShop, 1);
        Achievements.TryUpdateAchievement(EnterShop, 9);
        Start(Prepare);

        Assert.Equal([77, 77], announced);
        Assert.Contains("achievementProfile was null !", Logged.Errors);
    }

    /// <summary>
    /// Two tiers after GoldEarned 12 the value would be 10,000,000,000, beyond an int, so results
    /// are held at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(DamageDealt, -1, 0)]
    [InlineData(LevelCompleted, 3, 1000)]
    [InlineData(VeltriumEarned, 2, 5000)]
    [InlineData(GoldEarned, 12, 1_000_000_000)]
    [InlineData(GoldEarned, 13, int.MaxValue)]
    [InlineData(LevelCompleted, int.MaxValue, int.MaxValue)]
    public void ThresholdsGrowTenfoldEveryTwoTiers(EAchivement type, int tier, int threshold) =>
        Assert.Equal(threshold, AchievementUtils.GetNextThresholdForAchievementTier(type, tier));

    [Fact]
    public void ATierIsClaimableOnePercentPastItsThresholdAndPaysItsNumber()
    {
        Start();
        Count(EPlayerStatisticType.GoldEarned, 1009);
        Assert.False(AchievementUtils.HasUnclaimedAchievements());
        Count(EPlayerStatisticType.GoldEarned, 1);
        Assert.True(AchievementUtils.HasUnclaimedAchievements());

        // Reaching a tier pays the numbers of the tiers up to it: (1+2+3) + (1+2) + 1 = 10.
        Achievements.SetAchievementComplete(GoldEarned, 3);
        Achievements.SetAchievementComplete(LevelCompleted, 2);
        Achievements.SetAchievementComplete(VeltriumEarned, 1);
        Assert.False(AchievementUtils.HasUnclaimedAchievements());
        Assert.Equal(10, AchievementUtils.GetVeltriumBonusFromAchievements());
    }
}
