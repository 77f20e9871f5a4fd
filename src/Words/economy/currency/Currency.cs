using System.Text.Json.Serialization;
using Network;

namespace Words;

/// <summary>An amount of one currency: a balance, a price or a reward. Holders share the object and see each other's changes.</summary>
public sealed class Currency
{
    private static readonly BigInteger s_DefaultMaxAmount = BigInteger.Pow(10, 100);

    [JsonConstructor]
    public Currency(ECurrencyType currencyType, BigInteger amount) : this(currencyType, amount, s_DefaultMaxAmount)
    {
    }

    public Currency(ECurrencyType currencyType, BigInteger amount, BigInteger maxAmount) =>
        (CurrencyType, Amount, LifetimeAmount, MaxAmount) = (currencyType, amount, amount, maxAmount);

    public Currency(CurrencyDefinition? currencyDef)
    {
        if (currencyDef is null)
            return;
        (CurrencyType, Amount, MaxAmount) = (currencyDef.Uid, currencyDef.Amount, currencyDef.MaxAmount);
        LifetimeAmount = BigInteger.Max(Amount, currencyDef.LifetimeAmount);
    }

    public ECurrencyType CurrencyType { get; }
    public BigInteger Amount { get; private set; }
    public BigInteger MaxAmount { get; private set; } = int.MaxValue;

    /// <summary>Everything ever added, also beyond the cap. Spending never lowers it.</summary>
    public BigInteger LifetimeAmount { get; private set; }

    public void AddCurrency(BigInteger amount)
    {
        LifetimeAmount += amount;
        Amount = BigInteger.Min(Amount + amount, MaxAmount);
    }

    public void RemoveCurrency(BigInteger amount) => Amount = BigInteger.Max(Amount - amount, 0);

    public bool CanAfford(BigInteger amount) => Amount >= amount;

    /// <summary>An amount already above the new cap stays.</summary>
    public void SetMaxAmount(BigInteger maxAmount) => MaxAmount = maxAmount;

    public BigInteger GetLifetimeAmount() => LifetimeAmount;
}
