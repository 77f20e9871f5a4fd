/*
 * Stages screens for quests, ad offers, notifications and the spinning wheel, using the managers
 * and panels of the running game. A Gallery method puts the game into the wanted state, then opens
 * a panel or lays out a page. AdvanceQuests writes progress into the current player's statistics,
 * so it runs before quest views are built. Other entries get further by calling one another or by
 * tapping controls by name through the driver.
 */
namespace Words.Workbench;

internal static class OfferEntries
{
    private static QuestsManager Quests => WordsApp.Instance.GlobalGameplayCore.QuestsManager;

    [Gallery]
    public static void QuestsPage(Driver game)
    {
        Gallery.Panel<UIPanel>(PanelID.MainHub);
        AdvanceQuests(game);
        Gallery.Page(UIQuestsPanel.Create());
        // GetPanel relies on the hub having been opened at the top of this method; without it the
        // null-forgiving operator would hide a missing panel.
        UIManager.Instance.GetPanel<UIMainHubPanel>(PanelID.MainHub)!.HandleQuestSectionPressed();
    }

    [Gallery]
    public static void ActiveTask(Driver game)
    {
        AdvanceQuests(game);
        // Select is lazy, so the task views are created only when Holding walks the rows. A quest
        // is represented by its first task and therefore needs at least one.
        var rows = Quests.GetAllActiveQuests().Select(quest => UPipesaseQuestTaskView.Create(quest.Tasks[0]));
        Gallery.Page(Wallet(), Kit.Column(1000, 1400, spacing: 50).Holding(Kit.Owl(360, "point"), XJActiveTaskView.Create()).Holding(rows));
    }

    [Gallery]
    public static void UINotificationPanel(Driver game)
    {
        var manager = new GameNotificationManager();
        var again = Kit.Button("Again", "restart", glyph: "restart").At(0, -560);
        var page = Gallery.Page(Wallet(), Kit.Owl(420).At(0, -380), again);
        manager.Initialize();
        // The empty call with a 0.1 second duration serves as a timer: ProcessNotifications runs
        // on each loop, about ten times a second, for as long as the tween lives.
        Tween.Call(page, 0.1f, () => { }).Loops(Tween.FOREVER).OnLoop(manager.ProcessNotifications);
        var achievements = WordsApp.Instance.AchievementManager.SortFinderAchievement.Values.ToList();
        again.OnClick.AddListener(() => manager.AddAchievementToQueue(Rng.Pick(achievements)));
        AdvanceQuests(game);
        game.Wait(1);
    }

    [Gallery]
    public static void AdChests(Driver game)
    {
        Gallery.Panel<UIPanel>(PanelID.MainHub);
        Gallery.Page(
            UICaseAdd.Create().Top(260).Left(Kit.MARGIN),
            UIAdvertisingBox.Create().Top(260).Right(Kit.MARGIN),
            Kit.Owl(520, "wave"));
    }

    [Gallery]
    public static void AdvertisingPanel(Driver game)
    {
        AdChests(game);
        game.Tap("AdvertisingBox");
        game.Tap("ClaimStep");
        game.Tap("FinishAd");
    }

    [Gallery]
    public static void SpinningWheel(Driver game)
    {
        var again = Kit.Button("Again", "restart", glyph: "restart").At(0, -560).Hidden();
        Gallery.Page(Wallet(), again);
        again.OnClick.AddListener(Open);
        Open();

        // Again stays hidden while the wheel is open, and the close listener brings it back, so a
        // second wheel can't be opened over the first from here.
        void Open()
        {
            again.Hide();
            Gallery.Panel<SpinningWheelPanel>(PanelID.SpinningWheel).OnPanelClose.AddListener(_ => again.Show());
        }
    }

    private static UICurrencyView Wallet() => UICurrencyView.Create(hasAddButton: false).Top(Kit.MARGIN).Left(Kit.MARGIN);

    /// <summary>Finishes the first quest and takes the other two part of the way.</summary>
    private static void AdvanceQuests(Driver game)
    {
        var statistics = WordsApp.Instance.PlayerProfile.PlayerStatistics;
        statistics.AddToStatistic(EPlayerStatisticType.LevelCompleted, 3);
        statistics.AddToStatistic(EPlayerStatisticType.TapsCount, 72);
        statistics.AddToStatistic(EPlayerStatisticType.GoldEarned, 70);
        // Two frames pass before the caller goes on, which gives code that runs per frame a chance
        // to react to the new statistics.
        game.Frames(2);
    }
}
