/*
 * Offers a round's gold in two sizes and pays the one that is chosen. Initialize stores the
 * amount, hides the plain button and pulses the multiplier badge; the end of that pulse brings the
 * plain button in. Both buttons end in Pay, which locks them, adds the gold and closes, with the
 * video route multiplying the amount first. Initialize has to run before a press, since the stored
 * amount starts at zero.
 */
using System.Globalization;

namespace Words.UI;

/// <summary>Pays a round's gold: three times for a video or, once the offer has had its moment, the plain amount.</summary>
public sealed class UIRoundCompletedPanel : UIPanel
{
    public const int VIDEO_MULTIPLIER = 3;

    private const float PULSE_SIZE_INCREASE = 1.3f;
    private const float PULSE_DURATION = 0.3f;
    private const float PULSE_DELAY = 0.5f;
    private const int PULSE_LOOPS = 3;

    private UIButton m_BaseCreditsButton = null!;
    private RVButtonView m_ExtraCreditsButton = null!;
    private UILabel m_AmountLabel = null!;
    private Node m_PulsableObject = null!;
    private Tween? m_PulseTween;
    private int m_CreditsToEarn;

    /// <summary>It looks the same with or without a gift, which has a popup of its own.</summary>
    public void Initialize(int baseCreditsToEarn, bool receiveGift = false)
    {
        m_CreditsToEarn = baseCreditsToEarn;
        SetBaseCreditsButtonActive(false);
        SetButtonsInteractable(true);
        // Drops the pulse of an earlier call, whose completion would otherwise show the plain
        // button too soon. On the first call the field is still null.
        m_PulseTween.ClearTween();
        // The scale goes back to 1 first, because an interrupted pulse may have left the badge
        // enlarged.
        m_PulseTween = m_PulsableObject.Scaled(1).TweenScale(PULSE_SIZE_INCREASE, PULSE_DURATION)
            .Delay(PULSE_DELAY).Loops(PULSE_LOOPS, LoopType.Yoyo).OnComplete(() => SetBaseCreditsButtonActive(true));
    }

    /// <summary>
    /// Rewrites the amounts even when it hides the button, which is how Initialize gets a new sum
    /// onto the labels. For 50 credits the headline reads "+50", the plain button gets 50 and the
    /// video button 150.
    /// </summary>
    public void SetBaseCreditsButtonActive(bool active)
    {
        m_BaseCreditsButton.Node.SetActive(active);
        m_AmountLabel.SetRawText(FormattableString.Invariant($"+{m_CreditsToEarn}"));
        ShowAmount(m_BaseCreditsButton, "get_base_gold", m_CreditsToEarn);
        ShowAmount(m_ExtraCreditsButton.Button, "get_extra_gold", VIDEO_MULTIPLIER * m_CreditsToEarn);
    }

    /// <summary>
    /// Sets both buttons together, so that paying through one also locks the other.
    /// </summary>
    public void SetButtonsInteractable(bool interactable) =>
        m_BaseCreditsButton.Interactable = m_ExtraCreditsButton.Button.Interactable = interactable;

    protected override void Wake()
    {
        // The lambda reads the amount at the moment of the press, so a later Initialize needs no
        // new listener.
        this.Listen(m_BaseCreditsButton.OnClick, () => Pay(m_CreditsToEarn));
        this.Listen(m_ExtraCreditsButton.OnRvShowSuccess, HandleVideoWatched);
    }

    /// <summary>
    /// The localized text serves as a format string: a translation has to hold {0} where the amount
    /// belongs, or no number appears.
    /// </summary>
    private static void ShowAmount(UIButton button, string key, int amount) =>
        button.Label.SetRawText(string.Format(CultureInfo.InvariantCulture, LocalizationManager.Instance.GetLocalizedText(key), amount));

    /// <summary>
    /// Neither pay button gets its amount here; SetBaseCreditsButtonActive writes both once the sum
    /// is known.
    /// </summary>
    [PanelTemplate(PanelID.RoundCompleted)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Scrim(),
        Kit.Popup(920, 1040).At(0, -100).With(Kit.PopupAnimator(), new PopupAnimation()).Holding(
            Kit.Owl(280, "happy").Top(-268),
            Kit.Title("round_completed_title").Sized(820, 110).Top(48),
            Kit.Rays(480).Top(120),
            Kit.Icon("coins_3", 280).Top(200).PopsIn(0.15f),
            m_AmountLabel = Kit.Text(size: TextSize.HERO, color: Palette.Gold).Sized(600, 120).Top(490),
            m_ExtraCreditsButton = RVButtonView.Create("ExtraGold", key: "", Palette.Go).Bottom(240),
            m_PulsableObject = Kit.Pill(104, 64, Palette.Pink).Bottom(344).Right(66).Rotated(-10).Holding(
                Kit.RawText($"×{VIDEO_MULTIPLIER}").Sized(100, 60)).Node,
            m_BaseCreditsButton = Kit.PriceButton("BaseGold", Palette.Quiet).Bottom(64).PopsIn(),
            Kit.Confetti().At(0, 180)));

    private void HandleVideoWatched()
    {
        // Runs while this panel is still open, since Pay ends by closing it.
        UISplinePanel.For(this);
        Pay(VIDEO_MULTIPLIER * m_CreditsToEarn);
    }

    /// <summary>
    /// The buttons are locked before the gold is added, so that a second press while the panel is
    /// closing does not pay again.
    /// </summary>
    private void Pay(int gold)
    {
        SetButtonsInteractable(false);
        m_ExtraCreditsButton.SetRewardClaimed(true);
        WordsApp.Instance.Inventory.AddCurrency(ECurrencyType.Gold, gold);
        Close();
    }
}
