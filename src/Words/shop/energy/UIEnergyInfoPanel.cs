/*
 * Moves the card in, keeps its countdown current and moves it out again before closing. Wake fills
 * the texts and parks the card off screen, FirstFrame starts the entrance, and both buttons lead
 * to PlayFlyOutTween. Input is on only between the two flights.
 */
namespace Words.UI;

/// <summary>Flies in from the left, tells how long the next energy point takes, and flies out to the right.</summary>
public sealed partial class UIEnergyInfoPanel : UIPanel
{
    public const string MINUTES_LEFT_FORMAT = "{0:00}m";
    public const string SECONDS_LEFT_FORMAT = "{0:00}s";

    private const float OFF_SCREEN_X = 1700;
    private const float TRAVEL_TIME = 0.7f;

    private Box m_Scrim = null!;
    private Box m_ContentRoot = null!;
    private UILabel m_TitleText = null!;
    private UILabel m_NoEnergyText = null!;
    private UILabel m_WaitText = null!;
    private UILabel m_Timer = null!;
    private UIButton m_CloseButton = null!;
    private UIButton m_AcceptButton = null!;
    /// <summary>
    /// Starts with a null format, which matches no real value, so the first UpdateTimer writes the
    /// label.
    /// </summary>
    private (string Format, int Left) m_Shown;

    /// <summary>Raised once it has flown out, just before it closes.</summary>
    public Event OnClose { get; } = new();

    public void PlayFlyOutTween()
    {
        // Stops a second press from starting another exit, which would raise OnClose and close the
        // panel twice.
        CanvasGroup.Interactable = false;
        m_Scrim.TweenAlpha(0, TRAVEL_TIME).Eased(Ease.InQuad);
        m_ContentRoot.TweenX(OFF_SCREEN_X, TRAVEL_TIME).Eased(Ease.InBack).OnComplete(() =>
        {
            OnClose.Invoke();
            Close();
        });
    }

    protected override void Wake()
    {
        UpdateTimer();
        m_ContentRoot.Node.X = -OFF_SCREEN_X;
        CanvasGroup.Interactable = false;
        this.Listen(m_CloseButton.OnClick, PlayFlyOutTween);
        this.Listen(m_AcceptButton.OnClick, PlayFlyOutTween);
        SetLocalization();
    }

    protected override void FirstFrame() =>
        m_ContentRoot.TweenX(0, TRAVEL_TIME).Eased(Ease.OutBack).OnComplete(() => CanvasGroup.Interactable = true);

    protected override void EachFrame() => UpdateTimer();

    protected override void OnDestroy() => OnClose.RemoveAllListeners();

    private void SetLocalization()
    {
        m_TitleText.SetLocalizationKey("words_low_energy_title");
        m_NoEnergyText.SetLocalizationKey("no_energy_desc");
        m_WaitText.SetLocalizationKey("no_energy_desc_wait");
    }

    private void UpdateTimer()
    {
        // Shows whole minutes, rounded down, until less than one is left: 125 seconds gives "02m",
        // 60 gives "01m" and 59 gives "59s".
        var (minutes, seconds) = Math.DivRem(WordsApp.Instance.GlobalGameplayCore.EnergyManager.SecondsToNextPoint, 60);
        var now = minutes > 0 ? (MINUTES_LEFT_FORMAT, minutes) : (SECONDS_LEFT_FORMAT, seconds);
        // Runs each frame, so the label is rewritten only when its text changes; "02m" stands from
        // 179 down to 120 seconds.
        if (now == m_Shown)
            return;
        m_Shown = now;
        m_Timer.SetRawText(string.Format(m_Shown.Format, m_Shown.Left));
    }
}
