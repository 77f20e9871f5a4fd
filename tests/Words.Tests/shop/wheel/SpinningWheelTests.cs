/*
 * Plays the wheel panel by taps and compares the player's gold before and after. Tests that spin
 * start in OpenRiggedFor, which fixes the winning position so that exact sums can be asserted.
 * Expected prizes are read from the same Rings that the helper changes in place, and a test may
 * replace a slot there after the panel has opened.
 */
using Words.Desktop;
using static Words.Tests.OfferPlay;

namespace Words.Tests;

public sealed class SpinningWheelTests
{
    private static WheelOfFortuneRings Rings => WheelOfFortuneRings.Shipped;

    [Theory]
    [InlineData(null, 1)]
    [InlineData(AdResult.Completed, 3)]
    [InlineData(AdResult.Completed, 7)]
    [InlineData(AdResult.Skipped, 5)]
    [InlineData(AdResult.Failed, 6)]
    public void The_wheel_stops_on_the_slot_that_it_pays(AdResult? video, int slot)
    {
        using var game = OpenRiggedFor(slot);
        int gold = Gold;
        var (standard, bonus) = (Rings.Standard[slot].Amount, Rings.Bonus[slot].Amount);
        ((PlaceholderAds)game.Host.Platform.Ads).HasAds = video != AdResult.Failed;

        // The free spin is tapped twice, and the statistic checked at the end must still count one
        // spin.
        if (video is null)
            game.DoubleTap("Spin");
        else
            game.Tap("BonusSpin");
        if (video is AdResult.Completed or AdResult.Skipped)
            game.Tap(video == AdResult.Completed ? "FinishAd" : "SkipAd");
        game.Wait(9);
        // 540 is the column of the pointers. The texts come out with the standard ring first and
        // the bonus ring second, whether or not the bonus is won.
        var underPointers = game.Look().Texts.Where(text => Math.Abs(text.X - 540) <= 1 && text.Y is > 400 and < 800);
        Assert.Equal([standard, bonus], underPointers.Select(text => text.Text));
        // Stopping pays nothing yet; the gold moves only after Claim.
        Assert.Equal(gold, Gold);

        game.WaitUntil(() => game.CanTap("Claim"));
        Assert.Equal(video == AdResult.Completed, game.Shows($"+ {bonus}"));
        game.Tap("Claim");
        game.Wait(1);
        // A skipped or failed video still pays the standard prize, and only a completed one adds
        // the bonus.
        Assert.Equal(gold + int.Parse(standard) + (video == AdResult.Completed ? int.Parse(bonus) : 0), Gold);
        Assert.Equal(1, WordsApp.Instance.PlayerProfile.PlayerStatistics.GetStatistic(EPlayerStatisticType.SpinWheel).Value);
    }

    /// <summary>
    /// One second closes in the middle of the spin and nine seconds after the wheel has stopped.
    /// Slot 3 of the standard ring holds 250, which must arrive exactly once despite the double tap
    /// or a close that goes round the button.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(9, true)]
    [InlineData(1, false)]
    public void Closing_early_pays_the_prize_once(float seconds, bool byButton)
    {
        using var game = OpenRiggedFor(3);
        int gold = Gold;

        game.Tap("Spin");
        game.Wait(seconds);
        if (byButton)
            game.DoubleTap("Close");
        else
            UIManager.Instance.ClosePanel(PanelID.SpinningWheel);
        game.Tap("Claim");
        game.Wait(12);

        Assert.Equal(gold + 250, Gold);
        Assert.Empty(game.Look().Panels.Intersect(["SpinningWheel", "GoldRewardPanel"]));
    }

    /// <summary>
    /// Neither Close nor Claim is tapped, so the 250 must survive the restart without them.
    /// </summary>
    [Fact]
    public void Quitting_during_the_spin_keeps_the_prize()
    {
        using var game = OpenRiggedFor(3);
        int gold = Gold;

        game.Tap("Spin");
        game.Restart().WaitForHub();

        Assert.Equal(gold + 250, Gold);
    }

    [Fact]
    public void Closing_without_a_spin_pays_nothing()
    {
        using var game = Driver.InGallery("SpinningWheel");
        int gold = Gold;

        game.Tap("Close");
        game.Wait(3);

        Assert.Equal(gold, Gold);
        Assert.Empty(game.Look().Panels.Intersect(["SpinningWheel", "GoldRewardPanel"]));
    }

    /// <summary>
    /// One ring gives 45 minutes and the other still pays gold: 250 from the standard ring or 500
    /// from the bonus ring. BaseChance stays 1, so position 3 remains the winning one.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_minutes_are_those_of_the_ad_free_slot_on_either_ring(bool onBonusRing)
    {
        using var game = OpenRiggedFor(3);
        (onBonusRing ? Rings.Bonus : Rings.Standard)[3] = new WheelOfFortune_NoAdsReward { Amount = "45", BaseChance = 1 };
        int gold = Gold;

        game.WatchVideo("BonusSpin");
        game.Tap("Close");
        game.Wait(3);

        Assert.True(game.Shows("45 min!"));
        Assert.False(AdsManager.Instance.GetNoAdsForcedStatus());
        Assert.Equal(gold + (onBonusRing ? 250 : 500), Gold);
    }

    /// <summary>The shipped wheel, with gold in every bonus slot and a chance for one position only.</summary>
    private static Driver OpenRiggedFor(int slot)
    {
        var game = Driver.OnStage(new DriverOptions().WithAds());
        // Only the bonus ring gets new chances, yet the standard prize is expected at the same
        // index, so one position counts for both rings.
        foreach (var (index, reward) in Rings.Bonus.Index())
            Rings.Bonus[index] = new WheelOfFortune_GoldReward { Amount = reward.Amount, BaseChance = index == slot ? 1 : 0 };
        Gallery.Panel<SpinningWheelPanel>(PanelID.SpinningWheel);
        game.Wait(1);
        return game;
    }
}
