/*
 * Keeps a match's time and draws it as minutes and seconds. SetTimerType picks the direction and
 * fills a countdown to TIME_LIMIT, StartStopwatch lets EachFrame move the time, and
 * UpdateTimeLabel redraws it when the whole second changes. A countdown that reaches zero stops
 * itself and raises OnTimerCompleted.
 */
using System.Globalization;

namespace Words.UI;

/// <summary>The clock of a match, counting up or down in every frame while it is on. Nothing over it and no pause holds it.</summary>
public sealed class UIStopwatch : Component
{
    private const string STOPWATCH_FORMAT = "{0:00}:{1:00}";
    private const float TIME_LIMIT = WordsGameController_TimeChallenge.TIME_LIMIT;
    private const int HURRY_SECONDS = 10;

    private readonly UILabel m_TimeLabel = Kit.RawText("00:00", TextSize.HEADING);
    private float m_CurrentTime;
    /// <summary>
    /// Zero agrees with the label's initial 00:00, so a first update at zero has nothing to draw.
    /// </summary>
    private int m_ShownSeconds;
    private bool m_StopwatchActive;
    private TimerType m_Type;

    public Event OnTimerCompleted { get; } = new();

    public static UIStopwatch Create() =>
        new UIStopwatch().Sized(300, 104).Set(clock => clock.Holding(Kit.Pill(300, 104), clock.m_TimeLabel.Sized(260, 84)));

    public float GetCurrentTimeInSeconds() => m_CurrentTime;

    public void SetTimerType(TimerType type)
    {
        m_Type = type;
        if (type == TimerType.CountDown)
            m_CurrentTime = TIME_LIMIT;
        UpdateTimeLabel();
    }

    public void StartStopwatch() => m_StopwatchActive = true;

    public void StopStopwatch() => m_StopwatchActive = false;

    /// <summary>
    /// Leaves the label as it is. A countdown needs SetTimerType afterwards, or it would run out in
    /// its first frame.
    /// </summary>
    public void ResetStopwatch() => m_CurrentTime = 0;

    /// <summary>What takes a countdown beyond its limit is lost when it next runs.</summary>
    public void IncreaseStopwatchTime(float seconds)
    {
        m_CurrentTime += seconds;
        ShowBonus(seconds);
    }

    public void DisableTimeLabel() => m_TimeLabel.Node.SetActive(false);

    public void UpdateTimeLabel()
    {
        // The fraction is cut off, not rounded: 75.9 s becomes 75 and is shown as 01:15.
        int seconds = (int)m_CurrentTime;
        // Skipping equal seconds keeps the hurry pulse below to one per second instead of one per
        // frame.
        if (seconds == m_ShownSeconds)
            return;
        var time = TimeSpan.FromSeconds(m_ShownSeconds = seconds);
        m_TimeLabel.SetRawText(string.Format(CultureInfo.InvariantCulture, STOPWATCH_FORMAT, time.Minutes, time.Seconds));
        bool hurry = m_Type == TimerType.CountDown && seconds < HURRY_SECONDS;
        m_TimeLabel.Color = hurry ? Palette.Red : Palette.Text;
        if (hurry)
            m_TimeLabel.Scaled(1.22f).TweenScale(1, 0.4f);
    }

    protected override void EachFrame()
    {
        if (!m_StopwatchActive)
            return;
        if (m_Type == TimerType.CountDown)
            CountDown();
        else
            m_CurrentTime += Time.Delta;
        UpdateTimeLabel();
    }

    protected override void OnDestroy() => OnTimerCompleted.RemoveAllListeners();

    private void CountDown()
    {
        // The cap comes before the subtraction, so bonus time above the limit is lost here. The
        // floor turns 0.01 s less a 0.02 s frame into 0, not -0.01.
        m_CurrentTime = Math.Max(0, Math.Min(m_CurrentTime, TIME_LIMIT) - Time.Delta);
        if (m_CurrentTime > 0)
            return;
        // Switched off before the event, so a listener may start the clock again.
        m_StopwatchActive = false;
        OnTimerCompleted.Invoke();
    }

    private void ShowBonus(float seconds)
    {
        var bonus = Kit.RawText($"+{(int)seconds}", TextSize.HEADING, Palette.Green).Sized(140, 84).At(220, -70);
        this.Holding(bonus).Scaled(1.2f).TweenScale(1, 0.5f).Eased(Ease.OutBack);
        bonus.TweenY(0, 0.5f).Eased(Ease.OutBack);
        // A bonus gets its own label, which must be destroyed after its fade or labels would pile
        // up on the clock.
        bonus.TextMesh.TweenAlpha(0, 0.3f).Delay(1).OnComplete(() => bonus.Node.Destroy());
    }
}
