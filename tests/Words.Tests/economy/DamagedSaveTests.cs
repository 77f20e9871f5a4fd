/*
 * Puts the same damaged text under a dozen save keys and expects the game to start with a new
 * player's values. Each row is one kind of damage: broken JSON, a wrong root, nulls, wrong types,
 * or numbers and dates out of range. The object rows mix members belonging to different keys, so
 * one text strikes several loaders at once.
 */
namespace Words.Tests;

public sealed class DamagedSaveTests : EconomyTest
{
    private static readonly string[] s_Keys =
    [
        "InventoryDefinition", "player_statistics", "calendar_data", "uprogress", "inapp_purchase_key", "player_energy",
        "player_bonus_energy", "energy_timer", "hints_amount", "charges_dateTime",
        "PLAYER_LAST_UNLOCKED_CATEGORY_LANG_en_us", "best_result_1_Level_1_en_us",
    ];

    [Theory]
    [InlineData("{not json")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    [InlineData("""{"currenciesDef":null,"statistics":null,"last_opened":null,"uprogress":[null],"products":[null],"NewCategory":null}""")]
    [InlineData("""{"currenciesDef":3,"statistics":[{"value":"1e9"}],"days_opened":"two"}""")]
    [InlineData("""{"uprogress":{},"products":[{"total_score":null}],"last_gameid":1e99,"NewCategory":[]}""")]
    [InlineData("""{"last_opened":"9999-12-31T23:00:00Z","products":[{"available_date":"soon"}],"NewCategory":"Sport"}""")]
    public void ADamagedValueUnderEveryKeyStartsAsANewPlayer(string damage)
    {
        // Must come before Gold, App or Core is touched, since the first of these starts the game
        // and loads the store.
        foreach (string key in s_Keys)
            Store.SetString(key, damage);

        Assert.Equal(125, Gold);
        Assert.Equal(18, App.PlayerProfile.PlayerStatistics.Statistics.Count);
        Assert.True(App.CalendarManager.CalendarDays[0].CurrentDay);
        Assert.Equal(1, App.SelectedGame);
        Assert.True(App.InAppPurchaseWrapper.GetTimedProduct("daily_gold")!.IsAvailable());
        Assert.Equal((5, 1, 0), (Core.EnergyManager.CurrentEnergy, Core.ChargeSystem.Hints, App.PlayerProfile.AllCollectedStars));
        Assert.Equal(new DateTime(2000, 1, 1), Core.ChargeSystem.LastUpdatedDate);
        Assert.Equal(new(ECategory.Food, true), App.PlayerProfile.LastCategoryUnlockData);
        // Falling back to defaults is not silent: the unreadable timer has to be named in the
        // error log.
        Assert.Contains(Game.Log.Errors, line => line.Contains("energy_timer"));
    }
}
