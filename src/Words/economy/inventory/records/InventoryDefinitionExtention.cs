/*
 * Turns the three parts of a saved inventory into new live lists for Inventory.LoadLocal, relying
 * on conversions that accept a missing part.
 */
using Network;

namespace Words;

public static class InventoryDefinitionExtention
{
    public static List<Currency> GetCurrencies(this InventoryDefinition saved) => saved.CurrenciesDefinition.ToCurrencies();

    public static List<BonusAction> GetBonusActions(this InventoryDefinition saved) => saved.BonusActionsDefiniton.ToBonusActions();

    public static List<ChainUpgradeEntry> GetChainUpgrades(this InventoryDefinition saved) =>
        saved.ChainUpgradesDefinition.ToChainUpgrades();
}
