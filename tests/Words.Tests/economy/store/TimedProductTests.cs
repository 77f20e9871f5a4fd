/*
 * Checks the free product that returns after a day and purchases for money. Both go through
 * App.InAppPurchaseWrapper. DailyGold looks the product up again on each use, because a Restart
 * leaves earlier product objects behind.
 */
namespace Words.Tests;

public sealed class TimedProductTests : EconomyTest
{
    private InAppProduct DailyGold => App.InAppPurchaseWrapper.GetTimedProduct("daily_gold")!;

    /// <summary>
    /// Saved text may be empty, list no products, or hold an entry without a cooldown. In each case
    /// the gold is available at first, and the saved entry ends up complete.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"products":[]}""")]
    [InlineData("""{"products":[{"available_date":"2020-01-01T00:00:00Z","total_score":"daily_gold"}]}""")]
    public void TheDailyGoldComesBackAfterADayWhateverWasSaved(string saved)
    {
        Store.SetString("inapp_purchase_key", saved);
        Assert.True(DailyGold.IsAvailable());
        App.InAppPurchaseWrapper.CollectTimedProduct("daily_gold");
        var due = DailyGold.AvailableTime;

        Restart(hoursLater: 1);

        Assert.Equal(due, DailyGold.AvailableTime);
        // An hour of the day's wait has passed while the game was closed.
        Assert.Equal(23, DailyGold.GetRemainingTimeToAvaliable().TotalHours, 2);
        // The F digits drop trailing zeros, and the point when no fraction is left, so 12:00:00
        // has none. This matches the saved JSON.
        string date = due.ToString("yyyy-MM-ddTHH:mm:ss.FFFFFFFZ");
        Assert.Equal(
            $$"""{"products":[{"available_date":"{{date}}","total_score":"daily_gold","AvailabilityCooldown":"1.00:00:00"}]}""",
            Store.GetString("inapp_purchase_key"));
    }

    [Theory]
    [InlineData("Gold Pack 1", true)]
    [InlineData("Moon", false)]
    public void APurchaseSucceedsOnlyForAProductThatHasAPrice(string product, bool sold)
    {
        List<(string, bool)> results = [];
        App.InAppPurchaseWrapper.OnProductPurchaseResult.AddListener((name, result) =>
            results.Add((name, result == EProductPurchaseResult.Success)));

        App.InAppPurchaseWrapper.Purchase(product);
        // The result comes through the event, so the test has to wait for it.
        Game.WaitUntil(() => results.Count > 0);

        Assert.Equal([(product, sold)], results);
        Assert.Equal(sold, App.InAppPurchaseWrapper.GetProductPrice(product) > 0);
    }
}
