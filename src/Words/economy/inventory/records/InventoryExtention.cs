using Network;

namespace Words;

/// <summary>Converts between the inventory and its saved records.</summary>
public static class InventoryExtention
{
    public static InventoryDefinition ToInventoryDefinition(this Inventory inventory) => new()
    {
        CurrenciesDefinition = new() { Currencies = [.. inventory.Currencies.Select(ToCurrencyDefinition)] },
        BonusActionsDefiniton = ToItemsDefinition(inventory.BonusActions),
        ChainUpgradesDefinition = ToItemsDefinition(inventory.ChainUpgradesData),
    };

    public static CurrencyDefinition ToCurrencyDefinition(this Currency currency) => new()
    {
        Uid = currency.CurrencyType,
        Amount = currency.Amount,
        LifetimeAmount = currency.LifetimeAmount,
        MaxAmount = currency.MaxAmount,
    };

    public static List<Currency> ToCurrencies(this CurrenciesDefinition? currenciesDefs) =>
        [.. (currenciesDefs?.Currencies ?? []).Select(saved => new Currency(saved))];

    public static List<BonusAction> ToBonusActions(this UserItemsDefinition? itemsDef) =>
        [.. itemsDef.ItemsOf(EItemType.BonusAction).Select(saved => new BonusAction(saved))];

    public static List<ChainUpgradeEntry> ToChainUpgrades(this UserItemsDefinition? itemsDef) =>
        [.. itemsDef.ItemsOf(EItemType.ChainUpgrade).Select(saved => new ChainUpgradeEntry(saved))];

    public static List<Currency> GetCurrencies(this InventoryDefinition saved) => saved.CurrenciesDefinition.ToCurrencies();

    public static List<BonusAction> GetBonusActions(this InventoryDefinition saved) => saved.BonusActionsDefiniton.ToBonusActions();

    public static List<ChainUpgradeEntry> GetChainUpgrades(this InventoryDefinition saved) =>
        saved.ChainUpgradesDefinition.ToChainUpgrades();

    internal static IEnumerable<ItemDefinition> ItemsOf(this UserItemsDefinition? itemsDef, EItemType type) =>
        (itemsDef?.Items ?? []).Where(item => InventoryItem.GetItemType(item.Uid) == type);

    private static UserItemsDefinition ToItemsDefinition(IEnumerable<InventoryItem> items) =>
        new() { Items = [.. items.Select(item => item.ToItemDefinition())] };
}
