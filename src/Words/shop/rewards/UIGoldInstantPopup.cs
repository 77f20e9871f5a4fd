/*
 * Pays a fixed sum of gold when the video reports success and then closes, while the close button
 * leaves without paying. Template assigns both buttons, so it must run before Wake listens to
 * them.
 */
namespace Words.UI;

/// <summary>A fixed amount of gold for one video.</summary>
public sealed class UIGoldInstantPopup : UIPanel
{
    /// <summary>
    /// The payment and the "+200" on the panel both read this constant, so they stay equal.
    /// </summary>
    public const int INSTANT_GOLD = 200;

    private RVButtonView m_WatchAdButton = null!;
    private UIButton m_CloseButton = null!;

    protected override void Wake()
    {
        this.Listen(m_WatchAdButton.OnRvShowSuccess, Claim);
        this.Listen(m_CloseButton.OnClick, Close);
    }

    private void Claim()
    {
        WordsApp.Instance.Inventory.AddCurrency(ECurrencyType.Gold, INSTANT_GOLD);
        Close();
    }

    [PanelTemplate(PanelID.GoldInstant)]
    private Node Template() => Kit.OfferPopup(this, 820, Kit.Icon("coins_4", 380), "instant_gold_boost_title", out m_CloseButton,
        Kit.Paragraph("instant_gold_boost_desc").Sized(760, 120).Top(240),
        Kit.Well(740, 170).Top(380).Holding(Kit.Row(700, 150).Holding(
            Kit.Icon("coin", 110),
            Kit.RawText($"+{INSTANT_GOLD}", TextSize.HERO, Palette.Gold).Hugging())),
        m_WatchAdButton = RVButtonView.Create("WatchAd", tone: Palette.Go).Bottom(76));
}
