/*
 * Offers a single charge of the tip type given to Initialize. Gold and video both end in Grant,
 * which adds the charge, announces the new total and closes the popup. Initialize must come first,
 * since the price, the icon and the granted charge depend on the stored type.
 */
namespace Words.UI;

/// <summary>Sells one hint or skip charge for gold or for a video.</summary>
public sealed class UINoChargesLeftPopup : UIPanel
{
    public const int HINT_CHARGE_COST = 100;
    public const int SKIP_LEVEL_CHARGE_COST = 1000;
    public const string GOLD_BUTTON_FORMAT = "{0} {1}";

    private const int OTHER_CHARGE_COST = 1500;
    private const int CHARGES_TO_BUY = 1;

    private Image m_HintTypeIcon = null!;
    private UIButton m_GoldButton = null!;
    private UIButton m_RvButton = null!;
    private UIButton m_CloseButton = null!;
    private ETipType m_HintTypeToEarn;

    private static Inventory Inventory => WordsApp.Instance.Inventory;
    /// <summary>
    /// Worked out from the stored type at each use, so the label, the check and the payment agree:
    /// 100 gold for a hint, 1000 for a skip.
    /// </summary>
    private Currency Price => new(ECurrencyType.Gold, GetPriceForCharge(m_HintTypeToEarn));

    public static int GetPriceForCharge(ETipType type) =>
        type switch { ETipType.Hint => HINT_CHARGE_COST, ETipType.SkipLevel => SKIP_LEVEL_CHARGE_COST, _ => OTHER_CHARGE_COST };

    public static void ShowChargesPopup(ETipType type, int count)
    {
        // One reward panel at a time: while one is open, a further call is dropped and its count
        // is not shown.
        if (UIManager.Instance.GetPanel(PanelID.ChargesRewardPanel) is not null)
            return;
        var panel = UIManager.Instance.CreatePanel<UIChargesRewardPanel>(PanelID.ChargesRewardPanel);
        panel.InitializeLabels("add_charges_popup_desc");
        panel.SetReward(count, type);
    }

    public void Initialize(ETipType type)
    {
        // Stored before anything else, because Price below reads it.
        m_HintTypeToEarn = type;
        m_HintTypeIcon.Sprite = Art.Icon(type == ETipType.Hint ? "bulb" : "skip");
        string buy = LocalizationManager.Instance.GetLocalizedText("buy");
        m_GoldButton.Label.SetRawText(string.Format(GOLD_BUTTON_FORMAT, buy, Price.Amount));
        m_GoldButton.SetVisualState(Inventory.CanAfford(Price) ? EUIButtonState.Selected : EUIButtonState.Disabled);
        // The video button is hidden when no video is ready at this moment; it does not appear
        // later without another Initialize.
        m_RvButton.Node.SetActive(AdsManager.Instance.CanShowRewardedAds());
    }

    protected override void Wake()
    {
        this.Listen(m_CloseButton.OnClick, Close);
        this.Listen(m_GoldButton.OnClick, HandleGoldPressed);
        // Grant is handed over as a callback for AdPopups to settle with the ad's result, so the
        // charge does not come from the press itself.
        this.Listen(m_RvButton.OnClick, () => AdsManager.Instance.ShowRewardedAd(result => AdPopups.SettleAndLog(result, Grant)));
    }

    private void HandleGoldPressed()
    {
        // The Disabled look set in Initialize is not relied on to stop a press, so the price is
        // checked again here.
        if (!Inventory.CanAfford(Price))
            return;
        Inventory.ConsumeCurrency(Price);
        Grant();
    }

    private void Grant()
    {
        var charges = WordsApp.Instance.GlobalGameplayCore.ChargeSystem;
        charges.AddCharges(m_HintTypeToEarn, CHARGES_TO_BUY);
        // Listeners get the new total of the type, not the amount added; types other than Hint
        // report the skip total.
        charges.OnChargesChanged.Invoke(m_HintTypeToEarn == ETipType.Hint ? charges.Hints : charges.SkipLevelAmount);
        Close();
    }

    [PanelTemplate(PanelID.NoChargesLeftPanel)]
    private Node Template() => Kit.OfferPopup(this, 800, m_HintTypeIcon = Kit.Icon("bulb", 340), "no_charges_left_title", out m_CloseButton,
        Kit.Paragraph("no_charges_left_desc").Sized(760, 130).Top(240),
        Kit.Column(740, 320, spacing: 40).Bottom(76).Holding(
            m_GoldButton = Kit.PriceButton("BuyForGold"),
            m_RvButton = Kit.Button("WatchAd", "buy_free", Palette.Reward, glyph: "video")));
}
