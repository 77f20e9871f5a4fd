/*
 * Buys or earns boosts through their popups: charges, another attempt, the starter pack, paid
 * content, the super hint and the time boost. Each test opens a gallery entry, notes gold and
 * charges, pays with gold or a video, and checks that the price and the goods changed exactly
 * once. Skipped videos and missing gold must change nothing.
 */
using static Words.Tests.OfferPlay;

namespace Words.Tests;

public sealed class BoostOfferTests
{
    [Fact]
    public void A_charge_costs_its_price_once_and_cannot_be_bought_without_the_gold()
    {
        using var game = Driver.InGallery("NoChargesLeftPanel");
        var (gold, hints, skips) = (Gold, Charges.Hints, Charges.SkipLevelAmount);

        // Two taps take 100 gold once and give one hint.
        game.DoubleTap("BuyForGold");
        Assert.Equal((gold - 100, hints + 1), (Gold, Charges.Hints));

        // Turns the same popup to the skip charge, which costs 1000. Neither the purchase nor the
        // skipped video may change anything: the gold stays at the 100 already spent and the offer
        // stays open.
        Gallery.Panel<UINoChargesLeftPopup>(PanelID.NoChargesLeftPanel).Initialize(ETipType.SkipLevel);
        game.Tap("BuyForGold");
        game.SkipVideo("WatchAd");
        Assert.True(game.Shows("Buy 1000"));
        Assert.Equal(skips, Charges.SkipLevelAmount);

        game.WatchVideo("WatchAd");
        Assert.Equal((gold - 100, skips + 1), (Gold, Charges.SkipLevelAmount));
        Assert.Empty(game.Look().Panels);
    }

    [Theory]
    [InlineData("BuyForGold", 100)]
    [InlineData("WatchAd", 0)]
    public void Another_attempt_is_paid_once_and_starts_after_the_countdown(string button, int cost)
    {
        using var game = Driver.InGallery("AdditionalAttemptPanel");
        // The callback counts its calls, so a start that comes too early or twice is noticed.
        var (popup, gold, starts) = (Scenes.Find<UIAdditionalAttemptPopup>()!, Gold, 0);
        popup.Initialize();
        popup.SetActionAfterCountDown(() => starts++);

        game.Tap(button);
        if (cost == 0)
            game.Tap("FinishAd");
        // After five seconds "Go!" is on screen and the attempt has not begun. The callback runs
        // within the sixth.
        game.Wait(5);
        Assert.True(game.Shows("Go!"));
        Assert.Equal(0, starts);

        game.Wait(1);
        Assert.Equal((gold - cost, 1), (Gold, starts));
        Assert.Empty(game.Look().Panels);

        // Makes sure that the second purchase can be paid. The callback is not set again, so it
        // must survive from the first showing, and the count reaches 2.
        WordsApp.Instance.Inventory.AddCurrency(ECurrencyType.Gold, 100);
        popup.Show();
        game.Wait(1);
        game.Tap("BuyForGold");
        game.Wait(6);
        Assert.Equal(2, starts);
    }

    [Theory]
    [InlineData("FinishAd", true)]
    [InlineData("SkipAd", false)]
    public void The_starter_pack_pays_only_for_a_finished_video_and_closes_either_way(string ending, bool paid)
    {
        using var game = Driver.InGallery("StarterPackLowPanel");
        var (gold, skips) = (Gold, Charges.SkipLevelAmount);

        game.Tap("WatchAd");
        game.Tap(ending);
        game.Tap("Yes");
        game.Wait(1);

        Assert.Equal(paid ? (gold + 100, skips + 3) : (gold, skips), (Gold, Charges.SkipLevelAmount));
        // The status is false while the ad-free time runs, so a paid pack expects false.
        Assert.Equal(paid, !AdsManager.Instance.GetNoAdsForcedStatus());
        Assert.Empty(UIManager.Instance.Panels);
    }

    [Fact]
    public void Paid_content_is_bought_once_and_then_only_played()
    {
        using var game = Driver.InGallery("PayPerPlayPanel");
        WordsApp.Instance.Inventory.AddCurrency(ECurrencyType.Gold, 500);
        int gold = Gold;

        game.Tap("BuyForGold");
        game.Tap("Yes");
        game.Tap("Play");
        // Opens the offer again after the purchase. It must remember the content as bought and
        // offer only to play it.
        Gallery.Get("PayPerPlayPanel").Open(game);
        game.Wait(1);

        Assert.Equal(gold - 100, Gold);
        Assert.True(game.CanTap("Play"));
        Assert.False(game.CanTap("BuyForGold"));
    }

    [Fact]
    public void The_super_hint_outlasts_its_own_video_but_runs_out_when_ignored()
    {
        using var game = Driver.InGallery("SuperHint");
        int hints = Charges.Hints;

        game.Tap("SuperHint");
        // The video stays open for ten seconds, longer than the button lasts when ignored, and the
        // hint is still paid.
        game.Wait(10);
        game.Tap("FinishAd");
        Assert.Equal(hints + 1, Charges.Hints);
        Assert.False(game.CanTap("SuperHint"));

        game.Tap("Again");
        // The button is there after 195 frames and gone after 205, so its time runs out between
        // the two.
        game.Frames(195);
        Assert.True(game.CanTap("SuperHint"));
        game.Frames(10);
        Assert.False(game.CanTap("SuperHint"));
    }

    [Fact]
    public void The_time_boost_stays_after_its_video_and_reports_its_closing_once()
    {
        using var game = Driver.InGallery("TimeBoostPanel");
        int closings = 0;
        Scenes.Find<UITimeBoostPanel>()!.OnClosePressed.AddListener(() => closings++);

        game.WatchVideo("WatchAd");
        // The panel stays open after the video, so it has to be closed by hand. Two taps must
        // still report one closing.
        game.DoubleTap("Close");
        game.Wait(1);

        Assert.Equal(1, closings);
        Assert.Null(Scenes.Find<UITimeBoostPanel>());
    }
}
