/*
 * Plays the daily reward calendar through the shop: claiming a day, doubling it by video, waiting
 * for the next day and reaching the end. OpenCalendar opens the shop and then the panel, and the
 * tests compare what was earned with what the day is worth. Some tests go to App.CalendarManager
 * directly to set up a day without tapping through it. Game.Skip moves the clock past the
 * countdown that each claim starts.
 */
namespace Words.Tests;

public sealed class UICalendarTests : ShopTest
{
    private static UICalendar Calendar => UIManager.Instance.GetPanel<UICalendar>(PanelID.Calendar)!;

    [Theory]
    [InlineData("Day1")]
    [InlineData("ClaimDay")]
    [InlineData("ClaimChest")]
    public void Today_is_paid_once_even_in_a_calendar_opened_twice(string button)
    {
        var category = OpenShop().Node.Find<UIShopCalendarCategory>()!;
        Game.Tap("OpenCalendar");
        // Asks for the panel a second time while it is opening. Fifteen day items rather than
        // thirty show that it was filled once.
        category.ShowCalendarPanel();
        Game.Wait(1);
        Assert.Equal(15, Calendar.Node.FindAll<UICalendarDayItem>().Count());
        int collected = 0;
        Calendar.OnDailyRewardCollected.AddListener(() => collected++);

        DoubleTap(button);
        Game.Wait(3.1f);
        Assert.False(Game.Shows(PanelID.Calendar));
        Game.Tap("Continue");
        OpenCalendar();

        Assert.Equal((1, 100, 100), (collected, Earned, EarnedAndSaved));
        // A claim starts a countdown of twelve hours, of which a few seconds have passed here.
        Assert.True(Game.Shows("Time left: 11:59:"));
        Assert.False(CanPress(button) || CanPress("Day2"));
    }

    /// <summary>
    /// The day's 100 is kept when the video is skipped, and a finished one brings the total to 200.
    /// </summary>
    [Theory]
    [InlineData("FinishAd", 200)]
    [InlineData("SkipAd", 100)]
    public void Only_a_finished_video_doubles_the_day(string adButton, int gold)
    {
        OpenCalendar();
        Game.Tap("ClaimDay");
        Game.Tap("DoubleReward");
        Game.Tap(adButton);
        Game.Wait(1);
        Assert.Equal(gold, Earned);
    }

    [Fact]
    public void A_claim_or_a_close_during_the_fade_in_loses_nothing()
    {
        OpenShop();
        Game.Tap("OpenCalendar");
        // Tapped without a wait, while the panel is still fading in. The tap is ignored and the
        // day stays open for a later claim.
        Game.Tap(Calendar.Node.FindAll<UIButton>().Single(button => button.Node.Name == "ClaimDay"));
        Assert.Equal(0, Earned);
        Assert.True(CanPress("ClaimDay"));
        Calendar.Close();

        OpenCalendar();
        Game.Tap("ClaimDay");
        Assert.Equal(100, Earned);
    }

    [Fact]
    public void The_next_day_waits_for_the_end_of_the_countdown_and_then_appears()
    {
        App.CalendarManager.CalendarDays[0].TryClaim();
        // Six of the 720 minutes are left, less the seconds spent on opening, so the display
        // starts with "05:". Tapping the second day now earns nothing.
        Game.Skip(TimeSpan.FromMinutes(11 * 60 + 54));
        OpenCalendar();
        Game.Tap(Calendar.Node.FindAll<UICalendarDayItem>().ElementAt(1));
        Assert.Equal(100, Earned);
        Assert.Contains(Game.Look().Texts, seen => seen.Text.StartsWith("05:"));

        // The panel is not reopened, so the day has to appear by itself. It is worth 110, which
        // makes 210 with the first.
        Game.Skip(TimeSpan.FromMinutes(6));
        Game.Tap("Day2");
        Assert.Equal(210, Earned);
    }

    [Fact]
    public void A_finished_calendar_offers_nothing()
    {
        // Marks the last day as opened. The two days skipped then rule out a running countdown as
        // the reason why nothing can be claimed.
        App.CalendarManager.SetDayOpened(App.CalendarManager.CalendarDays[^1]);
        Game.Skip(TimeSpan.FromDays(2));
        OpenCalendar();
        Assert.True(Game.Shows("All collected!"));
        Assert.False(CanPress("ClaimDay"));
    }

    [Fact]
    public void An_unveiled_day_is_paid_once_however_often_it_is_shown()
    {
        var category = OpenShop().Node.Find<UIShopCalendarCategory>()!;
        var today = App.CalendarManager.CalendarDays[0];
        // The second round shows the same day again, with its amount and its button, yet the total
        // stays at 100.
        for (int time = 0; time < 2; time++)
        {
            category.ShowDailyRewardPanel(today);
            DoubleTap("Unveil");
            Game.WaitUntil(() => Game.Shows("Coins: +100"));
            Game.Tap("Claim");
            Game.WaitUntil(() => !Game.Shows(PanelID.CalendarReward));
            Assert.Equal(100, Earned);
        }
    }

    [Fact]
    public void A_reward_item_shows_only_a_currency_and_stays_once_shown()
    {
        var item = new UIRewardItem();
        Gallery.Page(item);
        item.Initialize(new RewardDefinition { BonusAction = new BonusAction() });
        item.Initialize(new RewardDefinition { ChainUpgradeEntry = new ChainUpgradeEntry() });
        item.Show(immediate: true, null);
        // Hiding has no effect on an item once shown: a second later it is still fully opaque.
        item.Hide(immediate: true);
        Game.Wait(1);

        Assert.Equal(3, Game.Log.Errors.Count(line => line == "TODO !"));
        Assert.Equal(1, item.Fade!.CanvasGroup.Alpha);
    }

    private void OpenCalendar()
    {
        OpenShop();
        Game.Tap("OpenCalendar");
        // Lets the fade-in end, as taps during it are ignored.
        Game.Wait(1);
    }
}
