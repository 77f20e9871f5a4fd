/*
 * Stages the shops, the reward calendar and the upgrade cards. Several entries build on a simpler
 * one: they call it, then tap named controls to get deeper. The calendar entries depend on the
 * game clock, which OpenDays moves forward day by day, and on Today, which rebuilds the calendar
 * before reading it. State has to be prepared before the shop is opened, since the calendar is
 * reached from there.
 */
namespace Words.Workbench;

internal static class ShopEntries
{
    private static WordsApp App => WordsApp.Instance;

    [Gallery]
    public static void Shop(Driver game) => Gallery.Panel<UIShopPanel>(PanelID.Shop);

    [Gallery]
    public static void ShopGoldPacks(Driver game)
    {
        Shop(game);
        game.Tap("GoldCategory");
    }

    [Gallery]
    public static void UIShopHubPanel(Driver game) => Gallery.Panel<UIShopHubPanel>(PanelID.UIShopHubPanel).Initialize(goldSection: true);

    [Gallery]
    public static void ShopHubOutfits(Driver game) => Gallery.Panel<UIShopHubPanel>(PanelID.UIShopHubPanel).Initialize(goldSection: false);

    [Gallery]
    public static void RvShop(Driver game) => Gallery.Page(UIRvShopPanel.Create(), UICurrencyView.Create().Top(52).Left(Kit.MARGIN));

    [Gallery]
    public static void RvShopClimbed(Driver game)
    {
        RvShop(game);
        // Claim belongs to the state that follows watching the row, so the two taps can't change
        // places.
        game.Tap("WatchRow1");
        game.Tap("Claim");
    }

    [Gallery]
    public static void Calendar(Driver game)
    {
        OpenDays(game, 6);
        Shop(game);
        game.Tap("OpenCalendar");
    }

    [Gallery]
    public static void CalendarCountdown(Driver game)
    {
        OpenDays(game, 3);
        // Takes today's reward before the calendar opens, which leaves the player waiting for the
        // next day.
        Today().TryClaim();
        Shop(game);
        game.Tap("OpenCalendar");
    }

    [Gallery]
    public static void CalendarReward(Driver game)
    {
        var panel = UIManager.Instance.CreatePanel<UICalendarRewardPanel>(PanelID.CalendarReward);
        // The panel is created and filled with the day first and shown last, so it doesn't appear
        // without its data.
        panel.Initialize(Today());
        panel.Show();
    }

    [Gallery]
    public static void CalendarRewardUnveiled(Driver game)
    {
        CalendarReward(game);
        game.Tap("Unveil");
        game.Wait(1.5f);
    }

    [Gallery]
    public static void CalendarUnlockedPopup(Driver game) =>
        Gallery.Panel<UICalendarUnlockedPopup>(PanelID.CalendarUnlockedPopup)
            .SetLocalizationKeys("calendar_unlocked_title", "calendar_unlocked_desc");

    /// <summary>
    /// Day 7 is the current one, so days 1 to 6 appear as past, and day 8 onwards as locked.
    /// </summary>
    [Gallery]
    public static void SmallDayCounters(Driver game) => Gallery.Page(
        Kit.Icon("calendar", 280).At(0, 560),
        Kit.Title("calendar_title").At(0, 330),
        Kit.Grid(5, 150, 150, rows: 3, spacing: 44).At(0, -60).Holding(Enumerable.Range(1, CalendarManager.CalendarDaysCount)
            .Select(day => new SmallDayCounter().Set(counter => counter.Initialize(day, locked: day > 7, currentDay: day == 7)))));

    [Gallery]
    public static void UpgradeItems(Driver game)
    {
        App.Inventory.AddCurrency(ECurrencyType.Gold, 1000);
        var list = Kit.Column(1000, 1000, spacing: 44).At(0, -200);
        Gallery.Page(
            UICurrencyView.Create().Top(52).Left(Kit.MARGIN),
            Kit.Icon("level_up", 260).At(0, 620),
            Kit.Title("upgrades_title").At(0, 410),
            list);
        // The cards cover three cases. The 1000 gold added above covers the base cost of 100 but
        // not 2000, and level 4 of 4 is already the maximum. The page must exist by now, because
        // the cards are spawned into its list.
        Add(1001, "hints", "bulb", level: 1, cost: 100);
        Add(1002, "time", "stopwatch", level: 2, cost: 2000);
        Add(1003, "energy", "bolt", level: 4, cost: 50);

        UIUpgradeItem Card(string name, string icon) => Scenes.Spawn(new UIUpgradeItem(name, icon), list.Node);

        void Add(int id, string name, string icon, int level, int cost) => Card(name, icon).Initialize(new()
        {
            UpgradeID = id,
            TitleKey = $"upgrade_{name}_title",
            DescriptionKey = $"upgrade_{name}_desc",
            MaxedValKey = "upgrade_maxed",
            UpgradeLevel = level,
            MaxUpgradeLevel = 4,
            InitCost = new(ECurrencyType.Gold, cost),
            PriceRiseCoefficient = 1.5f,
        });
    }

    /// <summary>
    /// Rebuilding first makes the current day follow the clock, which callers may just have moved.
    /// First throws if no day is marked as current.
    /// </summary>
    private static CalendarDayData Today()
    {
        App.CalendarManager.RebuildDays();
        return App.CalendarManager.CalendarDays.First(day => day.CurrentDay);
    }

    /// <summary>
    /// Opens the current day and then skips 24 hours, count times. With a count of 3, three days
    /// are opened and the clock stops on the next one, still unopened. A count of zero changes
    /// nothing.
    /// </summary>
    private static void OpenDays(Driver game, int count)
    {
        for (int i = 0; i < count; i++)
        {
            App.CalendarManager.SetDayOpened(Today());
            game.Skip(TimeSpan.FromDays(1));
        }
    }
}
