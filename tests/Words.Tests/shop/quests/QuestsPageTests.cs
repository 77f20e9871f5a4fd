/*
 * Tests the ways to collect a finished quest: from its card on the quests page and from the single
 * active-task view. A claim opens a reward panel, where a video may double the amount, and
 * dismissing that panel pays. OpenWithFirstQuestDone prepares a page whose first card is
 * claimable; other tests start from gallery scenes already in that state. Tests that need a slot
 * to stay empty switch off the QuestScheduler, which would otherwise supply the next quest.
 */
using static Words.Tests.OfferPlay;

namespace Words.Tests;

public sealed class QuestsPageTests
{
    private static QuestsManager Quests => WordsApp.Instance.GlobalGameplayCore.QuestsManager;

    [Fact]
    public void A_claim_pays_once_and_the_card_comes_back_with_the_next_quest()
    {
        using var game = Driver.OnStage();
        var page = OpenWithFirstQuestDone(game);
        // An additional Initialize on the opened page. The count of three cards below shows that
        // it does not add a second set, and the single payment that no listener was doubled.
        page.Initialize();
        int gold = Gold;
        game.Wait(1);

        game.DoubleTap("ClaimQuest");
        game.Wait(2);
        game.DoubleTap("Continue");
        game.Wait(1.2f);

        Assert.Equal(gold + 50, Gold);
        // Quest 4 takes the slot of the claimed quest while 2 and 3 keep their places, so the
        // order matters here as well as the set.
        Assert.Equal([4, 2, 3], page.QuestViews.Select(card => card.ActiveQuest.QuestData.QuestID));
        Assert.Equal(3, page.Node.FindAll<PipesQuestViewComponent>().Count());
        Assert.True(game.Shows("Regular Guest"));
        Assert.False(game.CanTap("ClaimQuest"));
    }

    [Theory]
    [InlineData(ECurrencyType.Gold, true, 100)]
    [InlineData(ECurrencyType.BronzeToken, true, 100)]
    [InlineData(ECurrencyType.BronzeToken, false, 50)]
    public void The_reward_is_paid_in_its_own_currency_and_only_a_whole_video_doubles_it(ECurrencyType type, bool watched, int paid)
    {
        using var game = Driver.InGallery("QuestsPage");
        var inventory = WordsApp.Instance.Inventory;
        // Raises the cap well above the payment, so that it cannot cut the 100 short and hide a
        // wrong amount.
        inventory.SetCurrencyMaxAmount(type, 1000);
        // Swaps the reward before the claim, because the gallery's quest has one of its own. Of
        // the 50 set here, a finished video makes 100 and a skipped one leaves 50.
        Quests.GetMainActiveQuest()!.QuestData.RewardDefinition = QuestsGenerator.GetRewardWithParameters(50, type);
        var (before, gold) = (inventory.GetCurrencyAmount(type), Gold);

        game.Tap("ClaimQuest");
        if (watched)
            game.WatchVideo("DoubleReward");
        else
            game.SkipVideo("DoubleReward");
        game.Tap(540, 300);
        game.Wait(1);

        Assert.False(game.Shows(PanelID.QuestRewardPanel));
        Assert.Equal(before + paid, inventory.GetCurrencyAmount(type));
        // For tokens the gold must stay as it was, which catches a reward paid in the wrong
        // currency or in both.
        Assert.Equal(type == ECurrencyType.Gold ? gold + paid : gold, Gold);
    }

    [Fact]
    public void The_reward_is_paid_though_the_page_has_gone_meanwhile()
    {
        using var game = Driver.OnStage();
        var page = OpenWithFirstQuestDone(game);
        int gold = Gold;

        game.Tap("ClaimQuest");
        // The page goes right after the claim and before the reward panel is dismissed, so the
        // payment must not depend on the card or page that started it.
        page.Node.Destroy();
        game.Wait(2);
        game.Tap(540, 300);

        Assert.Equal(gold + 50, Gold);
    }

    [Fact]
    public void A_card_that_no_quest_follows_is_removed()
    {
        using var game = Driver.OnStage();
        var page = OpenWithFirstQuestDone(game);
        // Done after the page has its three quests and before the claim, so only the successor is
        // missing. The card must then disappear instead of showing the finished quest again.
        WordsApp.Instance.GlobalGameplayCore.QuestScheduler.Uninitialize();

        game.Tap("ClaimQuest");
        game.Wait(2);
        game.Tap(540, 300);
        game.Wait(1);

        Assert.Equal([2, 3], page.Node.FindAll<PipesQuestViewComponent>().Select(card => card.ActiveQuest.QuestData.QuestID));
    }

    [Fact]
    public void The_active_task_pays_once_and_then_shows_the_next_main_quest_alone()
    {
        using var game = Driver.InGallery("ActiveTask");
        int gold = Gold;
        Assert.True(game.Shows("CLAIM!"));

        game.DoubleTap("CollectTask");
        game.Wait(1);

        Assert.Equal(gold + 50, Gold);
        Assert.True(game.Shows("70/200"), game.Look().ToString());
        Assert.False(game.Shows("daily rewards"));
        Assert.False(game.CanTap("CollectTask"));
    }

    [Fact]
    public void The_chest_of_a_done_card_rocks_forty_five_degrees_each_way()
    {
        using var game = Driver.InGallery("QuestsPage");
        var card = game.Host.World.Root.FindAll<PipesQuestViewComponent>().First();
        var chest = card.Node.FindAll<Image>().Single(image => image.Sprite == Art.Icon("chest")).Node;
        var angles = new List<float>();
        // Samples 90 frames and keeps the extremes. A frame need not fall exactly on the turning
        // point, so 43 degrees is enough, while the 0.01 above 45 allows for rounding.
        for (int frame = 0; frame < 90; frame++)
        {
            game.Frames(1);
            angles.Add(chest.Rotation);
        }
        Assert.InRange(angles.Min(), -45.01f, -43);
        Assert.InRange(angles.Max(), 43, 45.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_active_task_speaks_of_all_quests_done_only_when_they_are(bool allDone)
    {
        using var game = Driver.OnStage();
        // The scheduler goes first, so that it cannot refill the list cleared on the next line.
        // The list is then empty in both cases, and only the IsDone marks tell finished quests
        // from a mere gap.
        WordsApp.Instance.GlobalGameplayCore.QuestScheduler.Uninitialize();
        Quests.GetAllActiveQuests().Clear();
        if (allDone)
            Quests.GetQuestDatabase().Quests.ForEach(quest => quest.IsDone = true);
        Gallery.Page(XJActiveTaskView.Create());
        game.Wait(0.5f);

        Assert.Equal(allDone, game.Shows("All quests completed!"));
    }

    /// <summary>
    /// Needs a Driver already on stage. Three completed levels finish the first quest, and the two
    /// frames let the game notice this before the page is built, so the first card is drawn as
    /// done.
    /// </summary>
    private static UIQuestsPanel OpenWithFirstQuestDone(Driver game)
    {
        WordsApp.Instance.PlayerProfile.PlayerStatistics.AddToStatistic(EPlayerStatisticType.LevelCompleted, 3);
        game.Frames(2);
        return Gallery.Page(UIQuestsPanel.Create()).Find<UIQuestsPanel>()!;
    }
}
