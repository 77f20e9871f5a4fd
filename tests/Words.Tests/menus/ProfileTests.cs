/*
 * Checks the profile screens against the achievements, statistics and inventory behind them. The
 * tests change those through the WordsApp singleton or by clicking, let some frames pass, and read
 * the resulting nodes from the scene. App and Statistics resolve the singleton on each use, so a
 * Driver must be made before they are touched.
 */
namespace Words.Tests;

public sealed class ProfileTests
{
    private static WordsApp App => WordsApp.Instance;
    private static PlayerStatistics Statistics => App.PlayerProfile.PlayerStatistics;

    /// <summary>
    /// The first two pairs of rows pin the exact step: 1009 is too little and 1010 enough at tier
    /// 0, 5039 and 5040 likewise at tier 1. At tier 40 even the largest long must not enable the
    /// button.
    /// </summary>
    [Theory]
    [InlineData(0, 1009, false)]
    [InlineData(0, 1010, true)]
    [InlineData(1, 5039, false)]
    [InlineData(1, 5040, true)]
    [InlineData(2, 10, false)]
    [InlineData(40, long.MaxValue, false)]
    public void A_tier_is_earned_one_percent_past_its_threshold(int tier, long gold, bool claimable)
    {
        using var game = Driver.OnStage();
        App.AchievementManager.SetAchievementComplete(EAchivement.GoldEarned, tier);
        Gallery.Panel<UIPlayerProfilePanel>(PanelID.PlayerProfile);
        game.Wait(1);

        // Set after the panel is up, so the button has to follow the value within the five frames
        // below.
        Statistics.GetStatistic(EPlayerStatisticType.GoldEarned).LifetimeValue = gold;
        game.Frames(5);

        Assert.Equal(claimable, game.Look().Buttons.Single(button => button.Name == "ClaimGoldEarned").Enabled);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_double_click_claims_one_tier(int framesBefore)
    {
        using var game = Driver.InGallery("PlayerInfo");
        // The position is taken once, so both clicks land on the same spot whatever the first one
        // has changed there.
        var claim = game.Look().Buttons.Single(button => button.Name == "ClaimLevelCompleted");
        var before = App.Inventory.GetCurrencyAmount(ECurrencyType.Veltrium);
        game.Frames(framesBefore);

        game.Tap(claim.X, claim.Y);
        game.Tap(claim.X, claim.Y);
        game.Wait(2);

        Assert.Equal(1, AchievementUtils.GetAchievementTier(EAchivement.LevelCompleted));
        Assert.Equal(before + 1, App.Inventory.GetCurrencyAmount(ECurrencyType.Veltrium));
        Assert.True(game.Shows("64 / 100"));
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text.StartsWith("+<color=#8200B4>2 "));
        Assert.Equal($"{before + 1}", Scenes.FindAll<UICurrencyView>().Last().CurrencyLabel.Text.Text);
    }

    [Fact]
    public void The_statistics_tab_follows_the_values_since_the_last_reset()
    {
        using var game = Driver.InGallery("PlayerStatistics");
        Assert.False(game.Shows("Total bonus"));

        // Resetting first makes the row show exactly the 7 added next, whatever the sample data
        // held.
        Statistics.PerformReset();
        Statistics.AddToStatistic(EPlayerStatisticType.LevelCompleted, 7);
        game.Frames(6);

        Assert.Equal(["0", "0", "7", "0"], Scenes.FindAll<UIStatisticItem>().Select(row => row.Node.FindAll<Label>().Last().Text));
    }

    [Fact]
    public void Badges_are_ticked_as_they_stand_when_they_are_shown()
    {
        using var game = Driver.InGallery("ProfileBadges");
        static int Ticked() => Scenes.FindAll<UIAchievementProfileItem>().Count(badge => badge.IsTicked);

        App.AchievementManager.TryUpdateAchievement(EAchivement.DamageDealt, 1);
        // The badge earned just now is not ticked yet, as the tab is already open; leaving for the
        // quests and returning raises the count from 2 to 3.
        Assert.Equal(2, Ticked());

        game.Tap("QuestsEmblem");
        game.Tap("AchievementsEmblem");
        Assert.Equal(3, Ticked());
    }
}
