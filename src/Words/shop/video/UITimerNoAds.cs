/*
 * Shows how much of an ad-free period is left. TryStartTimer is the single way in, called on each
 * enabling and whenever AdsManager announces a period, and it replaces a running countdown with a
 * new one. The countdown redraws once a second from the saved start and end, and hides the badge
 * when the period is over.
 */
namespace Words.UI;

/// <summary>The badge of an ad-free period: a ring that empties, and the time left. It shows only while a period runs.</summary>
public sealed class UITimerNoAds : Component
{
    private const int BLINKING_SECONDS = 10;
    private const float PULSE_SCALE = 2;

    // Small enough that the pulse stays within the ring.
    private const float ICON_SIZE = 64;

    private readonly NoAdsTimerUtils m_NoAdsTimerUtils = new();
    private Node m_Root = null!;
    private Box m_CircleLoadStatus = null!;
    private UILabel m_TimerLabel = null!;
    private Routine? m_Countdown;

    /// <summary>
    /// The period counts as running while GetNoAdsForcedStatus returns false.
    /// </summary>
    private static bool IsAdFree => !AdsManager.Instance.GetNoAdsForcedStatus();

    public static UITimerNoAds Create()
    {
        var badge = new UITimerNoAds();
        return badge.Sized(200, 230).Holding(badge.m_Root = new Node("Badge").Fill().PopsIn().Holding(
            Kit.Dial(180, Palette.Green, out badge.m_CircleLoadStatus).Top().Holding(
                Kit.Icon("no_ads", ICON_SIZE).With(new UIPulsable { PulseSizeIncrease = PULSE_SCALE, PulseDuration = 0.5f })),
            Kit.Pill(200, 60).Bottom().Holding(badge.m_TimerLabel = Kit.Text(size: TextSize.SMALL).Fill(6))));
    }

    public void TryStartTimer()
    {
        // The old routine is ended first, so two countdowns never write to the same label and
        // ring.
        this.KillCoroutine(ref m_Countdown);
        // Only the inner root is hidden. The component's own node stays active, so the badge can
        // come back when a period starts.
        m_Root.SetActive(IsAdFree);
        if (!IsAdFree)
            return;
        // An earlier countdown may have left the ring red.
        m_CircleLoadStatus.Color = Palette.Green;
        m_Countdown = StartRoutine(CountDown(LoadStart(), m_NoAdsTimerUtils.LoadLocalTime(AdsManager.NoAdsStatusDateTime)));
    }

    protected override void Wake() => this.Listen(AdsManager.Instance.OnStartTimeNoAdsForced, TryStartTimer);

    // Hiding the badge's panel ends the countdown, so each showing starts it anew.
    protected override void OnEnable() => TryStartTimer();

    private DateTime LoadStart()
    {
        // The start is saved once and reused, so reopening the panel goes on with the same ring.
        // With none saved, the present moment becomes the start.
        if (SavedText.LoadDate(AdsManager.NoAdsActiveStatusDateTime) is { } start)
            return start;
        m_NoAdsTimerUtils.SaveLocalTime(Clock.Now, AdsManager.NoAdsActiveStatusDateTime);
        return Clock.Now;
    }

    private IEnumerable<Wait> CountDown(DateTime start, DateTime end)
    {
        while (IsAdFree)
        {
            var left = m_NoAdsTimerUtils.GetTimeRewardCalculate(end);
            m_TimerLabel.SetRawText(m_NoAdsTimerUtils.FormatCountingDown(left));
            // The ring shows the share left: 15 minutes of an hour fill it to 0.25.
            m_CircleLoadStatus.FillAmount = (float)(left / (end - start));
            // In the last ten seconds each even second fills the ring in red over the value just
            // set. At 8 seconds it is full, at 7 it drops back to its small true share, and that
            // change is the blinking.
            if (left.TotalSeconds <= BLINKING_SECONDS && left.Seconds % 2 == 0)
                (m_CircleLoadStatus.Color, m_CircleLoadStatus.FillAmount) = (Palette.Red, 1);
            yield return Wait.Seconds(1);
        }
        m_Root.SetActive(false);
    }
}
