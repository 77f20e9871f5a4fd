/*
 * Covers the two chests that pay for watching videos. The gold chest pays one amount and then
 * rests for two hours, while the advertising box opens a ladder of four steps that starts anew
 * after a day. Both keep their progress in the store, which is why tests look there, restart the
 * game or set the step directly. Time is moved with Skip, and the short wait after it lets the
 * display catch up.
 */
using Words.Desktop;
using static Words.Tests.OfferPlay;

namespace Words.Tests;

public sealed class AdChestTests
{
    [Fact]
    public void The_gold_chest_pays_once_and_rests_for_two_hours_across_a_restart()
    {
        using var game = Driver.InGallery("AdChests");
        int gold = Gold;

        game.DoubleTap("GoldChest");
        game.Tap("FinishAd");
        game.Tap("Claim");
        Assert.Equal(gold + UICaseAdd.REWARD_VALUE, Gold);
        Assert.False(game.CanTap("GoldChest"));

        game.Skip(TimeSpan.FromMinutes(90));
        game.Restart().WaitForHub();
        // The hub does not bring the chest along in this test, so a new one is put on screen. It
        // has to find its rest period in the store: 120 minutes less 90 leaves just under 30,
        // shown as "29m:".
        Scenes.Spawn(new Canvas(1000).Fill().Holding(UICaseAdd.Create()));
        game.Wait(1);
        Assert.True(game.Shows("29m:"));
        Assert.False(game.CanTap("GoldChest"));

        game.Skip(TimeSpan.FromMinutes(30));
        game.Wait(1.1f);
        Assert.True(game.CanTap("GoldChest"));
    }

    [Fact]
    public void Skipped_and_failed_videos_change_nothing()
    {
        using var game = Driver.InGallery("AdChests");
        int gold = Gold;

        game.Tap("GoldChest");
        game.Tap("SkipAd");
        game.Tap("AdvertisingBox");
        game.Tap("ClaimStep");
        game.Tap("SkipAd");
        ((PlaceholderAds)game.Host.Platform.Ads).HasAds = false;
        // With no ads to show, this tap must change as little as the skipped videos did.
        game.Tap("ClaimStep");
        game.Tap("Close");
        game.Tap("GoldChest");

        Assert.Equal((gold, 0), (Gold, AdvertisingPanelProperties.LoadIndexData()));
        // Not even the keys may exist, since a saved time would start a rest period without a
        // payment.
        Assert.False(game.Store.Has(UICaseAdd.CaseAddData) || game.Store.Has(UIAdvertisingBox.CaseAdvertisingAddData));
        Assert.True(game.CanTap("GoldChest"));
    }

    [Fact]
    public void A_closed_gate_keeps_both_chests_shut()
    {
        using var game = Driver.InGallery("AdChests");
        WordsApp.Instance.GlobalGameplayCore.PlayerActionsManager.ForceSetActionLock(EPlayerActionType.AdvertisingBoxes);

        game.Tap("GoldChest");
        game.Tap("AdvertisingBox");
        game.Wait(1);

        Assert.False(game.CanTap("FinishAd") || game.Shows(PanelID.AdvertisingPanel));
    }

    [Fact]
    public void The_ladder_pays_each_step_once_and_starts_again_a_day_after_the_first_claim()
    {
        using var game = Driver.InGallery("AdChests");
        int gold = Gold;

        // The first three steps pay 100, 300 and 500. The fourth pays no gold but two hours
        // without ads, so the total stays at 900.
        foreach (int total in (int[])[100, 400, 900, 900])
        {
            game.Tap("AdvertisingBox");
            game.Wait(1);
            game.DoubleTap("ClaimStep");
            game.Tap("FinishAd");
            Assert.Equal(gold + total, Gold);
            game.Tap("Close");
            game.Skip(TimeSpan.FromHours(1));
        }
        game.Tap("AdvertisingBox");
        game.Wait(1.1f);
        // False means that the ad-free time is running. It began before the last skipped hour, so
        // just under one of its two hours is left, hence "59m:".
        Assert.False(AdsManager.Instance.GetNoAdsForcedStatus());
        Assert.True(game.Shows("59m:"));
        Assert.DoesNotContain(game.Look().Buttons, button => button.Enabled && button.Name.Contains("Step"));

        // With the four hours of the loop this makes 24 since the first claim. The ladder is back
        // at its first step, whose 100 lifts the total to 1000.
        game.Skip(TimeSpan.FromHours(20));
        game.Wait(1.1f);
        Assert.True(game.Shows("2 hours without ads"));
        game.WatchVideo("ClaimStep");
        Assert.Equal(gold + 1000, Gold);
    }

    [Fact]
    public void The_ad_free_step_waits_for_a_period_that_began_elsewhere()
    {
        using var game = Driver.InGallery("AdChests");
        // Steps count from 0, so 3 is the ad-free one. It stays locked while the five minutes set
        // below run.
        AdvertisingPanelProperties.SetIndexData(3);
        AdsManager.Instance.SetTimeNoAdsForced(TimeSpan.FromMinutes(5));
        game.Tap("AdvertisingBox");
        game.Wait(1);
        Assert.False(game.CanTap("ClaimStep"));

        game.Skip(TimeSpan.FromMinutes(5));
        game.Wait(2);
        Assert.True(game.CanTap("ClaimStep"));
    }

    [Fact]
    public void A_video_that_outlasts_the_panel_still_uses_up_its_step()
    {
        using var game = Driver.InGallery("AdvertisingPanel");
        int gold = Gold;

        game.Tap("ClaimStep");
        // Closed while the video is still playing. The second step's 300 is paid all the same, and
        // the saved index moves on to 2, so the step cannot be claimed again.
        UIManager.Instance.ClosePanel(PanelID.AdvertisingPanel);
        game.Tap("FinishAd");

        Assert.Equal((gold + 300, 2), (Gold, AdvertisingPanelProperties.LoadIndexData()));
    }
}
