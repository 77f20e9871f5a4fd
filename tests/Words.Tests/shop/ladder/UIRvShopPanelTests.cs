/*
 * Plays through the ladder of video rewards: a test describes gold and partner steps with Step,
 * shows them as a page with Open, and watches ads by tapping row buttons. Progress lives outside
 * the page, in the Store under rv_watched_ plus the step's id, so a test can destroy a page and
 * open another on the same ladder. Steps with the same RowId form one row that is claimed
 * together. Earned and EarnedAndSaved, from the base class, measure the gold paid since the start.
 */
namespace Words.Tests;

public sealed class UIRvShopPanelTests : ShopTest
{
    [Fact]
    public void The_shipped_ladder_pays_every_row_once_and_in_order()
    {
        var (ladder, hints, skips) = (RvShopLadder.Shipped, Core.ChargeSystem.Hints, Core.ChargeSystem.SkipLevelAmount);
        var page = Open(ladder);
        // Row 1 is claimed without finishing an ad, unlike the later rows that go through Watch.
        // The second tap must not count towards anything else.
        DoubleTap("WatchRow1");
        Game.Tap("Claim");
        for (int row = 2; row <= ladder.GoldSteps.Count; row++)
        {
            // Rows are numbered from 1 and ElementAt counts from 0, hence row - 1. Scrolling comes
            // first because the look at the screen must then find this row's button and no other.
            page.Node.Find<ScrollView>()!.ScrollTo(page.Node.FindAll<UITrackerItem>().ElementAt(row - 1));
            Assert.Equal([$"WatchRow{row}"], Game.Look().Buttons.Select(seen => seen.Name));
            Watch(row);
            Game.Tap("Claim");
        }

        Assert.Null(page.GetActiveItem());
        // Compared with the gold read back from storage, so a reward that was paid but not saved
        // fails here.
        Assert.Equal(4950 + 1000, EarnedAndSaved);
        Assert.Equal((hints + 4, skips + 2), (Core.ChargeSystem.Hints, Core.ChargeSystem.SkipLevelAmount));
        Assert.False(AdsManager.Instance.GetNoAdsForcedStatus());
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    public void A_row_of_two_videos_pays_both_steps_after_the_second(int goldVideos, int partnerVideos)
    {
        // Both steps have RowId 2, so they share one row; its button is still WatchRow1, being the
        // first row of this ladder. The larger video count decides: with 1 and 2, or 2 and 0, the
        // row still needs two videos and then pays 100 + 30 = 130.
        var ladder = new RvShopLadder { GoldSteps = [Step(1, 2, 100, goldVideos)], PartnerSteps = [Step(2, 2, 30, partnerVideos)] };
        var first = Open(ladder);
        Watch(1);
        Game.WaitUntil(() => CanPress("WatchRow1") && Game.Shows("1/2"), seconds: 1);
        Assert.Equal(0, Earned);

        // A page built again from the saved counts, as after a restart, goes on from there.
        first.Node.Destroy();
        Open(ladder);
        Assert.True(Game.Shows("1/2"));
        Watch(1);
        Game.Tap("Claim");
        Assert.Equal(130, Earned);
        Assert.Null(Open(ladder).GetActiveItem());
    }

    [Theory]
    [InlineData(1, 15)]
    [InlineData(2, 15)]
    [InlineData(3, 0)]
    public void A_press_on_a_free_row_counts_two_videos(int videos, int paid)
    {
        // RowId 1 makes the row free, so no ad has to be finished. One press stores 2 for both
        // steps even if they ask for one video. Steps that need 1 or 2 are thereby done and pay 10
        // + 5; steps that need 3 stay at 2/3 and pay nothing.
        var ladder = new RvShopLadder { GoldSteps = [Step(1, 1, 10, videos)], PartnerSteps = [Step(2, 1, 5, videos)] };
        Open(ladder);
        Game.Tap("WatchRow1");
        Game.Wait(1);

        Assert.Equal(("2", "2"), (Store.GetString("rv_watched_1"), Store.GetString("rv_watched_2")));
        Assert.Equal(paid, Earned);
        Assert.Equal(paid == 0, CanPress("WatchRow1") && Game.Shows("2/3"));
    }

    [Fact]
    public void A_skipped_video_counts_for_nothing()
    {
        var ladder = new RvShopLadder { GoldSteps = [Step(1, 2, 100)] };
        Open(ladder);
        Game.Tap("WatchRow1");
        Game.Tap("SkipAd");
        Game.Tap("Yes");
        Game.WaitUntil(() => CanPress("WatchRow1"), seconds: 20);
        Assert.Equal((0, 0), (Earned, ladder.GoldSteps[0].RvsWatched));
    }

    [Fact]
    public void The_next_row_is_drawn_open_and_a_page_that_is_gone_hears_no_more()
    {
        var ladder = new RvShopLadder { GoldSteps = [Step(1, 1, 10), Step(2, 2, 20), Step(3, 3, 30)], PartnerSteps = [Step(4, 2, 5)] };
        var old = Open(ladder);
        // The repeated Initialize and the destroyed page both tempt listeners to pile up. If the
        // old page still reacted to the tap below, the 10 gold could be paid more than once.
        old.Initialize();
        old.Node.Destroy();
        var page = Open(ladder);

        Game.Tap("WatchRow1");

        // Paying row 1 opens both steps of row 2, so of the four items just the last, row 3, is
        // still locked.
        Assert.Equal([false, false, false, true], page.Node.FindAll<UIRvShopItem>().Select(item => item.IsLocked));
        Assert.Equal(10, Earned);
        Assert.Equal(3, App.AchievementManager.GetAchievement(EAchivement.EnterShop)!.Tier);
    }

    [Fact]
    public void Counts_that_disagree_start_the_ladder_again()
    {
        Store.SetString("rv_watched_1", "1");
        // Steps 2 and 3 share row 2, yet a count is saved for step 2 alone. The whole ladder then
        // restarts at step 1, although that step was saved as watched.
        Store.SetString("rv_watched_2", "1");
        var ladder = new RvShopLadder { GoldSteps = [Step(1, 1, 10), Step(2, 2, 20)], PartnerSteps = [Step(3, 2, 5)] };
        Assert.Same(ladder.GoldSteps[0], Open(ladder).GetActiveItem());
        Assert.Equal("", Store.GetString("rv_watched_2"));
    }

    private static RvShopData Step(int id, int row, int gold, int videos = 1) =>
        new() { Id = id, RowId = row, Amount = $"{gold}", RvsToWatch = videos };

    private UIRvShopPanel Open(RvShopLadder ladder)
    {
        var page = UIRvShopPanel.Create(ladder);
        Gallery.Page(page);
        Game.Wait(1);
        return page;
    }

    /// <summary>
    /// Fits rows whose press starts an ad, since FinishAd is tapped straight afterwards. The number
    /// is the one in the button's name, not the RowId.
    /// </summary>
    private void Watch(int row)
    {
        Game.Tap($"WatchRow{row}");
        Game.Tap("FinishAd");
    }
}
