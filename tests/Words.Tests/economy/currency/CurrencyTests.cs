/*
 * Checks currency arithmetic that mostly needs no running game: shortened amounts, icon levels,
 * the capped balance and the integer square root. Only the icon test calls Start first.
 */
namespace Words.Tests;

public sealed class CurrencyTests : EconomyTest
{
    /// <summary>
    /// Digits are cut, not rounded, so 12349999 becomes 12.34 M. Negative amounts are written in
    /// full whatever their size. The letter suffixes end with ZZZZZ, and from 10^330 the
    /// alphabetical format falls back to the exponential one.
    /// </summary>
    [Theory]
    [InlineData(999999, 0, "999999", "999999")]
    [InlineData(-12345678, 0, "-12345678", "-12345678")]
    [InlineData(1, 6, "1.00 M", "1.00+E06")]
    [InlineData(12349999, 0, "12.34 M", "1.23+E07")]
    [InlineData(1, 8, "100.00 M", "1.00+E08")]
    [InlineData(1, 15, "1.00 Q", "1.00+E15")]
    [InlineData(5, 18, "5.00 AA", "5.00+E18")]
    [InlineData(1, 306, "1.00 SSSSS", "1.00+E306")]
    [InlineData(1, 329, "100.00 ZZZZZ", "1.00+E329")]
    [InlineData(1, 330, "1.00+E330", "1.00+E330")]
    public void AmountsAreShortenedFromAMillion(int digits, int zeros, string alphabetical, string exponential)
    {
        var amount = digits * BigInteger.Pow(10, zeros);
        Assert.Equal(alphabetical, UnitFormatter.GetFormattedAmount(amount, EUnitFormat.Alphabetical));
        Assert.Equal(exponential, UnitFormatter.GetFormattedAmount(amount, EUnitFormat.Exponential));
    }

    /// <summary>
    /// A step is passed only by exceeding it: 10 gold is still level 0 and 11 is level 1.
    /// </summary>
    [Theory]
    [InlineData(ECurrencyType.Gold, 10, 0)]
    [InlineData(ECurrencyType.Gold, 11, 1)]
    [InlineData(ECurrencyType.Gold, 50, 2)]
    [InlineData(ECurrencyType.Gold, 100000, 4)]
    [InlineData(ECurrencyType.Veltrium, 1000, 0)]
    public void IconLevelFollowsTheLadder(ECurrencyType type, int amount, int level) =>
        Assert.Equal(level, CurrencyEconomy.GetCurrencyLevel(type, amount));

    [Fact]
    public void EveryAmountOfEveryCurrencyHasAnIcon()
    {
        Start();
        foreach (var type in Enum.GetValues<ECurrencyType>().Skip(1))
            Assert.All(new[] { 1, 3, 5, 8, 20, 50, 80, 1000000 }, amount =>
                Assert.NotNull(CurrencyIconsRegistry.Shipped.GetIcon(new(type, amount))));
    }

    /// <summary>
    /// The lifetime amount takes in the whole 5, giving 8 + 5 = 13, although only 2 fit under the
    /// cap of 10. Removing 99 stops at 0 and leaves the lifetime amount as it was.
    /// </summary>
    [Fact]
    public void AnAmountStaysBetweenZeroAndItsCapWhileTheLifetimeAmountGrows()
    {
        var currency = new Currency(ECurrencyType.Gold, 8, 10);
        currency.AddCurrency(5);
        Assert.Equal(10, currency.Amount);
        currency.RemoveCurrency(99);
        Assert.Equal((0, 13), ((int)currency.Amount, (int)currency.LifetimeAmount));
    }

    [Fact]
    public void SquareRootsAreRoundedDown()
    {
        Assert.All(Enumerable.Range(0, 300), n => Assert.Equal((int)Math.Sqrt(n), new BigInteger(n).Sqrt()));
        // The true root lies just below 10^50, far beyond the precision of a double, so a
        // floating-point shortcut would fail here.
        Assert.Equal(BigInteger.Pow(10, 50) - 1, (BigInteger.Pow(10, 100) - 1).Sqrt());
        Assert.Throws<ArithmeticException>(() => BigInteger.MinusOne.Sqrt());
    }
}
