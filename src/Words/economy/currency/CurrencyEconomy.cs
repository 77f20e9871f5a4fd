namespace Words;

/// <summary>One step of an icon-size ladder: amounts up to and including the threshold have this level.</summary>
public readonly record struct CurrencyThreshold(int TheresholdAmount, int Level);

/// <summary>Fixed prices, and how large a pile of a currency is drawn.</summary>
public static class CurrencyEconomy
{
    public static IReadOnlyDictionary<ECurrencyType, CurrencyThreshold[]> CurrenciesThereshold { get; } =
        new Dictionary<ECurrencyType, CurrencyThreshold[]>
        {
            [ECurrencyType.Gold] = [new(10, 0), new(40, 1), new(60, 2), new(100, 3), new(99999, 4)],
            [ECurrencyType.Battery] = [new(1, 0), new(4, 1), new(6, 2), new(10, 3), new(99999, 4)],
        };

    public static int GetCurrencyLevel(Currency currency) => GetCurrencyLevel(currency.CurrencyType, currency.Amount);

    public static int GetCurrencyLevel(ECurrencyType currency, BigInteger amount) =>
        CurrenciesThereshold.TryGetValue(currency, out var ladder)
            ? ladder.FirstOrDefault(step => step.TheresholdAmount >= amount, ladder[^1]).Level
            : 0;

    public static Currency GetSkipLevelCost() => new(ECurrencyType.Gold, 200);

    public static Currency GetSingleHintCost() => new(ECurrencyType.Gold, 20);

    public static Currency GetSingleStarGoldValue() => new(ECurrencyType.Gold, 5);
}
