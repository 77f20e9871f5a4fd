/*
 * The saved form of a whole inventory, in three parts that may each be null; a missing part loads
 * as an empty list.
 */
using System.Text.Json.Serialization;
using Words;

namespace Network;

public sealed class InventoryDefinition : SavedRecord<InventoryDefinition>
{
    [JsonPropertyName("currenciesDef")] public CurrenciesDefinition? CurrenciesDefinition { get; set; }
    [JsonPropertyName("bonusActions")] public UserItemsDefinition? BonusActionsDefiniton { get; set; }
    [JsonPropertyName("chainUpgrades")] public UserItemsDefinition? ChainUpgradesDefinition { get; set; }
}
