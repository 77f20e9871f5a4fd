/*
 * Checks which events the game sends to its two analytics sinks, and how their names are built.
 * One Sinks object stands in for both services and keeps each event as a line of text, in order of
 * arrival. The constructor starts a game and clears what start-up sent, so a test sees just its
 * own events; tests that restart the game clear again for the same reason. Events are raised
 * through the reporter, the inventory or the game's own event objects.
 */
namespace Words.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly Sinks m_Sent = new();
    private readonly Driver m_Game;

    public AnalyticsTests()
    {
        m_Game = Driver.OnStage(new() { ChangePlatform = platform => platform with { Analytics = m_Sent, EngineAnalytics = m_Sent } });
        m_Sent.Clear();
    }

    private static WordsApp App => WordsApp.Instance;
    private static FirebaseAnalytics Reporter => App.Analytics;

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Adding 1.5 million gold passes four milestones in one step, and each gets its event. After a
    /// restart the gold passes 100 million without another one, so what was reported outlives the
    /// session.
    /// </summary>
    [Fact]
    public void EachMilestoneIsReportedOnceOnADevice()
    {
        App.Inventory.AddCurrency(ECurrencyType.Gold, 1_500_000);
        Assert.Equal(["earned_gold_1000", "earned_gold_10000", "earned_gold_100000", "earned_gold_1000000"], m_Sent.Named("earned"));

        Restart();
        App.Inventory.AddCurrency(ECurrencyType.Gold, 100_000_000);
        // Going from 0 to 9999 passes 1000 but not 10,000. Of these three currencies only two
        // report, and the falling Battery at the end must not count as gold spending.
        App.Inventory.OnCurrencyChanged.Invoke(ECurrencyType.Battery, 0, 1000);
        App.Inventory.OnCurrencyChanged.Invoke(ECurrencyType.Veltrium, 0, 9999);
        App.Inventory.OnCurrencyChanged.Invoke(ECurrencyType.GoldToken, 0, 9999);
        App.Inventory.OnCurrencyChanged.Invoke(ECurrencyType.Battery, 1000, 0);
        Assert.Equal(["earned_crystal_1000", "earned_reset_curr_1000"], m_Sent.Named("earned", "gold_spend"));
    }

    [Fact]
    public void ADamagedMilestoneAndAHugeSpendDoNotBreakTheWallet()
    {
        // Unreadable text in the store has to be replaced by a proper number instead of stopping
        // the wallet. The amounts lie beyond the range of int, so they also show that nothing is
        // cut down on the way to the event name.
        m_Game.Store.SetString("gold_earned_milestone", "lots");

        App.Inventory.AddCurrency(ECurrencyType.Gold, 9_000_000_000);
        App.Inventory.ConsumeCurrency(ECurrencyType.Gold, 8_000_000_000);

        Assert.Equal("1000000000", m_Game.Store.GetString("gold_earned_milestone"));
        Assert.Equal(["gold_spend_8000000000"], m_Sent.Named("gold_spend"));
    }

    /// <summary>
    /// The balance starts at 125, so 775 more makes 900, and clearing the data announces the fall
    /// from 900 to 125. The listener is added after the gold so that it hears the reset alone.
    /// </summary>
    [Fact]
    public void ResettingTheCoinsIsNoSpendingButIsStillAnnounced()
    {
        m_Game.Restart().WaitForHub();
        App.Inventory.AddCurrency(ECurrencyType.Gold, 775);
        var announced = new List<(ECurrencyType, BigInteger, BigInteger)>();
        App.Inventory.OnCurrencyChanged.AddListener((type, from, to) => announced.Add((type, from, to)));
        m_Sent.Clear();

        Array.ForEach(["Settings", "ClearData"], m_Game.Tap);

        Assert.Empty(m_Sent.Named("gold_spend", "earned"));
        Assert.Equal([(ECurrencyType.Gold, 900, 125)], announced);
    }

    /// <summary>
    /// Five completed achievements give four events, as not every one belongs to the funnel. The
    /// country is loaded twice but reported once, because UnInitialize comes between.
    /// </summary>
    [Fact]
    public void TheTutorialFunnelAndOtherGameEventsAreFollowedUntilUnbound()
    {
        EAchivement[] completed =
        [
            EAchivement.FirstEnterance, EAchivement.WelcomeTutorial, EAchivement.LevelCompleted,
            EAchivement.PerformFirstReset, EAchivement.TutorialCompleted,
        ];
        var quests = App.GlobalGameplayCore.QuestsManager;
        var quest = QuestUtils.CreateQuest(quests.GetQuestDatabase().GetAllQuests().First());

        foreach (var type in completed)
            App.AchievementManager.OnAchivementComplete.Invoke(new Achievement(type));
        quests.OnQuestCompleted.Invoke(quest);
        quests.OnQuestRewardClaimed.Invoke(quest);
        App.CountriesIdentifier.Load();
        App.GlobalGameplayCore.WordsDataManager.OnStarCountUpdated.Invoke();
        Reporter.UnInitialize();
        App.CountriesIdentifier.Load();

        int id = quest.QuestData.QuestID;
        Assert.Equal(
        [
            "tutorial_start", "tutorial_progress_1", "tutorial_progress_8", "tutorial_finished",
            $"quest_complete_{id}", $"quest_reward_claimed_{id}", "country_loaded", "stars_collected_0",
        ], m_Sent.Service);
    }

    /// <summary>
    /// Values become part of the name, except that the consent type is left out and round 11 sends
    /// nothing while 15 does. Braces in an answer must come through as plain text. A wrong answer
    /// also sends the service a second event, with parameters, that the engine never gets.
    /// </summary>
    [Fact]
    public void DataGoesIntoTheNameAndOnlyTheServiceGetsParameters()
    {
        Reporter.LogAvatarPartBuy(EAvatarPart.Hair, 7);
        Reporter.LogConsentChanged("ads");
        Reporter.LogRoundStart(11);
        Reporter.LogRoundStart(15);
        Reporter.LogWrongAnswer("{9}", 3);

        Assert.Equal(["avatar_part_buy_Hair_7", "consent_changed", "round_start_15", "answer_wrong_qid_3_{9}"], m_Sent.Engine);
        Assert.Equal([.. m_Sent.Engine, "answer_wrong_qid_3_param item_name=Answer value={9}"], m_Sent.Service);
    }

    /// <summary>
    /// 7.5 and 12 are skipped, and so is the second 10 in a row. The 10 after 12 counts again,
    /// because the skipped value in between ends the repetition.
    /// </summary>
    [Fact]
    public void OnlyRoundMinutesAreReportedAndNotTwiceRunning()
    {
        foreach (double minutes in new[] { 7.5, 10, 10, 12, 10, 15 })
            Reporter.LogMinutesPlayed(minutes);

        Assert.Equal(["played_minutes_10", "played_minutes_10", "played_minutes_15"], m_Sent.Service);
    }

    /// <summary>
    /// The id is 20 characters followed by the start time, month first.
    /// </summary>
    [Fact]
    public void TheUserIdIsMadeOnceAndQuittingIsReported()
    {
        string id = m_Sent.UserId;
        Assert.Matches("^[0-9a-xA-Z]{20}03/02/2026 12:00:0\\d$", id);

        m_Game.Host.Quit();
        Assert.Contains("player_session_time_param item_name=Time spent value=0", m_Sent.Service);
        Assert.Single(m_Sent.Named("player_session_has_returned_param item_name=Has Returned"));
        Assert.Single(m_Sent.Engine, record => record.StartsWith("TimeData") && record.EndsWith("WasPaused=False"));

        // Blanking the sink's copy makes the last check prove that the restarted game set the same
        // id again.
        m_Sent.UserId = "";
        Restart();
        Assert.Equal(id, m_Sent.UserId);
    }

    /// <summary>
    /// Both times are 12 because the 12 seconds pass in the hub with its main menu open; the menu
    /// has to report before the state that holds it.
    /// </summary>
    [Fact]
    public void LeavingTheHubReportsTheTimeInItsMenuAndThenInItself()
    {
        m_Game.Restart().WaitUntil(() => m_Game.State == ApplicationStateId.MainHub);
        m_Sent.Clear();
        m_Game.Wait(12);

        ApplicationFlowController.Instance.StateMachine.TransitionTo((int)ApplicationStateId.Invalid);

        Assert.Equal(["StateData MenuState=MainMenu QuitTime=12", "StateData AppState=MainHub QuitTime=12"],
            m_Sent.Engine.Where(record => record.StartsWith("StateData")));
    }

    [Fact]
    public void ASwitchedOffManagerSendsNothing()
    {
        // Relies on the spawned manager becoming the one that Get returns.
        Scenes.Spawn(new AnalyticsManager { ReportingEnabled = false });

        AnalyticsManager.Get!.ReportCalendarDayOpened(1);

        Assert.Empty(m_Sent.Engine);
    }

    private void Restart()
    {
        m_Game.Restart().WaitUntil(() => Scenes.IsLoaded(GlobalScene.NAME));
        m_Sent.Clear();
    }

    /// <summary>Keeps each event as its name followed by its values.</summary>
    private sealed class Sinks : IAnalyticsService, IEngineAnalytics
    {
        public List<string> Service { get; } = [];
        public List<string> Engine { get; } = [];
        public bool CollectionEnabled { get; set; }
        public bool LimitUserTracking { get; set; }
        public string UserId { get; set; } = "";

        public void CheckReadiness(Action<ServiceStatus> answer) => answer(ServiceStatus.Available);

        public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters) =>
            Service.Add(name + string.Concat(parameters.Select(parameter => Pair(parameter.Name, parameter.Value))));

        public void CustomEvent(string name, IReadOnlyDictionary<string, object>? values = null) =>
            Engine.Add(name + string.Concat(values?.Select(pair => Pair(pair.Key, pair.Value)) ?? []));

        /// <summary>
        /// Looks at the service's events alone, by the start of the name; engine events have to be
        /// read from Engine.
        /// </summary>
        public IEnumerable<string> Named(params string[] prefixes) => Service.Where(name => prefixes.Any(name.StartsWith));

        /// <summary>
        /// UserId is kept, which lets a test read the id that was set during start-up.
        /// </summary>
        public void Clear()
        {
            Service.Clear();
            Engine.Clear();
        }

        /// <summary>
        /// Floats are rounded to whole numbers, so a measured 12.02 reads as 12 and a stray frame
        /// does not break a comparison.
        /// </summary>
        private static string Pair(string key, object? value) => $" {key}={(value is float seconds ? (int)MathF.Round(seconds) : value)}";
    }
}
