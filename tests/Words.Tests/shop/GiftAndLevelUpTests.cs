/*
 * Plays the popups for the return reward, a new level and gifts, each opened from the gallery, and
 * compares gold and items before and after. Taps go through the visible buttons, often twice in a
 * row, to prove that a reward is paid once. The waits are game seconds and follow the popups' own
 * animations, so their lengths matter. The later level-up test also follows the coins, whose
 * flight goes on without the panel that started it.
 */
using Words.Desktop;
using static Words.Tests.OfferPlay;

namespace Words.Tests;

public sealed class GiftAndLevelUpTests
{
    private static int ItemsLeft => WordsApp.Instance.AvatarManager.GetAvailableItems().Count;

    [Theory]
    [InlineData(false, 150)]
    [InlineData(true, 300)]
    public void The_return_reward_is_paid_once(bool doubled, int paid)
    {
        using var game = Driver.InGallery("RewardsPopup");
        int gold = Gold;
        if (doubled)
        {
            game.Tap("WatchAd");
            ((PlaceholderAds)game.Host.Platform.Ads).Close(watched: true);
        }
        // The amount is on show before it is paid: 150 plain, 300 after the video.
        game.Wait(2);
        Assert.True(game.Shows($"{paid} x"));

        // A second payment would add another 150 or 300 and fail the sum below.
        game.DoubleTap(doubled ? "Claim" : "Close");
        game.Wait(1);

        Assert.Equal(gold + paid, Gold);
        Assert.Empty(game.Look().Panels);
    }

    [Fact]
    public void Without_an_ad_doubling_is_offered_after_five_seconds()
    {
        using var game = Driver.InGallery("RewardsPopup");
        ((PlaceholderAds)game.Host.Platform.Ads).HasAds = false;

        game.Wait(2);
        Assert.False(game.CanTap("WatchAd"));
        // Brings the total to 5.1 seconds, just past the five after which the button works even
        // without an ad to show.
        game.Wait(3.1f);
        Assert.True(game.CanTap("WatchAd"));
    }

    /// <summary>
    /// 270 is three times the base of 90. A skipped video pays nothing itself, so the base reward
    /// is then claimed by its own button, tapped twice.
    /// </summary>
    [Theory]
    [InlineData(true, 270)]
    [InlineData(false, 90)]
    public void A_new_level_pays_triple_only_for_a_finished_video(bool finished, int paid)
    {
        using var game = Driver.InGallery("LevelUpPopup");
        int gold = Gold;

        if (finished)
        {
            game.WatchVideo("TripleReward");
        }
        else
        {
            game.SkipVideo("TripleReward");
            game.DoubleTap("BaseReward");
        }
        // Leaves ample time for the coins to land, so the flight panel has to be gone as well.
        game.Wait(20);

        Assert.Equal(gold + paid, Gold);
        Assert.False(game.Shows(PanelID.LevelUpPopup));
        Assert.Null(UIManager.Instance.GetPanel<UISplinePanel>(PanelID.VFXSplinePanel));
    }

    [Fact]
    public void The_tripled_gold_flies_on_after_the_panel_has_closed_and_its_flight_ends_on_landing()
    {
        using var game = Driver.InGallery("LevelUpPopup");
        game.WatchVideo("TripleReward");
        // The three steps watch one flight: after 0.7 seconds the popup is gone and three coins
        // are visible, after 1.5 one is left, and after 1.7 the last has landed and taken the
        // flight panel with it.
        game.Wait(0.7f);

        Assert.False(UIManager.Instance.GetPanel<UILevelUpPanel>(PanelID.LevelUpPopup).IsAlive());
        Assert.Equal(3, Scenes.FindAll<SplineVFXItem>().Count(coin => Sight.IsShown(coin.Node)));

        game.Wait(0.8f);
        Assert.True(game.Shows(PanelID.VFXSplinePanel));
        Assert.Single(Scenes.FindAll<SplineVFXItem>());

        game.Wait(0.2f);
        Assert.Null(UIManager.Instance.GetPanel<UISplinePanel>(PanelID.VFXSplinePanel));
        Assert.Empty(Scenes.FindAll<SplineVFXItem>());
    }

    [Fact]
    public void A_part_of_a_gift_is_counted_and_cannot_be_claimed()
    {
        using var game = Driver.InGallery("GiftPopup");
        game.Wait(3);

        Assert.True(game.Shows("2/3"));
        Assert.False(game.CanTap("Claim"));
        // Accepting closes the popup and leaves the count at two parts, so the gift stays
        // incomplete.
        game.Tap("Accept");
        Assert.Equal((2, false), (game.Match.GameOwner.GiftPartsReceived, game.Shows(PanelID.GiftPopup)));
    }

    [Theory]
    [InlineData("GiftPopupGold", "Claim", 100, 0)]
    [InlineData("GiftPopupItem", "Claim", 0, 1)]
    [InlineData("GiftPopupItem", "Decline", 0, 0)]
    public void An_opened_gift_is_taken_once(string entry, string button, int paid, int items)
    {
        // An item taken leaves the list of available ones, so ItemsLeft falls by one. Declining
        // changes neither number.
        using var game = Driver.InGallery(entry);
        var (gold, left) = (Gold, ItemsLeft);

        game.DoubleTap(button);
        game.Wait(1);

        Assert.Equal((gold + paid, left - items), (Gold, ItemsLeft));
        Assert.False(game.Shows(PanelID.GiftPopup));
    }

    [Fact]
    public void A_received_item_stays_on_show_and_leads_to_the_wardrobe()
    {
        using var game = Driver.InGallery("ReceiveGiftPopup");
        Assert.NotNull(Scenes.Find<UIReceiveGiftPopup>()!.Node.Find<MeshView>()?.Mesh);

        game.Tap("TryOn");
        game.WaitUntil(() => game.State == ApplicationStateId.MainHub);
        // Gives the hub and the wardrobe above it time to appear. The wardrobe covers the level
        // buttons, which work again once it is closed.
        game.Wait(5);
        Assert.Equal((true, false), (game.CanTap("Item102"), game.CanTap("Level1")));

        UIManager.Instance.GetPanel<UIShopHubPanel>(PanelID.UIShopHubPanel)!.CloseShopHubPanel();
        game.Wait(1);
        Assert.True(game.CanTap("Level1"));
    }
}
