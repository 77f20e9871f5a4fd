/*
 * Adds the slot's parsed amount to the player's inventory as gold.
 */
namespace Words;

public sealed class WheelOfFortune_GoldReward() : WheelOfFortuneReward(WheelOfFortuneRewardType.Gold)
{
    protected override void Grant(int amount) => WordsApp.Instance.Inventory.AddCurrency(ECurrencyType.Gold, amount);
}
