/*
 * Shows one stage as a card with a title and a progress bar, and reports taps with the stage's
 * number. Create builds the card, Wake makes it transparent and connects the button, and Show
 * makes it visible, at once or by a fade after the delay from SetShowDelay. Rows given growing
 * delays therefore appear one after another.
 */
using System.Globalization;

namespace Words.UI;

/// <summary>One row of the arcade's stage list. It is transparent until it is shown.</summary>
public sealed class ArkanoidStageButton : UIBehaviour
{
    private readonly UILabel m_ButtonLabel = Kit.Text(size: TextSize.HEADING).AlignLeft();
    private readonly UIProgressBar m_ProgressBar = UIProgressBar.Create(540);
    private float m_ShowDelay;
    private Routine? m_ShowCoroutine;

    /// <summary>Carries <see cref="StageNumber"/>.</summary>
    public Event<int> OnClick { get; } = new();

    public UIButton Button { get; private set; } = null!;
    /// <summary>
    /// This is read at the moment of the tap and is not set by Initialize, so the owner has to
    /// assign it before the row can be tapped.
    /// </summary>
    public int StageNumber { get; set; }

    public static ArkanoidStageButton Create(string name) => new ArkanoidStageButton().Set(stage => stage.Template(name));

    /// <summary>
    /// The number in the title is progress, and the bar's text goes back to 0%, so
    /// SetProgressBarText has to come after this call.
    /// </summary>
    public void Initialize(int progress, int allLevels)
    {
        string format = LocalizationManager.Instance.GetLocalizedText("stage_button_title");
        SetTitleText(string.Format(CultureInfo.InvariantCulture, format, progress));
        SetProgressBarText("0%");
    }

    public void SetTitleText(string text) => m_ButtonLabel.SetRawText(text);

    public void SetProgressBarText(string text) => m_ProgressBar.SetText(text);

    public void SetProgressBarVisible(bool visible) => m_ProgressBar.Node.SetActive(visible);

    public void SetEnabled(bool enabled) => Button.Interactable = enabled;

    public void SetShowDelay(float seconds) => m_ShowDelay = seconds;

    public void Show(bool immediate)
    {
        // A fade still waiting from an earlier call is dropped, so the latest call decides when
        // the row appears.
        this.KillCoroutine(ref m_ShowCoroutine);
        if (immediate)
            Fade!.SetAlpha(1);
        else
            m_ShowCoroutine = After(m_ShowDelay, () => FadeIn());
    }

    protected override void Wake()
    {
        Fade!.SetAlpha(0);
        this.Listen(Button.OnClick, () => OnClick.Invoke(StageNumber));
    }

    private void Template(string name) => this.Sized(920, 220).With(new Group(), new Fade()).Holding(
        Button = Kit.Card(name, 920, 220, Palette.Card,
            Kit.Icon("rocket", 150).Left(40),
            Kit.Column(540, 180, spacing: 14).Left(230).Holding(m_ButtonLabel.Sized(540, 80), m_ProgressBar),
            Kit.Glyph("forward", 72, Palette.Muted).Right(40)));
}
