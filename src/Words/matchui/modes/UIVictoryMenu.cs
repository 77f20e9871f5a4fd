/*
 * Turns a press of the close button into a shrinking popup and then a single report.
 * HandleClosePressed fires the animator trigger and schedules OnClosePressed 0.17 seconds later;
 * the panel does not close itself.
 */
namespace Words.UI;

/// <summary>Hails a won game. It reports the close once it has shrunk away, and leaves closing to its caller.</summary>
public sealed class UIVictoryMenu : UIPanel
{
    /// <summary>
    /// Time between the trigger and the report. If it were shorter than the closing animation, a
    /// caller that removes the panel on the event would cut the shrinking off.
    /// </summary>
    private const float CLOSE_DELAY = 0.17f;

    private readonly Animator m_PopupAnimator = Kit.PopupAnimator();
    private UIButton m_CloseButton = null!;
    /// <summary>
    /// Set by the first press and not reset here, so further presses during the delay cannot
    /// schedule a second report.
    /// </summary>
    private bool m_IsClosing;

    public Event OnClosePressed { get; } = new();

    /// <summary>Empty until the caller writes to it.</summary>
    public UILabel ScoreText { get; } = Kit.Text(size: TextSize.HERO, color: Palette.Gold);

    /// <summary>
    /// Needs the template built first, because m_CloseButton is assigned while Template runs.
    /// </summary>
    protected override void Wake() => this.Listen(m_CloseButton.OnClick, HandleClosePressed);

    private void HandleClosePressed()
    {
        if (m_IsClosing)
            return;
        m_IsClosing = true;
        m_PopupAnimator.SetTrigger(UIAnimUtils.POPUP_CLOSE_TRIGGER);
        After(CLOSE_DELAY, OnClosePressed.Invoke);
    }

    [PanelTemplate(PanelID.VictoryPanel)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Scrim(),
        Kit.Area(920, 720).At(0, -120).With(m_PopupAnimator, new PopupAnimation()).Holding(
            Kit.Rays(960).At(0, 470),
            Kit.Popup(920, 720).Holding(
                Kit.Text("game_over_won_title", TextSize.HERO).Sized(800, 130).Top(110),
                Kit.Column(740, 200, spacing: 24).Top(260).Holding(
                    ScoreText.Sized(740, 130).Hugging(),
                    Kit.Paragraph("victory_desc").Sized(740, 60)),
                m_CloseButton = Kit.Button("Close", "game_over_continue", Palette.Go).Bottom(76)),
            Kit.Icon("trophy", 400).At(0, 470).PopsIn(0.1f),
            Kit.Confetti().At(0, 470)));
}
