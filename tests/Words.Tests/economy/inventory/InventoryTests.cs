/*
 * Checks the inventory of currencies, bonus actions and chain upgrades: its saved JSON, its change
 * events, and loading from damaged or server data. Most tests go through App.Inventory and the
 * "InventoryDefinition" entry of the store, so text that is to be loaded is put there before
 * App.Inventory is touched. The server tests build their own Inventory or UserItemsDefinition
 * instead and need no running game. A fresh inventory holds 125 gold, which the expected sums
 * build on.
 */
using Network;

namespace Words.Tests;

public sealed class InventoryTests : EconomyTest
{
    [Fact]
    public void ANewInventoryIsSavedInItsFixedForm()
    {
        App.Inventory.SaveLocal();

        // The cap is 10 to the power 306, written out because amounts are saved as text.
        string cap = "1" + new string('0', 306);
        // The second Select uses the overload that passes the index, which here equals the uid
        // again. Only uid 1, gold, starts above zero.
        var currencies = Enumerable.Range(0, 8).Select(uid => uid == 1 ? 125 : 0)
            .Select((amount, uid) => $$"""{"uid":{{uid}},"amount":"{{amount}}","lifetime_amount":"{{amount}}","max_amount":"{{cap}}"}""");
        Assert.Equal(
            """{"currenciesDef":{"currencies":[""" + string.Join(',', currencies)
                + """]},"bonusActions":{"items":[]},"chainUpgrades":{"items":[]}}""",
            Store.GetString("InventoryDefinition"));
    }

    [Fact]
    public void ARewardIsSavedAtOnceAndSurvivesARestart()
    {
        // This has 254 digits: too many for any built-in number type to keep exactly, but still
        // below the cap, so a loss of precision would show.
        var fortune = BigInteger.Pow(7, 300);
        App.PlayerProfile.ConsumeReward(new()
        {
            Currency = new(ECurrencyType.Gold, fortune),
            BonusAction = new(EBonusAction.ActionA, GameType.Standard, 3),
            ChainUpgradeEntry = new() { Id = 1001, Amount = 2, Equipped = true },
        });
        // Read before the Restart and without a call to SaveLocal, so ConsumeReward itself must
        // have written and flushed the reward.
        Assert.Contains($"\"{fortune + 125}\"", ((MemoryStore)Store).AsFlushed().GetString("InventoryDefinition"));

        Restart();
        Assert.Equal(fortune + 125, Gold);
        // 11 is the uid under which ActionA for the standard game is kept.
        Assert.Equal(3, App.Inventory.GetBonusAction(11)!.Amount);
        Assert.True(App.Inventory.GetChainUpgrade(1001) is { Amount: 2, Equipped: true });
    }

    [Fact]
    public void EveryChangeOfAnAmountIsAnnouncedClearingToo()
    {
        List<string> heard = [];
        App.Inventory.OnCurrencyChanged.AddListener((type, before, now) => heard.Add($"{type} {before}>{now}"));

        App.Inventory.AddCurrency(ECurrencyType.Gold, -5);
        App.Inventory.AddCurrency(ECurrencyType.Battery, 4);
        App.Inventory.ConsumeCurrency(ECurrencyType.Gold, 200);
        App.Inventory.ClearAllSavedData();

        // Adding -5 changes nothing and is not announced. Taking 200 from 125 stops at 0. Clearing
        // puts gold back to 125, which is heard as a change like the others.
        Assert.Equal(["Battery 0>4", "Gold 125>0", "Gold 0>125", "Battery 4>0"], heard);
    }

    [Fact]
    public void DamagedEntriesAreSkippedAndTheRestIsKept()
    {
        Store.SetString("InventoryDefinition", """
            {"currenciesDef":{"currencies":[null,7,{"uid":2,"amount":"many"},{"uid":3},
               {"uid":1,"amount":"40","lifetime_amount":"3","max_amount":"0"}]},
             "bonusActions":{"items":[{"uid":1001,"amount":1},{"uid":21,"amount":2}]},"chainUpgrades":{"items":"none"}}
            """);

        // The loaded gold repairs itself: a lifetime amount of 3 is raised to the 40 held, and a
        // maximum of 0 becomes the usual cap.
        var gold = Assert.Single(App.Inventory.Currencies, currency => currency.Amount > 0);
        Assert.Equal((40, 40, BigInteger.Pow(10, 306)), ((int)gold.Amount, (int)gold.LifetimeAmount, gold.MaxAmount));
        // Uid 1001 belongs to a chain upgrade, so among the bonus actions it is dropped and only
        // 21 stays.
        Assert.Equal(EBonusAction.ActionB, Assert.Single(App.Inventory.BonusActions).Action);
        Assert.Empty(App.Inventory.ChainUpgradesData);
        // One error for each of the four bad currencies: null, 7, the amount "many" and the
        // missing amount.
        Assert.Equal(4, Game.Log.Errors.Count(line => line.Contains("CurrencyDefinition:")));
    }

    [Fact]
    public void ItemsFromTheServerReplaceLocalOnesOnlyWhenAsked()
    {
        var inventory = new Inventory();
        inventory.AddBonusAction(EBonusAction.ActionA, GameType.Standard, 3);
        inventory.AddChainUpgrade(1002, false, 1);
        var items = new UserItemsDefinition { Items = [new() { Uid = 11, Amount = 9 }, new() { Uid = -4 }, new() { Uid = 1001 }] };

        inventory.LoadItemDefinitions(items, overrideLocal: false);
        // The local 3 wins over the server's 9, but upgrade 1001, unknown locally, is added beside
        // 1002. Uid -4 yields no item.
        Assert.Equal((3, 2), (inventory.BonusActions.Single().Amount, inventory.ChainUpgradesData.Count));
        inventory.LoadItemDefinitions(items, overrideLocal: true);
        // Overriding also drops what the server did not list: 1002 is gone.
        Assert.Equal((9, 1001), (inventory.BonusActions.Single().Amount, inventory.ChainUpgradesData.Single().Id));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, """{"uid":1,"equipped":false,"amount":0}""")]
    [InlineData(2, """[{"uid":1,"equipped":false,"amount":0},{"uid":2,"equipped":false,"amount":0}]""")]
    public void TheItemsFormBracketsOnlySeveralItems(int count, string data)
    {
        var items = new UserItemsDefinition { Items = [.. Enumerable.Range(1, count).Select(uid => new ItemDefinition { Uid = uid })] };
        Assert.Equal(data, items.ToNameValueCollection()["data"]);
    }
}
