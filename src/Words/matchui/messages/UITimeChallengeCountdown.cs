/*
 * Counts down by taking one text after another from a queue. Wake puts the localized start message
 * behind the three numbers; StartCountingDown then shows a text, shrinks it away and calls itself
 * when the tween completes. When the queue is empty, Kill reports the end and closes the panel.
 */
namespace Words.UI;

/// <summary>Three, two, one, go, before a timed attempt. Leaving for the hub ends it at once.</summary>
public sealed class UITimeChallengeCountdown : UIPanel
{
    private const float COUNTDOWN_DURATION = 1.4f;

    private readonly Queue<string> m_CountdownStrings = new(["3", "2", "1"]);
    private UILabel m_CountdownText = null!;

    public Event OnCountdownCompleted { get; } = new();

    public void StartCountingDown()
    {
        if (!m_CountdownStrings.TryDequeue(out string? text))
        {
            Kill();
            return;
        }
        m_CountdownText.SetRawText(text);
        // The previous tween left the scale at 0, so each text starts again from 1. Four texts of
        // 1.4 seconds take 5.6 seconds.
        m_CountdownText.Scaled(1).TweenScale(0, COUNTDOWN_DURATION).Eased(Ease.InBack).OnComplete(StartCountingDown);
    }

    protected override void Wake()
    {
        m_CountdownStrings.Enqueue(LocalizationManager.Instance.GetLocalizedText("game_mode_time_challenge_countdown_start_message"));
        if (WordsApp.Instance.GameInstancesManager.ActiveGameInstance is { } game)
            this.Listen(game.OnBackToMainHub, _ => Kill());
    }

    /// <summary>
    /// Leaving for the hub reports completion as well. Dropping the listeners keeps a second call,
    /// from a tween still running, from reporting it again.
    /// </summary>
    private void Kill()
    {
        OnCountdownCompleted.Invoke();
        OnCountdownCompleted.RemoveAllListeners();
        Close();
    }

    [PanelTemplate(PanelID.TimeChallengeCountdownPanel)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Scrim(),
        Kit.Rays(1000),
        Kit.Pill(340, 340, Palette.Violet).Scaled(1.6f).PopsIn().Holding(m_CountdownText = Kit.Text(size: TextSize.GIANT).Sized(290, 240)));
}
