using Network;

namespace Words;

/// <summary>An item's id tells its kind, and items of another kind than the one asked for are dropped.</summary>
public static class UserItemsDefinitionExtention
{
    public static List<BonusAction> ToBonusActions(this UserItemsDefinition? itemsDef) =>
        [.. itemsDef.ItemsOf(EItemType.BonusAction).Select(saved => new BonusAction(saved))];

    public static List<ChainUpgradeEntry> ToChainUpgrades(this UserItemsDefinition? itemsDef) =>
        [.. itemsDef.ItemsOf(EItemType.ChainUpgrade).Select(saved => new ChainUpgradeEntry(saved))];

    internal static IEnumerable<ItemDefinition> ItemsOf(this UserItemsDefinition? itemsDef, EItemType type) =>
        (itemsDef?.Items ?? []).Where(item => InventoryItem.GetItemType(item.Uid) == type);
}
