/*
 * Takes payment for another attempt, then starts the countdown that leads into it. Both ways of
 * paying meet in SetPaymentSuccessful, which tells the opener, creates the countdown panel and
 * hides this one. The opener calls Initialize to hook up the buttons, and must set the action for
 * the countdown's end before the player pays.
 */
namespace Words.UI;

/// <summary>Sells another attempt for gold or for a video, and counts down to it. It only hides: its opener closes it.</summary>
public sealed class UIAdditionalAttemptPopup : UIPanel
{
    public const string ADDITIONAL_ATTEMPT_TITLE = "additional_attempt_title";
    public const int PAYMENT_FOR_ATTEMPT = 100;

    private RVButtonView m_WatchRvAdditionalAttempt = null!;
    private UIButton m_GoldAdditionalAttempt = null!;
    private UIButton m_CloseButton = null!;
    private Action? m_ActionAfterCountdown;

    public Event OnPaymentSuccessful { get; } = new();
    public Event<bool> OnWatchedRvFail { get; } = new();
    public Event<bool> OnClosePopup { get; } = new();

    private static bool CanPay => WordsApp.Instance.Inventory.CanAfford(ECurrencyType.Gold, PAYMENT_FOR_ATTEMPT);

    public void Initialize()
    {
        // Unhooks before hooking, since the popup is hidden and can be initialized again: with the
        // gold handler added twice, one press could take 200 gold instead of 100.
        UnInitialize();
        // Computed once per Initialize, so gold earned while the popup is open does not enable the
        // button.
        m_GoldAdditionalAttempt.Interactable = CanPay;
        m_GoldAdditionalAttempt.SetVisualState(CanPay ? EUIButtonState.Idle : EUIButtonState.Disabled);
        m_GoldAdditionalAttempt.Label.SetRawText($"{PAYMENT_FOR_ATTEMPT}");
        m_CloseButton.OnClick.AddListener(SetHidePopup);
        m_WatchRvAdditionalAttempt.OnRvShowSuccess.AddListener(SetPaymentSuccessful);
        m_GoldAdditionalAttempt.OnClick.AddListener(TryPaymentGold);
    }

    public void UnInitialize()
    {
        m_CloseButton.OnClick.RemoveListener(SetHidePopup);
        m_WatchRvAdditionalAttempt.OnRvShowSuccess.RemoveListener(SetPaymentSuccessful);
        m_GoldAdditionalAttempt.OnClick.RemoveListener(TryPaymentGold);
    }

    /// <summary>
    /// Read at the moment of payment; a later change does not reach a countdown that has already
    /// started.
    /// </summary>
    public void SetActionAfterCountDown(Action? action) => m_ActionAfterCountdown = action;

    private void TryPaymentGold()
    {
        // The balance may have changed since Initialize set the button, so it is checked again
        // before gold is taken.
        if (!CanPay)
        {
            UISimplePopup.Open(EPopupMode.Ok, "shop_gold_payment_failed_title", "shop_gold_payment_failed_desc");
            return;
        }
        WordsApp.Instance.Inventory.ConsumeCurrency(ECurrencyType.Gold, PAYMENT_FOR_ATTEMPT);
        SetPaymentSuccessful();
    }

    private void SetPaymentSuccessful()
    {
        OnPaymentSuccessful.Invoke();
        var countdown = UIManager.Instance.CreatePanel<UITimeChallengeCountdown>(PanelID.TimeChallengeCountdownPanel);
        countdown.Show();
        // Added before the count starts, so that its end cannot be missed.
        countdown.OnCountdownCompleted.AddListener(m_ActionAfterCountdown);
        countdown.StartCountingDown();
        Hide();
    }

    private void SetHidePopup()
    {
        OnClosePopup.Invoke(true);
        Hide();
    }

    [PanelTemplate(PanelID.AdditionalAttemptPanel)]
    private Node Template() => Kit.OfferPopup(this, 800, Kit.Icon("heart", 340), ADDITIONAL_ATTEMPT_TITLE, out m_CloseButton,
        Kit.Paragraph("additional_attempt_desc").Sized(760, 130).Top(240),
        Kit.Column(740, 320, spacing: 40).Bottom(76).Holding(
            m_GoldAdditionalAttempt = Kit.PriceButton("BuyForGold"),
            m_WatchRvAdditionalAttempt = RVButtonView.Create("WatchAd", "calendar_reward_claim_button")));
}
