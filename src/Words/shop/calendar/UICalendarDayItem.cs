/*
 * Draws one calendar cell and handles the claim made by tapping it. Initialize fills in the day
 * number and reward and passes the day to ShowState, which derives tone, tick, lock and
 * pressability from it. The cell starts fully transparent, so Show has to follow. A tap runs
 * ShowDailyRewardPanel, which claims, redraws, raises OnClicked, logs the claim and opens the gold
 * panel, in that order.
 */
using System.Globalization;

namespace Words.UI;

/// <summary>One day of the calendar. A tap claims the day that is due.</summary>
public sealed class UICalendarDayItem : UIBehaviour
{
    public const float WIDTH = 150;
    public const float HEIGHT = 200;

    private readonly UIButton m_Button;
    private readonly UILabel m_DayNumLabel;
    private readonly UILabel m_RewardAmount;
    private readonly Image m_RewardIcon;
    private readonly Image m_CollectedTick;
    private readonly Image m_LockImage;
    /// <summary>
    /// Seconds that a non-immediate Show waits. It is read when Show is called, so set it
    /// beforehand.
    /// </summary>
    private float m_ShowDelay;

    public UICalendarDayItem()
    {
        m_Button = Kit.Pressable(new UIButton(), "Day", WIDTH, HEIGHT, Palette.Locked, 32,
            m_DayNumLabel = Kit.Text(size: TextSize.SMALL).Sized(WIDTH, 48).Top(10),
            m_RewardIcon = Kit.Picture(null, 84),
            m_RewardAmount = Kit.Text(size: TextSize.BODY).Sized(WIDTH, 54).Bottom(8),
            m_CollectedTick = Kit.Icon("check", 64).At(36, -10).PopsIn(),
            m_LockImage = Kit.Glyph("lock", 30, Palette.Muted).Top(18).Right(12)).With(this, new Group { Alpha = 0 }, new Fade());
        // Interactable is off for opened and for locked days alike, and ToneOf already colours
        // those states, so the face must not dim on top of that.
        m_Button.Face.DimsWhenOff = false;
    }

    /// <summary>Raised once, when the day is claimed.</summary>
    public Event<UICalendarDayItem> OnClicked { get; } = new();

    /// <summary>
    /// Null until Initialize has run; a tap before then is logged and ignored.
    /// </summary>
    public CalendarDayData? CalendarDayData { get; private set; }

    public void Initialize(CalendarDayData day)
    {
        CalendarDayData = day;
        Node.Name = $"Day{day.Day}";
        m_DayNumLabel.SetRawText(day.Day.ToString(CultureInfo.InvariantCulture));
        // A day without a reward, or whose reward has no currency, leaves amount and icon as they
        // were built.
        if (day.GetReward()?.Currency is { } reward)
        {
            m_RewardAmount.SetRawText(reward.Amount.ToString(CultureInfo.InvariantCulture));
            m_RewardIcon.Sprite = CurrencyIconsRegistry.Shipped.GetIcon(reward);
        }
        ShowState(day);
    }

    /// <summary>
    /// Reads back the label that Initialize filled, so a reward of 1500 gives "1500" with no group
    /// separators.
    /// </summary>
    public string GetRewardAmount() => m_RewardAmount.Text;

    public void SetShowDelay(float seconds) => m_ShowDelay = seconds;

    public void Show(bool immediate)
    {
        if (immediate)
            FadeIn(instant: true);
        else
            After(m_ShowDelay, () => FadeIn());
    }

    /// <summary>Claims the day if it is due, and offers to double its gold.</summary>
    public void ShowDailyRewardPanel()
    {
        if (CalendarDayData is not { } day)
        {
            Log.Error("CalendarDayData is null!");
            return;
        }
        // A refused claim stops here: no redraw, no event, no log entry and no panel.
        if (!day.TryClaim())
            return;
        // The state is read from the day again, so this has to come after the claim for the cell
        // to show its result.
        ShowState(day);
        OnClicked.Invoke(this);
        WordsApp.Instance.Analytics.LogCalendarClaim(day.Day);
        var panel = UIManager.Instance.CreatePanel<UIGoldRewardPanel>(PanelID.GoldRewardPanel);
        panel.SetChangeValueRewardEarned(GetRewardAmount());
        panel.InitializeButtons(enableDoubleReward: true, PanelID.Calendar);
    }

    protected override void Wake() => this.Listen(m_Button.OnClick, ShowDailyRewardPanel);

    /// <summary>
    /// The first matching arm wins, so the second one sees just special days that are still locked.
    /// For example, a special day that is locked and opened gets the accent tone with gold ink,
    /// while an ordinary opened day gets the plain accent. IsDue matters here for ordinary unopened
    /// days alone.
    /// </summary>
    private static Tone ToneOf(CalendarDayData day) => day switch
    {
        { IsSpecial: true, Locked: false } => Palette.Reward,
        { IsSpecial: true } => (day.Opened ? Palette.Accent : Palette.Quiet) with { Ink = Palette.Gold },
        { Opened: true } => Palette.Accent,
        _ => day.IsDue() ? Palette.Go : Palette.Locked,
    };

    private void ShowState(CalendarDayData day)
    {
        var tone = m_Button.Face.Tone = ToneOf(day);
        m_DayNumLabel.Color = m_RewardAmount.Color = tone.Ink;
        m_Button.Interactable = day.IsDue();
        m_CollectedTick.Node.SetActive(day.Opened);
        // The lock means neither opened nor due. A due day therefore shows no tick and no lock,
        // and is the one state that can be pressed.
        m_LockImage.Node.SetActive(!day.Opened && !day.IsDue());
    }
}
