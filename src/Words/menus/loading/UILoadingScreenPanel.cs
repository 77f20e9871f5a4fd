/*
 * Waits for the loading time and then raises OnDone, while the bar climbs to the fill for the
 * player's energy. Call SetLoadingScreenTime before the first frame, because FirstFrame takes the
 * length of the bar's tween from it. EachFrame keeps the countdown current, and the bar's own
 * updates choose which owl shows.
 */
namespace Words.UI;

/// <summary>The timed splash. Its bar fills up to the player's energy, and the owl wakes if that is full.</summary>
public sealed partial class UILoadingScreenPanel : UIPanel
{
    private const string TIME_FORMAT = "{0:00}:{1:00}:{2:00}";
    private const float PUNCH_STRENGTH = 0.05f;
    private const float PUNCH_DURATION = 2.4f;

    /// <summary>The bar's fill for each amount of energy.</summary>
    private static readonly float[] s_PercentageThresholds = [0, 0.25f, 0.434f, 0.628f, 0.817f, 1];

    private static readonly Vector2 s_TimeLabelPositionOffset = new(0, -56);

    private ProgressBar m_LoadingFill = null!;
    private Node m_SleepingOwlRoot = null!;
    private Node m_ActiveOwlRoot = null!;
    private UILabel m_RemainingTimeText = null!;
    private Node[] m_EnergyMarkers = [];
    private Routine? m_DelayedRoutine;
    private Tween? m_SleepingOwlPunchTween;
    private float m_LoadingTime;
    /// <summary>
    /// Starts at -1 so that a first reading of 0 still writes the text.
    /// </summary>
    private int m_ShownSeconds = -1;

    public Event OnDone { get; } = new();

    private static EnergyManager Energy => WordsApp.Instance.GlobalGameplayCore.EnergyManager;

    /// <summary>Starts the wait for <see cref="OnDone"/> anew.</summary>
    public void SetLoadingScreenTime(float loadingTime)
    {
        StopDelayedRoutine();
        m_LoadingTime = loadingTime;
        m_DelayedRoutine = After(loadingTime, DelayedContinue);
    }

    /// <summary>
    /// Leaves the field set, so EachFrame does not take a stopped wait for one that never began.
    /// </summary>
    public void StopDelayedRoutine() => m_DelayedRoutine?.Stop();

    public void DelayedContinue() => OnDone.Invoke();

    /// <summary>Stops the sleeping owl's breathing.</summary>
    public void HandlePunchTweenCompleted() => m_SleepingOwlPunchTween.ClearTween();

    protected override void FirstFrame()
    {
        m_SleepingOwlPunchTween = m_SleepingOwlRoot.PunchScale(PUNCH_STRENGTH, PUNCH_DURATION).Loops(Tween.FOREVER);
        int energy = Math.Clamp(Energy.CurrentEnergy, 0, Energy.MaxEnergy);
        float fill = s_PercentageThresholds[energy];
        m_RemainingTimeText.Node.SetActive(energy < Energy.MaxEnergy);
        if (energy < Energy.MaxEnergy)
        {
            float next = s_PercentageThresholds[energy + 1];
            // With energy 2 the fill starts at 0.434 and the recharge moves it towards 0.628. The
            // clamp keeps it inside that segment.
            fill = Math.Clamp(fill + Energy.GetEnergyRechargePercentage(fill, next), fill, next);
            m_EnergyMarkers[energy].SetActive(true);
            m_RemainingTimeText.Node.Position = m_EnergyMarkers[energy].Position + s_TimeLabelPositionOffset;
        }
        m_LoadingFill.TweenValue(fill, m_LoadingTime).OnUpdate(WakeOwlWhenFull).Eased(Ease.OutCubic);
    }

    protected override void EachFrame()
    {
        // Starts the wait here if nobody has called SetLoadingScreenTime yet.
        if (m_DelayedRoutine is null)
            SetLoadingScreenTime(m_LoadingTime);
        int seconds = Energy.SecondsToNextPoint;
        // The text is formatted only when the second changes. 125 seconds reads 00:02:05.
        if (seconds != m_ShownSeconds)
            m_RemainingTimeText.SetRawText(string.Format(Host.Current.Culture, TIME_FORMAT, 0, seconds / 60, seconds % 60));
        m_ShownSeconds = seconds;
    }

    // The screen goes as the fill ends, so the owl wakes as soon as the bar looks full.
    private void WakeOwlWhenFull()
    {
        // Energy is tested too, because a last point that is almost recharged can also take the
        // fill past 0.98. From an empty bar to a full one, the cubic easing passes 0.98 after
        // about 73% of the time.
        bool isFull = Energy.CurrentEnergy >= Energy.MaxEnergy && m_LoadingFill.Value > 0.98f;
        m_ActiveOwlRoot.SetActive(isFull);
        m_SleepingOwlRoot.SetActive(!isFull);
    }
}
