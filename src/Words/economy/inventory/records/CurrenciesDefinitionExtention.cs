/*
 * Turns saved currency records into live ones; a missing record gives an empty list.
 */
using Network;

namespace Words;

public static class CurrenciesDefinitionExtention
{
    public static List<Currency> ToCurrencies(this CurrenciesDefinition? currenciesDefs) =>
        [.. (currenciesDefs?.Currencies ?? []).Select(saved => new Currency(saved))];
}
