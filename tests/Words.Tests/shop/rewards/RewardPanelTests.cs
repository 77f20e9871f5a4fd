/*
 * Checks the panels that present a reward: what they pay, when they may double it, how coins fly
 * to the counter and how several panels queue. Open creates a gold panel with or without doubling
 * and collects its reports in m_Outcomes, so a test can see both the result and how often it was
 * sent. The panel pays only the extra share earned by a video; the basic amount is shown but not
 * added here. Stage and list are shared by the helpers of one test.
 */
using static Words.Tests.OfferPlay;

namespace Words.Tests;

public sealed class RewardPanelTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each theory case, so every run gets its own
    /// stage and an empty list, and Dispose ends that stage.
    /// </summary>
    private readonly Driver m_Game = Driver.OnStage(new DriverOptions().WithAds());
    private readonly List<bool> m_Outcomes = [];

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void Doubling_pays_the_amount_once_more_and_reports_once()
    {
        int before = Gold;
        Open("40", doubling: true);

        m_Game.SkipVideo("DoubleReward");
        Assert.Equal(before, Gold);
        m_Game.WatchVideo("DoubleReward");
        m_Game.WaitUntil(() => m_Game.Shows("80"));
        m_Game.DoubleTap("Claim");

        // The label goes from 40 to 80, but the gold rises by 40 only, the share the video adds. A
        // second payment through the double tap would make it 80.
        Assert.Equal(before + 40, Gold);
        Assert.Equal([true], m_Outcomes);
        Assert.Empty(m_Game.Look().Panels);
    }

    [Fact]
    public void Closing_without_a_video_pays_nothing_reports_once_and_lifts_the_pause()
    {
        int before = Gold;
        // Set before the panel opens, so the last check proves that closing the panel ends a pause
        // it found already running.
        TimeManagement.Get().SetPauseState(true);
        Open("40", doubling: true);
        m_Game.Wait(2);

        m_Game.DoubleTap("Continue");

        Assert.Equal(before, Gold);
        Assert.Equal([false], m_Outcomes);
        Assert.False(TimeManagement.Get().IsPaused());
    }

    /// <summary>
    /// The first amount has text after its digits. The second is all digits but exceeds 2147483647,
    /// the largest int. In both cases the text must survive unchanged and the reward can still be
    /// claimed.
    /// </summary>
    [Theory]
    [InlineData("10 min!")]
    [InlineData("99999999999")]
    public void An_amount_that_does_not_parse_is_shown_as_it_is_and_never_doubled(string amount)
    {
        Open(amount, doubling: true);
        m_Game.Wait(2);

        Assert.True(m_Game.Shows(amount));
        Assert.False(m_Game.CanTap("DoubleReward"));
        Assert.True(m_Game.CanTap("Claim"));
    }

    [Fact]
    public void A_quest_is_doubled_in_its_own_currency()
    {
        int before = Gold;
        var quest = QuestUtils.CreateQuest(new QuestDefinition { RewardAmount = "7", RewardCurrencyType = ECurrencyType.Veltrium });
        UIManager.Instance.CreatePanel<UIPipesQuestRewardPanel>(PanelID.QuestRewardPanel).SetUpEarnedRewardInfo(quest);

        m_Game.WatchVideo("DoubleReward");

        // Only the additional 7 from the video arrive. The plain comparison relies on a stage that
        // begins without any Veltrium.
        Assert.Equal(7, WordsApp.Instance.Inventory.GetCurrencyAmount(ECurrencyType.Veltrium));
        Assert.Equal(before, Gold);
    }

    /// <summary>
    /// The cases fit one coin plus one for each full 75: 74 gives 1, 75 gives 2 and 150 gives 3. An
    /// amount of 0, or effects switched off, gives none.
    /// </summary>
    [Theory]
    [InlineData("0", true, 0)]
    [InlineData("74", true, 1)]
    [InlineData("75", true, 2)]
    [InlineData("150", true, 3)]
    [InlineData("150", false, 0)]
    public void Coins_fly_to_the_counter_by_the_amount_and_land_after_the_panel_has_gone(string amount, bool effects, int coins)
    {
        WordsApp.Instance.Settings.SetVFXEnabled(effects);
        var counter = Gallery.Panel<UIMainHubPanel>(PanelID.MainHub).GetUICurrencyViews()[0].GetCurrencyButton()!;
        Open(amount, doubling: false);
        m_Game.WaitUntil(() => m_Game.Shows(PanelID.VFXSplinePanel));
        // Timed to the moment when the first coin is over the counter but not yet removed. A
        // change to the flight time has to be matched here.
        m_Game.Wait(0.97f);

        var flying = Scenes.FindAll<SplineVFXItem>().ToList();
        Assert.Equal(coins, flying.Count);
        // Take(1) checks the leading coin alone, and passes when no coin flies.
        Assert.All(flying.Take(1), coin => Assert.True(counter.Node.Contains(coin.Node.WorldPosition)));

        m_Game.Tap("Claim");
        m_Game.Frames(1);
        Assert.Equal(coins > 1, m_Game.Shows(PanelID.VFXSplinePanel));
        // By now the first coin has landed, leaving coins - 1; Max keeps the case without coins at
        // 0 instead of -1. With a single coin the effects panel is gone as well.
        Assert.Equal(Math.Max(coins - 1, 0), Scenes.FindAll<SplineVFXItem>().Count());
        m_Game.Wait(0.6f);
        Assert.Equal(["MainHub"], m_Game.Look().Panels);
    }

    [Fact]
    public void Queued_panels_take_turns_and_one_that_was_closed_meanwhile_is_skipped()
    {
        Open("5", doubling: false);
        // Created while the first panel is open, so it waits in the queue unseen. Closing it there
        // must not block the panel behind it, which is why the claim below leads straight to the
        // one showing 6.
        var dropped = UIManager.Instance.CreatePanel(PanelID.GoldInstant);
        UIManager.Instance.CreatePanel<UIRewardPanelCaseAdd>(PanelID.RewardPanelCaseAdd).SetChangeValueRewardEarned("6");
        Assert.Equal(["GoldRewardPanel"], m_Game.Look().Panels);

        dropped.Close();
        m_Game.Tap("Claim");
        m_Game.WaitUntil(() => m_Game.Shows("6"));
        Assert.False(m_Game.CanTap("DoubleReward"));

        m_Game.Tap("Claim");
        // With the queue empty again, a new panel must be visible at once. An entry left behind
        // would keep it waiting.
        Assert.True(UIManager.Instance.CreatePanel(PanelID.GoldInstant).IsVisible());
    }

    [Fact]
    public void Instant_gold_is_paid_per_video_and_counted_in_the_hub()
    {
        int before = Gold;
        Gallery.Panel<UIPanel>(PanelID.MainHub);

        m_Game.DoubleTap("AddCurrency");
        m_Game.SkipVideo("WatchAd");
        m_Game.Tap("Close");
        m_Game.Tap("AddCurrency");
        m_Game.WatchVideo("WatchAd");
        m_Game.Wait(16);

        // Of the two videos only the finished one pays, so one reward is 200.
        Assert.Equal(before + 200, Gold);
        Assert.True(m_Game.Shows($"{Gold}"));
        Assert.False(m_Game.Shows(PanelID.GoldInstant));
    }

    private void Open(string amount, bool doubling)
    {
        var panel = UIManager.Instance.CreatePanel<UIGoldRewardPanel>(PanelID.GoldRewardPanel);
        panel.InitializeButtons(doubling, PanelID.Calendar);
        panel.SetChangeValueRewardEarned(amount);
        // The event also reports false when the panel closes without a finished video, so the list
        // shows the outcome as well as the number of reports.
        panel.OnAdWatched.AddListener(m_Outcomes.Add);
    }
}
