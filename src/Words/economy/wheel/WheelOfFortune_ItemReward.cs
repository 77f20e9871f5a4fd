namespace Words;

/// <summary>A bonus action or a chain upgrade, for a player who does not hold it yet.</summary>
public sealed class WheelOfFortune_ItemReward() : WheelOfFortuneReward(WheelOfFortuneRewardType.None)
{
    public int ItemID { get; init; }

    protected override void Grant(int amount) =>
        WordsApp.Instance.Inventory.LoadItemDefinitions(new() { Items = [new() { Uid = ItemID, Amount = amount }] }, overrideLocal: false);
}
