/*
 * Draws a card for one chain upgrade and reprices it whenever the base class calls SetupView, on
 * Initialize and after each purchase. Between those calls a change of currency only refreshes
 * whether the card can be bought, not its texts. Once the upgrade is maxed, a crown and a closing
 * text replace the currency icon and the price.
 */
using System.Globalization;

namespace Words.UI;

/// <summary>The standard upgrade card: it shows the level reached and asks the price of the next one.</summary>
public sealed class UIUpgradeItem : UIBaseUpgradeItem
{
    private const float WIDTH = 1000;
    private const float HEIGHT = 300;

    private readonly UILabel m_TitleLabel;
    private readonly UILabel m_DescriptionLabel;
    private readonly UILabel m_CostLabel;
    private readonly ProgressBar m_LevelBar;
    private readonly Image m_CurrencyIcon;

    /// <summary>
    /// With(BuyButtonView) puts the base class's view on the button's node, where it finds the
    /// UIButton it controls. The shade is set here because the base class only switches it.
    /// </summary>
    public UIUpgradeItem(string name, string icon) => Kit.Slab(WIDTH, HEIGHT).With(this).Holding(
        Kit.Well(200, 236).Left(32).Holding(Kit.Icon(icon, 150)),
        m_TitleLabel = Kit.Text(size: TextSize.VALUE).AlignLeft().Sized(420, 70).Top(30).Left(260),
        m_DescriptionLabel = Kit.Paragraph(size: TextSize.SMALL).AlignLeft().AlignTop().Sized(420, 120).Top(108).Left(260),
        m_LevelBar = Kit.Bar(420, 20).Bottom(36).Left(260),
        UpgradeLockShade = Kit.Well(WIDTH, HEIGHT).Set(shade => shade.Alpha = 0.4f).Node,
        Kit.Row(270, 80, spacing: 12).Top(44).Right(30).Holding(
            m_CurrencyIcon = Kit.Picture(null, 60),
            m_CostLabel = Kit.Text(size: TextSize.VALUE, color: Palette.Gold).Hugging()),
        Kit.Button(name, "upgrade_buy_button", Palette.Go, 270, 108).Bottom(46).Right(30).With(BuyButtonView));

    /// <summary>
    /// Currency can be earned or spent elsewhere while the card is open, so the button and the
    /// shade have to follow it.
    /// </summary>
    protected override void Wake() => this.Listen(Inventory.OnCurrencyChanged, (_, _, _) => CheckUpgradeAvailability());

    protected override void SetupView(UIUpgradeData data)
    {
        // The price has to be set before the cost label below reads data.Cost. CalculatePrice
        // writes to UpgradeData, which is the same object as data here.
        CalculatePrice(data.UpgradeLevel);
        m_TitleLabel.SetLocalizationKey(data.TitleKey);
        m_DescriptionLabel.SetLocalizationKey(data.DescriptionKey);
        // Without a maximum level there is no progress to show, so the bar is hidden. Otherwise
        // level 3 of 12 fills it to 0.25.
        m_LevelBar.Node.SetActive(data.MaxUpgradeLevel > 0);
        m_LevelBar.Value = (float)data.UpgradeLevel / data.MaxUpgradeLevel;
        m_CurrencyIcon.Sprite = data.IsMaxed ? Art.Icon("crown") : CurrencyIconsRegistry.Shipped.GetIcon(data.Cost.CurrencyType, 0);
        m_CostLabel.SetLocalizationKey(data.IsMaxed ? data.MaxedValKey : "");
        if (!data.IsMaxed)
            m_CostLabel.SetRawText(data.Cost.Amount.ToString(CultureInfo.InvariantCulture));
    }
}
