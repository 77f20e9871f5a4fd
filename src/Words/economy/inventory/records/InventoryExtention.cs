/*
 * Builds the saved record from the live inventory, copying the values, so later changes in play do
 * not reach it.
 */
using Network;

namespace Words;

public static class InventoryExtention
{
    public static InventoryDefinition ToInventoryDefinition(this Inventory inventory) => new()
    {
        CurrenciesDefinition = new() { Currencies = [.. inventory.Currencies.Select(currency => currency.ToCurrencyDefinition())] },
        BonusActionsDefiniton = ToItemsDefinition(inventory.BonusActions),
        ChainUpgradesDefinition = ToItemsDefinition(inventory.ChainUpgradesData),
    };

    /// <summary>
    /// The kind is not written, because loading works it out from the id.
    /// </summary>
    private static UserItemsDefinition ToItemsDefinition(IEnumerable<InventoryItem> items) =>
        new() { Items = [.. items.Select(item => item.ToItemDefinition())] };
}
