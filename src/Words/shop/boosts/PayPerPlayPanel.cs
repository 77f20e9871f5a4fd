/*
 * Shows one PayPerPlayData at a time, with a buy button while its content is locked and a play
 * button once it is active. Initialize binds the data and must run before a purchase can do
 * anything; RefreshView then redraws on each unlock event and after each press of the buy button.
 * The panel does not start the game: it raises OnPlayPressed for its opener.
 */
namespace Words.UI;

/// <summary>Sells content that is unlocked for good, and then offers to play it.</summary>
public sealed class PayPerPlayPanel : UIPanel
{
    private UILabel m_DescriptionLabel = null!;
    private UIButton m_BuyForCurrencyButton = null!;
    private UIButton m_PlayButton = null!;
    private UIButton m_GiveUpButton = null!;
    private UIButton m_CloseButton = null!;
    private PayPerPlayData? m_Data;

    public Event OnPlayPressed { get; } = new();

    private static Inventory Inventory => WordsApp.Instance.Inventory;

    public void Initialize(PayPerPlayData data, string descriptionKey)
    {
        // Lets go of the earlier data first, so that a second Initialize neither refreshes twice
        // nor reacts to content that is no longer shown.
        m_Data?.OnContentProductUnlocked.RemoveListener(RefreshView);
        m_Data = data;
        data.OnContentProductUnlocked.AddListener(RefreshView);
        m_DescriptionLabel.SetLocalizationKey(descriptionKey);
        RefreshView(data);
        WordsApp.Instance.Analytics.LogHardModePanelOpened();
    }

    public void UnInitialize()
    {
        // Also clears listeners that others added to the data's event.
        m_Data?.OnContentProductUnlocked.RemoveAllListeners();
        m_Data = null;
        OnPlayPressed.RemoveAllListeners();
    }

    protected override void Wake()
    {
        this.Listen(m_BuyForCurrencyButton.OnClick, HandleBuyPressed);
        this.Listen(m_PlayButton.OnClick, OnPlayPressed.Invoke);
        this.Listen(m_GiveUpButton.OnClick, Close);
        this.Listen(m_CloseButton.OnClick, Close);
    }

    protected override void OnDestroy() => UnInitialize();

    private void RefreshView(PayPerPlayData data)
    {
        // The two buttons occupy the same place in the template, so exactly one of them may be
        // active.
        m_PlayButton.Node.SetActive(data.IsActive);
        m_BuyForCurrencyButton.Node.SetActive(!data.IsActive);
        m_BuyForCurrencyButton.Label.SetRawText($"{data.CurrencyCost.Amount}");
        m_BuyForCurrencyButton.SetVisualState(Inventory.CanAfford(data.CurrencyCost) ? EUIButtonState.Selected : EUIButtonState.Disabled);
    }

    private void HandleBuyPressed()
    {
        if (m_Data is not { } data)
            return;
        // Checked again at the press, since the button's look dates from the last refresh and the
        // gold may have been spent since.
        if (Inventory.CanAfford(data.CurrencyCost))
        {
            Inventory.ConsumeCurrency(data.CurrencyCost);
            WordsApp.Instance.Analytics.LogHardModeBoughtForGold();
            data.ActivateProduct();
            UISimplePopup.Open(EPopupMode.Ok, "no_ads_popup_payment_succes_title", "hard_mode_popup_success_title");
        }
        // Runs after a refused purchase too, which brings the button's state up to date.
        RefreshView(data);
    }

    [PanelTemplate(PanelID.PayPerPlayPanel)]
    private Node Template() => Kit.OfferPopup(this, 780, Kit.Icon("flame", 340), "hard_mode_button", out m_CloseButton,
        m_DescriptionLabel = Kit.Paragraph().Sized(760, 150).Top(240),
        m_BuyForCurrencyButton = Kit.PriceButton("BuyForGold").Bottom(214),
        m_PlayButton = Kit.Button("Play", "play_button", Palette.Go, glyph: "play").Bottom(214).Hidden(),
        m_GiveUpButton = Kit.Button("GiveUp", "give_up", Palette.Quiet, height: 110).Bottom(66));
}
