/*
 * Runs a shop card from its data: Initialize binds the buy button, stores the data and lets
 * SetupView write price and amount. A press is only passed on through OnItemPressed, so buying is
 * left to the listener. The button's label serves both as price tag and as countdown, so
 * SetMoneyLabel and ShowTimer overwrite each other's text.
 */
using System.Globalization;

namespace Words.UI;

/// <summary>A card of the shop: a picture, what it gives, and a button with its price or its countdown.</summary>
public abstract partial class UIShopCategoryItem : Component
{
    private const string COUNTDOWN_FORMAT = "{0}H {1}M {2}S";

    private UIButton m_BuyButton = null!;
    /// <summary>
    /// Null until a timer has been shown, so the first ShowTimer call always writes.
    /// </summary>
    private (bool Ready, int Seconds)? m_ShownTimer;

    public Event<UIShopCategoryItem> OnItemPressed { get; } = new();

    public ShopCategoryItemData Data { get; private set; } = new();

    protected Image IconImage { get; private set; } = null!;
    protected UILabel CurrencyGainLabel { get; private set; } = null!;

    private static InAppPurchaseWrapper Store => WordsApp.Instance.InAppPurchaseWrapper;
    private UILabel MoneyCostLabel => m_BuyButton.Label;

    public virtual void Initialize(ShopCategoryItemData data)
    {
        // Unbinding first keeps a repeated Initialize from binding the press twice. Data is set
        // before SetupView, which reads it.
        UnInitialize();
        m_BuyButton.OnClick.AddListener(HandleBuyButtonPressed);
        Data = data;
        SetupView();
    }

    public void UnInitialize() => m_BuyButton.OnClick.RemoveListener(HandleBuyButtonPressed);

    public void SetButtonInteractable(bool interactable) => m_BuyButton.Interactable = interactable;

    public void SetMoneyLabel(string currencyIsoCode, decimal price)
    {
        if (string.IsNullOrWhiteSpace(currencyIsoCode))
        {
            Log.Error("Wrong iso code provided.");
            return;
        }
        // The symbol is used only if the label can draw it, else the ISO code stands in. CanShow
        // leaves the symbol in the label, and the next line overwrites it. A dollar sign goes in
        // front, as in "$ 5", and anything else behind, as in "5 PLN".
        string currency = Store.TryGetCurrencySymbol(currencyIsoCode, out string? symbol) && CanShow(symbol) ? symbol : currencyIsoCode;
        MoneyCostLabel.SetRawText(string.Format(Host.Current.Culture, currency == "$" ? "{0} {1}" : "{1} {0}", currency, price));
    }

    /// <summary>Follows the cooldown of the item's timed product. An item without one disappears.</summary>
    public void SetProductTimer()
    {
        if (Store.GetTimedProduct(Data.ProductKey) is not { } product)
        {
            Node.SetActive(false);
            return;
        }
        var remaining = product.GetRemainingTimeToAvaliable();
        ShowTimer(remaining, "shop_daily_collect_button");
        // Ready means exactly zero, the same test as in ShowTimer, so the button's state and its
        // text agree.
        m_BuyButton.Interactable = remaining == TimeSpan.Zero;
        m_BuyButton.SetVisualState(m_BuyButton.Interactable ? EUIButtonState.Idle : EUIButtonState.Disabled);
    }

    protected virtual void SetupView()
    {
        // An item without a product key has no store price, so its button keeps the text it was
        // laid out with.
        if (Data.ProductKey.Length > 0)
            SetMoneyLabel(Store.GetProductIsoCode(Data.ProductKey), Store.GetProductPrice(Data.ProductKey));
        ShowAmount();
    }

    protected void ShowAmount() => CurrencyGainLabel.SetRawText(Data.CurrencyReward?.Amount.ToString(CultureInfo.InvariantCulture) ?? "");

    /// <summary>Writes the time on the button, or the key's text once no time is left. Cheap enough for every frame.</summary>
    protected void ShowTimer(TimeSpan remaining, string readyKey)
    {
        // The flag is needed beside the seconds: 0.4 s left gives (false, 0) and no time left
        // gives (true, 0), so the change to ready is still noticed. Within one second, as from
        // 59.9 to 59.2, the pair stays equal and nothing is redrawn.
        var timer = (Ready: remaining == TimeSpan.Zero, (int)remaining.TotalSeconds);
        if (timer == m_ShownTimer)
            return;
        m_ShownTimer = timer;
        var tone = timer.Ready ? Palette.Go : Palette.Accent;
        (m_BuyButton.Face.Tone, MoneyCostLabel.Color) = (tone, tone.Ink);
        // The key is set before the raw text so that the countdown is what remains: 3725 seconds
        // read "1H 2M 5S".
        MoneyCostLabel.SetLocalizationKey(timer.Ready ? readyKey : "");
        if (!timer.Ready)
            MoneyCostLabel.SetRawText(string.Format(COUNTDOWN_FORMAT, remaining.Hours, remaining.Minutes, remaining.Seconds));
    }

    private bool CanShow(string symbol)
    {
        MoneyCostLabel.SetRawText(symbol);
        return !MoneyCostLabel.TextMesh.HasGaps;
    }

    private void HandleBuyButtonPressed() => OnItemPressed.Invoke(this);
}
