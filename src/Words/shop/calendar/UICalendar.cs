/*
 * Shows the calendar's days and moves between two states, a reward to claim or a wait for the next
 * one. Initialize rebuilds the tiles and notes the one that is due, and Refresh sets the buttons,
 * texts and countdown to match. A claim goes through the tile, whose OnClicked leads to
 * HandleDayClaimed, and this then refreshes and leaves after short delays. When the countdown ends
 * it calls Initialize again, so the next day's tile becomes claimable in place.
 */
namespace Words.UI;

/// <summary>The fifteen daily rewards as tiles, with either today's claim buttons or the countdown to the next day.</summary>
public sealed partial class UICalendar : UIPanel
{
    private const int TILES_PER_WAVE = 4;
    private const float DAY_ITEM_SPAWN_DELAY = 0.05f;
    private const float PULSE_SIZE_INCREASE = 1.1f;
    private const float PULSE_DURATION = 0.3f;
    private const float PULSE_DELAY = 1;
    private const float REFRESH_DELAY = 1;
    private const float CLOSE_DELAY = 3;

    private UIButton m_CloseButton = null!;
    private UIButton m_ClaimButton = null!;
    private UIButton m_ClaimCurrentRewardButton = null!;
    private UILabel m_TimeRemainingLabel = null!;
    private UILabel m_Description = null!;
    private Grid m_RowsRoot = null!;
    /// <summary>
    /// Null when no tile is due, and again from the moment of a claim; the claim button and the
    /// closing log depend on this.
    /// </summary>
    private UICalendarDayItem? m_ActiveDay;
    private Routine? m_Countdown;
    private Tween? m_Pulse;

    public Event OnBack { get; } = new();
    public Event<CalendarDayData> OnCalendarDayItem { get; } = new();
    public Event OnDailyRewardCollected { get; } = new();

    private static CalendarManager Calendar => WordsApp.Instance.CalendarManager;

    /// <summary>Today's tile, while it can be claimed.</summary>
    public UICalendarDayItem? GetAciveDay() => m_ActiveDay;

    /// <summary>Builds the tiles, in place of any that it has.</summary>
    public void Initialize()
    {
        // A calendar that is closed while it fades in still gets the fade's callback.
        if (!IsVisible())
            return;
        // Must come before the tiles are spawned, as they are made from CalendarDays.
        Calendar.RebuildDays();
        m_RowsRoot.Node.DestroyChildren();
        m_ActiveDay = null;
        // Integer division groups the tiles in fours: indexes 0 to 3 appear at once, 4 to 7 after
        // 0.05 seconds, and 12 to 14 after 0.15.
        foreach (var (index, day) in Calendar.CalendarDays.Index())
            SpawnDay(day, DAY_ITEM_SPAWN_DELAY * (index / TILES_PER_WAVE));
        m_ClaimCurrentRewardButton.Label.SetRawText(m_ActiveDay?.GetRewardAmount() ?? "");
        Refresh();
    }

    /// <summary>
    /// Killing the tween can leave the button at any size up to 1.1, hence the return to 1.
    /// </summary>
    public void ClearPulseTween()
    {
        m_Pulse?.Kill();
        m_ClaimCurrentRewardButton.Scaled(1);
    }

    protected override void Wake()
    {
        this.Listen(m_CloseButton.OnClick, HandleClosePressed);
        this.Listen(m_ClaimButton.OnClick, HandleClaimPressed);
        this.Listen(m_ClaimCurrentRewardButton.OnClick, HandleClaimPressed);
    }

    /// <summary>
    /// Restarts the pulse that OnDisable stopped, and the countdown with it.
    /// </summary>
    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => ClearPulseTween();

    /// <summary>
    /// The hours and their caption are left out below one hour: 1:05:09 ends in 01:05:09, while
    /// five minutes and nine seconds give just 05:09.
    /// </summary>
    private static string CountdownText(TimeSpan left) => left.Hours > 0
        ? $"{LocalizationManager.Instance.GetLocalizedText("time_remaining_desc")} {left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}"
        : $"{left.Minutes:00}:{left.Seconds:00}";

    private void SpawnDay(CalendarDayData day, float showDelay)
    {
        var tile = Scenes.Spawn(new UICalendarDayItem(), m_RowsRoot.Node);
        tile.Initialize(day);
        // Set before Show, which plays the tile's entrance.
        tile.SetShowDelay(showDelay);
        tile.OnClicked.AddListener(HandleDayClaimed);
        tile.Show(immediate: false);
        if (!day.IsDue())
            return;
        m_ActiveDay = tile;
        WordsApp.Instance.Analytics.LogCalendarShow(day.Day);
    }

    private void Refresh()
    {
        // True for an empty list as well, so a calendar without days reads as finished.
        bool finished = Calendar.CalendarDays.TrueForAll(day => day.Opened);
        bool due = !finished && Calendar.CanObtainNewReward();
        OfferClaim(due);
        // Stops the earlier countdown first, or two routines would write to the same label.
        m_Countdown?.Stop();
        m_TimeRemainingLabel.Node.SetActive(!due);
        m_Description.SetLocalizationKey(finished ? "calendar_finished_desc" : "calendar_description");
        if (finished)
            m_TimeRemainingLabel.SetLocalizationKey("calendar_finished_title");
        else if (!due)
            m_Countdown = StartRoutine(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        while (!Calendar.CanObtainNewReward())
        {
            m_TimeRemainingLabel.SetRawText(CountdownText(Calendar.GetTimeToNextReward()));
            yield return Wait.Seconds(1);
        }
        Initialize();
    }

    /// <summary>
    /// Ends the old pulse before starting another, so repeated refreshes do not stack tweens on one
    /// button.
    /// </summary>
    private void OfferClaim(bool offered)
    {
        m_ClaimButton.Node.SetActive(offered);
        m_ClaimCurrentRewardButton.Node.SetActive(offered);
        m_Description.Node.SetActive(!offered);
        ClearPulseTween();
        if (!offered)
            return;
        m_Pulse = m_ClaimCurrentRewardButton.TweenScale(PULSE_SIZE_INCREASE, PULSE_DURATION)
            .Delay(PULSE_DELAY).Loops(Tween.FOREVER, LoopType.Yoyo);
    }

    /// <summary>
    /// Does nothing when no tile is due; otherwise the tile opens its own reward panel, and the
    /// offer stays until OnClicked is raised.
    /// </summary>
    private void HandleClaimPressed() => m_ActiveDay?.ShowDailyRewardPanel();

    private void HandleDayClaimed(UICalendarDayItem tile)
    {
        // Cleared first, so that a further press does nothing and closing now logs no unclaimed
        // day.
        m_ActiveDay = null;
        OnDailyRewardCollected.Invoke();
        OfferClaim(false);
        // The refresh comes at 1 second and the exit at 3, which leaves about 2 seconds to see the
        // countdown or the finished text.
        After(REFRESH_DELAY, Refresh);
        After(CLOSE_DELAY, GoBack);
    }

    private void HandleClosePressed()
    {
        // Logged only while today's reward is still waiting.
        if (m_ActiveDay?.CalendarDayData is { } today)
            WordsApp.Instance.Analytics.LogCalendarClose(today.Day);
        GoBack();
    }

    private void GoBack()
    {
        OnBack.Invoke();
        Close();
    }
}
