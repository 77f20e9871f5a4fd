/*
 * Puts the typed answer above the accepted one and ends with a video, a payment or a refusal. Wake
 * connects the three buttons; the first two lead to OnMisprintCorrected, the third to
 * OnCorrectionDeclined, and each route logs its outcome and closes the panel. Initialize fills the
 * labels and sets the look of the gold button from the current balance.
 */
namespace Words.UI;

/// <summary>Offers to count a nearly correct answer, for gold or a video. It takes the gold itself.</summary>
public sealed class UIMisprintPopup : UIPanel
{
    /// <summary>
    /// Used for the affordability check, the deduction and the button's label, so the three stay in
    /// step when it changes.
    /// </summary>
    public const int GOLD_PRICE = 200;

    private UILabel m_BadAnswerLabel = null!;
    private UILabel m_CorrectAnswerLabel = null!;
    private RVButtonView m_RvAcceptButton = null!;
    private UIButton m_GoldAcceptButton = null!;
    private UIButton m_DeclineButton = null!;

    public Event OnCorrectionDeclined { get; } = new();
    public Event OnMisprintCorrected { get; } = new();

    private static Inventory Inventory => WordsApp.Instance.Inventory;
    private static FirebaseAnalytics Analytics => WordsApp.Instance.Analytics;
    /// <summary>
    /// Asks the inventory anew at each read, so the result can differ between Initialize and a
    /// later press.
    /// </summary>
    private static bool CanAfford => Inventory.CanAfford(ECurrencyType.Gold, GOLD_PRICE);

    public void Initialize(string badAnswer, string correctAnswer)
    {
        m_BadAnswerLabel.SetRawText(badAnswer);
        m_CorrectAnswerLabel.SetRawText(correctAnswer);
        // Set once from the balance at this moment and not updated afterwards, which is why
        // HandleGoldPressed checks again.
        m_GoldAcceptButton.SetVisualState(CanAfford ? EUIButtonState.Selected : EUIButtonState.Disabled);
    }

    protected override void Wake()
    {
        this.Listen(m_RvAcceptButton.OnRvShowSuccess, HandleVideoWatched);
        this.Listen(m_GoldAcceptButton.OnClick, HandleGoldPressed);
        this.Listen(m_DeclineButton.OnClick, () => Finish(OnCorrectionDeclined, Analytics.LogMisprintCorrectionDeclined));
    }

    protected override void OnDestroy()
    {
        // Lets go of the callers' handlers along with the panel, so an outcome has to be raised
        // before the panel is destroyed.
        OnCorrectionDeclined.RemoveAllListeners();
        OnMisprintCorrected.RemoveAllListeners();
    }

    /// <summary>
    /// Returns the framed line for the layout and hands its label out by the out parameter, so that
    /// Template can keep the label without breaking its single expression.
    /// </summary>
    private static Box AnswerLine(string icon, Color color, out UILabel label) =>
        Kit.Well(780, 120).Holding(Kit.Icon(icon, 72).Left(28), label = Kit.Verbatim(TextSize.BUTTON, color).Sized(560, 90));

    [PanelTemplate(PanelID.MisprintPopup)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Scrim(),
        Kit.Popup(920, 1060).At(0, -100).With(Kit.PopupAnimator(), new PopupAnimation()).Holding(
            Kit.Owl(280, "point").Top(-268),
            Kit.Title("misprint_title").Sized(820, 110).Top(44),
            Kit.Paragraph("misprint_desc").Sized(780, 120).Top(156),
            AnswerLine("cross", Palette.Red, out m_BadAnswerLabel).Top(300),
            Kit.Glyph("down", 64, Palette.Muted).Top(428),
            AnswerLine("check", Palette.Green, out m_CorrectAnswerLabel).Top(500),
            Kit.Row(780, 140, spacing: 28).Bottom(244).Holding(
                m_RvAcceptButton = RVButtonView.Create("CorrectForVideo", "misprint_free", Palette.Go, width: 416),
                m_GoldAcceptButton = Kit.PriceButton("CorrectForGold", Palette.Accent, width: 336)
                    .Set(button => button.Label.SetRawText($"{GOLD_PRICE}"))),
            m_DeclineButton = Kit.Button("Decline", "misprint_decline", Palette.Quiet, width: 780).Bottom(64)));

    private void HandleVideoWatched()
    {
        // The video stands in for the price, so no gold is consumed on this route.
        Analytics.LogMisprintCorrectedForRv();
        OnMisprintCorrected.Invoke();
        Close();
    }

    private void HandleGoldPressed()
    {
        // With too little gold the press does nothing and the popup stays open, leaving the video
        // and the refusal to choose from.
        if (!CanAfford)
            return;
        // Gold is taken before the outcome is raised, so a listener that reads the balance sees it
        // already reduced.
        Inventory.ConsumeCurrency(ECurrencyType.Gold, GOLD_PRICE);
        Finish(OnMisprintCorrected, Analytics.LogMisprintCorrectedForGold);
    }

    /// <summary>
    /// Close comes last because OnDestroy strips the listeners: an outcome raised after closing
    /// might reach nobody.
    /// </summary>
    private void Finish(Event outcome, Action report)
    {
        outcome.Invoke();
        report();
        Close();
    }
}
