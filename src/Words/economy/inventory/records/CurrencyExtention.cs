/*
 * Copies a live currency, with its cap and lifetime total, into the record that is saved.
 */
using Network;

namespace Words;

public static class CurrencyExtention
{
    public static CurrencyDefinition ToCurrencyDefinition(this Currency currency) => new()
    {
        Uid = currency.CurrencyType,
        Amount = currency.Amount,
        LifetimeAmount = currency.LifetimeAmount,
        MaxAmount = currency.MaxAmount,
    };
}
