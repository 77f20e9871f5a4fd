/*
 * Checks the price and sale of a chain upgrade on a single card. Card builds and shows an item
 * with a given cost, growth and level, capped at level 3, and the tests read its price or press
 * its button.
 */
namespace Words.Tests;

public sealed class UIUpgradeItemTests : ShopTest
{
    private const int ID = 1001;

    /// <summary>
    /// The price is the cost times the coefficient to the power of the level: 100 × 1.5 × 1.5 =
    /// 225. Fractions are dropped, so 7.7 becomes 7. The last case guards against rounding: 1.05f
    /// lies slightly below 1.05, and cutting the exact product would give 1049.
    /// </summary>
    [Theory]
    [InlineData(100, 1.5f, 0, 100)]
    [InlineData(100, 1.5f, 2, 225)]
    [InlineData(7, 1.1f, 1, 7)]
    [InlineData(1000, 1.05f, 1, 1050)]
    public void The_price_rises_with_the_level(int cost, float coefficient, int level, int price) =>
        Assert.Equal(price, Card(cost, coefficient, level).UpgradeData.Cost.Amount);

    [Fact]
    public void Levels_are_sold_while_they_are_affordable_and_never_past_the_last()
    {
        var card = Card(1000, 1.5f, level: 1);
        var button = card.Node.Find<UIButton>()!;
        int presses = 0;
        card.OnBuyUpgradePressed.AddListener(_ => presses++);
        Assert.False(CanPress("Buy"));
        // Bypasses the disabled button, so the sale itself must refuse. The press is still
        // reported, which makes four in all: this one, two taps and the last call.
        button.OnClick.Invoke();

        App.Inventory.AddCurrency(ECurrencyType.Gold, 10000);
        DoubleTap("Buy");
        Assert.False(CanPress("Buy"));
        button.OnClick.Invoke();

        // Level 1 rises to 3 for 1000 × 1.5 = 1500 and 1500 × 1.5 = 2250; the press at the last
        // level costs nothing.
        Assert.Equal((3, 10000 - 1500 - 2250, 4), (App.Inventory.GetChainUpgrade(ID)!.Amount, Earned, presses));
    }

    private UIUpgradeItem Card(int cost, float coefficient, int level)
    {
        var card = new UIUpgradeItem("Buy", "bulb");
        Gallery.Page(card);
        card.Initialize(new()
        {
            UpgradeID = ID,
            UpgradeLevel = level,
            MaxUpgradeLevel = 3,
            InitCost = new(ECurrencyType.Gold, cost),
            PriceRiseCoefficient = coefficient,
        });
        Game.Frames(1);
        return card;
    }
}
