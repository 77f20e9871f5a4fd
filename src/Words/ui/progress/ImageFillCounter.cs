/*
 * Sets the fill of a graphic once a frame from one of two sources. An external timer, once given,
 * takes precedence; otherwise StartTimer loads the seconds left, EachFrame counts them down, and
 * Complete empties and hides the graphic.
 */
namespace Words.UI;

/// <summary>Empties the graphic beside it with a countdown: its own, or somebody's <see cref="Timer"/>.</summary>
public sealed class ImageFillCounter : Component
{
    private float m_MaxTime = 1;
    private float m_Timer;
    /// <summary>
    /// True at first, so that an idle counter doesn't complete before StartTimer was called.
    /// </summary>
    private bool m_IsTimerComplete = true;
    private Timer? m_ExternalTimer;

    /// <summary>Raised when its own countdown ends.</summary>
    public Event<ImageFillCounter> OnTimerComplete { get; } = new();

    public Graphic TargetImage => field ??= Node.Get<Graphic>()!;

    public void SetCounterMaxTime(float seconds) => m_MaxTime = seconds;

    /// <param name="startTime">Seconds that count as gone already.</param>
    public void StartTimer(float startTime = 0) => (m_Timer, m_IsTimerComplete, TargetImage.Enabled) = (m_MaxTime - startTime, false, true);

    public void SetExternalTimer(Timer timer) => m_ExternalTimer = timer;

    public void Hide() => TargetImage.Enabled = false;

    protected override void Wake() => TargetImage.FillAmount = 0;

    protected override void EachFrame()
    {
        // A TotalTime of 10 and a CurrentTime of 4 give a fill of 0.6.
        if (m_ExternalTimer is { } timer)
            TargetImage.FillAmount = timer.IsStarted ? (timer.TotalTime - timer.CurrentTime) / timer.TotalTime : 0;
        else if (m_Timer > 0)
            TargetImage.FillAmount = (m_Timer -= Time.Delta) / m_MaxTime;
        else if (!m_IsTimerComplete)
            Complete();
    }

    private void Complete()
    {
        (m_IsTimerComplete, TargetImage.FillAmount) = (true, 0);
        Hide();
        // Comes last, so that a listener can call StartTimer again without its new state being
        // overwritten.
        OnTimerComplete.Invoke(this);
    }
}
