/*
 * Exercises the queue that turns finished quests, achievements and quest progress into cards shown
 * one after another. A test sets the stage, calls Start, and raises statistics with Count, which
 * ticks the quests so that they notice. ProcessNotifications then brings up the next card, and
 * Cards repeats this until none is left, returning what it saw. Claiming from a card leads to a
 * separate reward panel, and the gold arrives when that panel is dismissed.
 */
using static Words.Tests.OfferPlay;

namespace Words.Tests;

public sealed class GameNotificationTests
{
    private static List<Quest> ActiveQuests => WordsApp.Instance.GlobalGameplayCore.QuestsManager.GetAllActiveQuests();

    [Fact]
    public void Announcements_come_in_turn_and_one_progress_card_follows()
    {
        using var game = Driver.OnStage();
        var manager = Start();
        // Three completed levels finish Warm-Up, so its card can be claimed. The other two counts
        // are meant as mere progress, and of that just one card is expected, after both
        // announcements.
        Count(EPlayerStatisticType.LevelCompleted, 3);
        Count(EPlayerStatisticType.TapsCount, 80);
        Count(EPlayerStatisticType.GoldEarned, 20);
        var achievement = WordsApp.Instance.AchievementManager.SortFinderAchievement.Values.First();
        WordsApp.Instance.AchievementManager.OnAchivementCompleteFinder.Invoke(achievement);
        string achievementTitle = LocalizationManager.Instance.GetLocalizedText(achievement.AchievementProfileDiagram.TitleKey);

        Assert.Equal([("Warm-Up", true), (achievementTitle, false), ("Nimble Fingers", false)], Cards(game, manager));
    }

    [Fact]
    public void Having_no_progress_to_show_does_not_block_later_announcements()
    {
        using var game = Driver.OnStage();
        var manager = Start();
        // Leaves only the first quest, so no progress card can follow its announcement. The
        // removal takes effect only while GetAllActiveQuests hands out the live list; with a copy
        // this test would no longer set up its case.
        ActiveQuests.RemoveRange(1, 2);
        Count(EPlayerStatisticType.LevelCompleted, 3);
        Assert.Single(Cards(game, manager));

        manager.AddQuestToQueue(ActiveQuests[0]);
        // Under the lock the queued quest must stay queued: Cards finds no active card and returns
        // an empty list. After the unlock the same entry must still appear.
        manager.PopNotificationLock();
        Assert.Empty(Cards(game, manager));
        manager.PopNotificationUnlock();
        Assert.Single(Cards(game, manager));
    }

    [Fact]
    public void An_announcement_waits_for_the_loading_screen()
    {
        using var game = Driver.OnStage();
        var manager = Start();
        var loading = Gallery.Panel<UILoadingScreenPanel>(PanelID.LoadingScreen);
        // Sixty seconds outlast the two-second wait, so the card has to stay hidden. Once the
        // loading time is cut to 0.1 s the card must come up by itself, as ProcessNotifications is
        // not called again.
        loading.SetLoadingScreenTime(60);
        Count(EPlayerStatisticType.LevelCompleted, 3);
        manager.ProcessNotifications();
        game.Wait(2);
        Assert.False(Card.Node.ActiveSelf);

        loading.SetLoadingScreenTime(0.1f);
        game.Wait(0.2f);
        Assert.True(Card.Node.ActiveSelf);
    }

    [Fact]
    public void A_claim_pays_once_and_a_second_announcement_offers_none()
    {
        using var game = Driver.OnStage();
        var manager = Start();
        Count(EPlayerStatisticType.LevelCompleted, 3);
        // Finishing the quest has already queued it, so this puts it in a second time. The first
        // card is claimed below, and the second must then show the same title without a claim
        // button.
        manager.AddQuestToQueue(ActiveQuests[0]);
        int gold = Gold;
        manager.ProcessNotifications();
        game.Wait(1);

        game.DoubleTap("ClaimNotified");
        game.Wait(4);
        // Taps a point on the screen instead of a named button, to dismiss the reward panel that
        // the claim has opened. The gold is compared only after this.
        game.Tap(540, 300);

        Assert.Equal(("Warm-Up", false), Cards(game, manager)[0]);
        Assert.Equal(gold + 50, Gold);
    }

    [Fact]
    public void A_claim_at_the_end_of_a_match_waits_for_the_end_panel_and_keeps_its_quest()
    {
        using var game = Driver.InGallery("GameOver");
        var manager = Start();
        Count(EPlayerStatisticType.LevelCompleted, 3);
        manager.ProcessNotifications();
        game.Wait(1);
        game.Tap("ClaimNotified");
        game.Wait(4);
        // A further card comes and goes while the claim is pending, and this must not make the
        // manager forget the claimed quest. No reward panel may exist yet, because the end panel
        // is still open.
        Assert.Single(Cards(game, manager));
        Assert.Null(UIManager.Instance.GetPanel(PanelID.QuestRewardPanel));
        int gold = Gold;

        // Closing the end panel releases the waiting claim. The two seconds give the reward panel
        // time to open before the tap dismisses it and the 50 gold are paid.
        UIManager.Instance.ClosePanel(PanelID.GameOver);
        game.Wait(2);
        game.Tap(540, 300);

        Assert.Equal(gold + 50, Gold);
    }

    [Fact]
    public void Every_quest_and_achievement_fits_the_narrow_card_in_every_language()
    {
        using var game = Driver.OnStage();
        var database = WordsApp.Instance.GlobalGameplayCore.QuestsManager.GetQuestDatabase();
        // Takes the whole database, endless quests included, and not just the active ones, since
        // each can turn up on a card later.
        var quests = database.Quests.Concat(database.EndlessQuests).Select(QuestUtils.CreateQuest).ToList();
        var achievements = WordsApp.Instance.AchievementManager.SortFinderAchievement.Values;
        var card = Gallery.Page(QuestNotification.Create()).Find<QuestNotification>()!;
        List<string> faults = [];

        foreach (string language in Language.AvailableLanguagesList)
        {
            LocalizationManager.Instance.ChangeLanguage(language);
            // The query is lazy, so the conversions run in the loop below, after ChangeLanguage
            // and anew for each language. Text fixed during conversion is therefore in the
            // language under test.
            var notifications = quests.Select(Notification.ConvertQuestToNotification)
                .Concat(achievements.Select(Notification.ConvertAchievementToNotification));
            foreach (var notification in notifications)
            {
                card.ShowNotification(notification);
                faults.AddRange(TextLint.Faults(game.Host));
            }
        }

        // Faults are gathered over all languages and reported together, one per line, so a single
        // run lists everything that does not fit.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Looks the card up afresh at each use. It needs the notification panel to exist, and the
    /// tests read it only after Start.
    /// </summary>
    private static QuestNotification Card => UIManager.Instance.GetPanel<UINotificationPanel>(PanelID.UINotificationPanel)!.Card;

    private static GameNotificationManager Start()
    {
        var manager = new GameNotificationManager();
        manager.Initialize();
        return manager;
    }

    /// <summary>
    /// The explicit Tick makes the quests take in the new statistic at once, without waiting for a
    /// frame.
    /// </summary>
    private static void Count(EPlayerStatisticType statistic, int amount)
    {
        WordsApp.Instance.PlayerProfile.PlayerStatistics.AddToStatistic(statistic, amount);
        WordsApp.Instance.GlobalGameplayCore.QuestsManager.Tick();
    }

    /// <summary>Lets every card come and go that the manager has to show.</summary>
    private static List<(string Title, bool CanClaim)> Cards(Driver game, GameNotificationManager manager)
    {
        List<(string, bool)> cards = [];
        // Each round first asks for the next card and ends when none becomes active. The limit of
        // 10 keeps a manager that repeats a card for ever from hanging the test.
        for (manager.ProcessNotifications(); Card.Node.ActiveSelf && cards.Count < 10; manager.ProcessNotifications())
        {
            game.Wait(1);
            // Called again while a card is up: this must neither replace the card nor drop the
            // entries behind it. Title and claim button are read only afterwards.
            manager.ProcessNotifications();
            cards.Add((Card.Node.Find<Label>()!.Text, game.CanTap("ClaimNotified")));
            game.WaitUntil(() => !Card.Node.ActiveSelf);
        }
        return cards;
    }
}
