/*
 * The saved form of the wallet, one entry for each currency.
 */
using System.Text.Json.Serialization;
using Words;

namespace Network;

public sealed class CurrenciesDefinition : SavedRecord<CurrenciesDefinition>
{
    [JsonPropertyName("currencies")] public CurrencyDefinition[] Currencies { get; set; } = [];
}

public sealed class CurrencyDefinition : SavedRecord<CurrencyDefinition>
{
    [JsonPropertyName("uid")] public ECurrencyType Uid { get; set; }
    /// <summary>
    /// Deserializing fails without this key. A missing max_amount just stays 0, which
    /// Inventory.ValidateCurrencies replaces with the wallet cap.
    /// </summary>
    [JsonPropertyName("amount"), JsonRequired] public BigInteger Amount { get; set; }
    [JsonPropertyName("lifetime_amount")] public BigInteger LifetimeAmount { get; set; }
    [JsonPropertyName("max_amount")] public BigInteger MaxAmount { get; set; }
}
