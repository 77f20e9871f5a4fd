/*
 * Buys and collects in the shop as a player would, using the stage, taps and gold counters of
 * ShopTest. Most tests open the shop, press an item and compare the gold earned, often with the
 * gold read back from storage. Purchases are answered later by a sandbox store whose outcome a
 * test can set, so closing or reopening the shop in between is part of what is tried. The last
 * test covers the tabbed shell around the shop.
 */
using Words.Desktop;

namespace Words.Tests;

public sealed class UIShopPanelTests : ShopTest
{
    [Fact]
    public void Daily_gold_is_paid_and_saved_once_a_day()
    {
        OpenShop();
        DoubleTap("CollectDaily");
        Assert.Equal(100, EarnedAndSaved);
        Assert.Contains("daily_gold", Store.GetString(InAppPurchaseWrapper.INAPP_PURCHASE_SAVE_KEY));
        Assert.True(Game.Shows("23H 59M"));

        Game.Tap("Close");
        Game.Wait(1);
        var item = OpenShop().Node.Find<UIShopDailyCategoryItem>()!;
        // Raises the event directly, past the disabled button. The handler itself must refuse a
        // second collection on the same day, also in a newly opened shop.
        item.OnItemPressed.Invoke(item);
        Assert.False(CanPress("CollectDaily"));
        Assert.Equal(100, Earned);

        // A full day ends the countdown that began at 23H 59M, and the second 100 bring the total
        // to 200.
        Game.Skip(TimeSpan.FromHours(24));
        Game.Tap("CollectDaily");
        Assert.Equal(200, Earned);
    }

    [Theory]
    [InlineData("Gold Pack 1", "$ 0.99", PurchaseOutcome.Success, 1000, "Thank you!")]
    [InlineData("Gold Pack 5", "$ 11.99", PurchaseOutcome.Success, 25000, "Thank you!")]
    [InlineData("Gold Pack 3", "$ 3.99", PurchaseOutcome.Fail, 0, "Purchase failed")]
    [InlineData("Gold Pack 4", "$ 5.99", PurchaseOutcome.Error, 0, "Purchase failed")]
    public void A_pack_pays_once_and_only_on_success_also_in_a_reopened_shop(
        string pack, string price, PurchaseOutcome outcome, int gold, string message)
    {
        ((SandboxStore)Game.Host.Platform.InAppStore).Outcome = outcome;
        OpenShop();
        // Opens and closes one shop before the real one. A listener left behind by the first would
        // answer the purchase too and pay the pack twice.
        Game.Back();
        Game.WaitUntil(() => !Game.Shows(PanelID.Shop));

        OpenShop();
        Game.Tap("GoldCategory");
        Assert.True(Game.Shows(price));
        DoubleTap(pack);
        Game.Wait(1);
        Assert.True(Game.Shows(message));
        Game.Tap("Yes");
        Game.WaitUntil(() => CanPress(pack));

        // Earned reads the running inventory and EarnedAndSaved a freshly loaded one, so a pack
        // must be both paid and stored, and a failed purchase must leave both at 0.
        Assert.Equal((gold, gold), (Earned, EarnedAndSaved));
    }

    [Fact]
    public void A_pack_is_paid_when_the_shop_closed_before_the_store_answered()
    {
        var shop = OpenShop();
        Game.Tap("GoldCategory");
        Game.Tap("Gold Pack 2");
        // While the store's answer is outstanding, the other packs are blocked as well, and
        // nothing has been paid yet.
        Assert.False(CanPress("Gold Pack 1"));
        Assert.Equal(0, Earned);

        shop.Close();
        Game.Wait(1);
        // A success for an unknown product, sent after the real answer has had its second to
        // arrive. It must add nothing to the 2500 of the pack.
        App.InAppPurchaseWrapper.OnProductPurchaseResult.Invoke("Something else", EProductPurchaseResult.Success);

        Assert.Equal(2500, EarnedAndSaved);
    }

    /// <summary>
    /// A known symbol follows the amount, and a code without one is written out. With a blank code
    /// the new price is ignored, so the label keeps its earlier $ 0.99 instead of showing 4.99.
    /// </summary>
    [Theory]
    [InlineData("EUR", "4.99 €")]
    [InlineData("CHF", "4.99 CHF")]
    [InlineData(" ", "$ 0.99")]
    public void A_price_shows_the_symbol_or_else_the_code(string code, string text)
    {
        var item = OpenShop().Node.Find<UIShopGoldCategoryItem>()!;
        item.SetMoneyLabel(code, 4.99m);
        Assert.Equal(text, item.Node.Find<UIButton>()!.Label.Text);
    }

    [Theory]
    [InlineData("Back")]
    [InlineData("Close")]
    public void The_tabbed_shell_leads_back_to_its_shop_and_goes_with_it(string button)
    {
        Gallery.Panel<UIShopHubPanel>(PanelID.UIShopHubPanel).Initialize(goldSection: true);
        Game.Tap("AvatarTab");
        Assert.Equal(["UIShopHubPanel", "UIAvatarEditorPanel"], Game.Look().Panels);
        Game.Tap("Back");
        Assert.Equal(["UIShopHubPanel", "Shop"], Game.Look().Panels);

        // From the avatar tab Back only returned to the shop. From the gold tab both Back and
        // Close must end the shell and take the shop panel with it.
        Game.Tap("GoldTab");
        Game.Tap(button);
        Game.Wait(1);
        Assert.Empty(Game.Look().Panels);
    }
}
