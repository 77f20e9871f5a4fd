/*
 * Adds a single wide tile to the shop that opens the calendar panel. The calendar reports a chosen
 * day through its event, and HandleCalendarDayItem then claims that day and closes the panel.
 * ShowDailyRewardPanel is a separate entry that opens the unveiling popup for a given day.
 */
namespace Words.UI;

/// <summary>Opens the reward calendar. It names no category, so the shop finds it as <see cref="EShopCategory.None"/>.</summary>
public sealed class UIShopCalendarCategory : UIShopCategory
{
    private static readonly ShopCategoryDefinition DEFINITION = new()
    {
        Category = EShopCategory.Calendar,
        TitleKey = "shop_calendar_category_title",
        Data = [new() { Type = EShopCategoryItemType.WideElement }],
    };

    private UICalendar? m_Calendar;

    public override void Initialize()
    {
        Populate(DEFINITION, _ => new UIShopCalendarCategoryItem());
        base.Initialize();
    }

    public void ShowCalendarPanel()
    {
        var calendar = UIManager.Instance.CreatePanel<UICalendar>(PanelID.Calendar);
        // Listens just when the panel differs from the remembered one; listening again on the same
        // panel would run the claim handler twice per chosen day.
        if (calendar != m_Calendar)
            this.Listen(calendar.OnCalendarDayItem, HandleCalendarDayItem);
        m_Calendar = calendar;
        calendar.Show();
        calendar.FadeIn(calendar.Initialize);
    }

    /// <summary>
    /// A null day is logged and opens nothing.
    /// </summary>
    public void ShowDailyRewardPanel(CalendarDayData? day)
    {
        if (day is null)
        {
            Log.Error("CalendarDayData is null!");
            return;
        }
        var panel = UIManager.Instance.CreatePanel<UICalendarRewardPanel>(PanelID.CalendarReward);
        panel.Initialize(day);
        panel.Show();
    }

    protected override void HandleItemPressed(UIShopCategoryItem item) => ShowCalendarPanel();

    private void HandleCalendarDayItem(CalendarDayData day)
    {
        day.TryClaim();
        m_Calendar?.Close();
    }
}
