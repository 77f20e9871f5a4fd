/*
 * Checks the life of a quest: activation, progress, completion, claim, cooldown, deadline and
 * restoring from the store. Each test sets m_Regular and m_Endless and calls Run, which swaps them
 * into the quest registry and starts a run; calling Run again restarts on the same store. Progress
 * comes from Count, which adds to a statistic and ticks. Claims and deadlines also take effect at
 * a tick, so tests leave it out on purpose to see the state in between.
 */
using static Words.EPlayerStatisticType;

namespace Words.Tests;

public sealed class QuestTests : ProgressionRun
{
    /// <summary>
    /// Quests 1 to 5 ask for 7, 14, 21, 28 and 35 levels. Three are active at a time, so 4 and 5
    /// wait for room.
    /// </summary>
    private List<QuestDefinition> m_Regular = [.. Enumerable.Range(1, 5).Select(id => Define(id, Levels(id * 7)))];
    private List<QuestDefinition> m_Endless = [];

    private static QuestsManager Quests => App.GlobalGameplayCore.QuestsManager;
    private static Quest Main => Quests.GetMainActiveQuest()!;
    private static TaskDefinition MainTask => Main.QuestData.Tasks[0];
    private static int[] ActiveIds => [.. Quests.GetAllActiveQuests().Select(quest => quest.QuestData.QuestID)];

    /// <summary>
    /// Progress is cut to two decimals: 3 of 7 levels is 0.428…, shown as 0.42. Quest 4 starts at 0
    /// although 7 levels are already counted, because a task measures from its activation. The
    /// definitions must stay at 0 too, so a running quest may not write into them.
    /// </summary>
    [Fact]
    public void AQuestIsAnnouncedOnceAndItsClaimMakesRoomForTheNext()
    {
        Run();
        List<string> heard = [];
        Quests.OnQuestCompleted.AddListener(quest => heard.Add($"done {quest.QuestData.QuestID}"));
        App.GlobalGameplayCore.QuestScheduler.OnNewQuestScheduled.AddListener(quest => heard.Add($"new {quest.QuestData.QuestID}"));
        Assert.Equal([1, 2, 3], ActiveIds);

        Count(LevelCompleted, 3);
        Assert.Equal(0.42f, MainTask.Progress);
        Count(LevelCompleted, 4);
        Tick();
        Assert.Equal(50, Main.QuestData.RewardDefinition!.Currency!.Amount);
        Claim();

        Assert.Equal(["done 1", "new 4"], heard);
        Assert.Equal([2, 3, 4], ActiveIds);
        Assert.Equal(0, QuestUtils.GetTaskCurrentProgress(Quests.GetAllActiveQuests()[2].QuestData.Tasks[0]));
        Assert.All(m_Regular, definition => Assert.Equal(0, definition.Tasks[0].Progress));
    }

    /// <summary>
    /// Pins member names, their order and number formats. No tick runs before saving, so the
    /// amounts written are the restored ones: 400 of 1000 gives 0.4 and 4 of 5 gives 0.8. The line
    /// breaks are only for reading and are removed before comparing.
    /// </summary>
    [Fact]
    public void TheSavedRecordKeepsItsFormAcrossARestartWithoutATick()
    {
        const string SAVED = """
            {"quests":[{"id":2,"done":false,"collected":false,"tasks":[
            {"CurrentCurrencyAmount":"400","Progress":0.4,"Type":1},
            {"CurrentAmount":"4","Objective":2,"Progress":0.8,"Type":4}],
            "timeLimited":false,"duration":0,"questCooldown":24,"completedDate":"0001-01-01T00:00:00"}],
            "completed_quest":[{"id":1,"done":true,"collected":true,"tasks":[
            {"CurrentStatisticsItems":"7","StatisticType":4,"Progress":1,"Type":2}],
            "timeLimited":false,"duration":0,"questCooldown":24,"completedDate":"2030-05-01T09:00:00Z"}]}
            """;
        m_Regular = [Define(1, Levels(7)), Define(2, Gold("1000"), new GameplayTaskDefinition { TargetAmount = "5" })];
        Run(SAVED);
        Quests.SaveLocal();
        Assert.Equal(SAVED.ReplaceLineEndings(""), Store.GetString("quests_data"));
    }

    /// <summary>
    /// The 50,000 gold earned before the quest existed must not count, so 400 of 1000 gives 0.4
    /// after the restart. Quest 3 has no tasks at all and is not treated as done.
    /// </summary>
    [Fact]
    public void GoldCountsOnlyWhileTheQuestIsActiveAndAcrossRestarts()
    {
        m_Regular = [];
        Run();
        Count(GoldEarned, 50_000);
        m_Regular = [Define(1, Gold("1000")), Define(2, Gold("")), Define(3)];
        Run();
        Count(GoldEarned, 400);
        Run();
        Tick();
        Assert.Equal(0.4f, MainTask.Progress);

        Count(GoldEarned, 600);
        Assert.Equal([true, false, false], Quests.GetAllActiveQuests().Select(quest => quest.QuestData.IsDone));
    }

    /// <summary>
    /// Quests start when 7 levels and 50,000 gold are already counted, so clearing the statistics
    /// drops them below that starting point. The gains of 3 and 400 must survive without a negative
    /// amount being saved, and 4 levels and 600 gold more then complete both quests.
    /// </summary>
    [Fact]
    public void AResetOfTheStatisticsKeepsTheGainSoFar()
    {
        m_Regular = [];
        Run();
        Count(LevelCompleted, 7);
        Count(GoldEarned, 50_000);
        m_Regular = [Define(1, Levels(7)), Define(2, Gold("1000"))];
        Run();
        Count(LevelCompleted, 3);
        Count(GoldEarned, 400);
        Run();

        App.PlayerProfile.PlayerStatistics.ClearAllSavedData();
        Tick();
        Quests.SaveLocal();
        Assert.Equal(["3", "400"], Quests.GetAllActiveQuests().Select(quest => QuestUtils.GetTaskCurrentProgress(quest.QuestData.Tasks[0]).ToString()));
        Assert.DoesNotContain("\"-", Store.GetString("quests_data"));

        Count(LevelCompleted, 4);
        Count(GoldEarned, 600);
        Assert.Equal([true, true], Quests.GetAllActiveQuests().Select(quest => quest.QuestData.IsDone));
    }

    /// <summary>
    /// With a target of 0 any positive amount completes the task and an amount of 0 does not, which
    /// avoids dividing by zero. An amount that is not a number counts as no progress.
    /// </summary>
    [Theory]
    [InlineData("5", "5", 1)]
    [InlineData("2.5", "5", 0.5f)]
    [InlineData("1", "0", 1)]
    [InlineData("0", "0", 0)]
    [InlineData("NaN", "5", 0)]
    public void AGameplayTaskComparesItsAmountWithItsTarget(string amount, string target, float progress)
    {
        m_Regular = [Define(1, new GameplayTaskDefinition { CurrentAmount = amount, TargetAmount = target })];
        Run();
        Tick();
        Assert.Equal((progress, progress == 1), (MainTask.Progress, Main.QuestData.IsDone));
    }

    /// <summary>
    /// Quest 1 goes on a 24-hour cooldown when claimed, while endless quest 101 comes straight back
    /// and never enters the completed list. After 23 hours quest 1 is still waiting; after 25 it
    /// returns, placed behind 101.
    /// </summary>
    [Fact]
    public void ARestoredQuestWaitsForItsCooldownAndEndlessOnesFillIn()
    {
        m_Regular = [Define(1, Levels(1))];
        m_Endless = [Define(101, Levels(1))];
        Run();
        Run();
        Count(LevelCompleted, 1);
        Claim();
        Assert.Equal([101], ActiveIds);

        Claim();
        Assert.Equal([101], ActiveIds);
        Assert.Equal(1, Assert.Single(Quests.GetCompletedQuests()).QuestData.QuestID);

        WallClock.Advance(TimeSpan.FromHours(23));
        Run();
        Assert.Equal([101], ActiveIds);
        WallClock.Advance(TimeSpan.FromHours(2));
        Run();
        Assert.Equal([101, 1], ActiveIds);
    }

    /// <summary>
    /// Leaves out the tick that Claim adds, so the restart finds quest 1 still active but marked as
    /// collected. The next tick removes it and lets quest 4 in.
    /// </summary>
    [Fact]
    public void AClaimSavedBeforeTheNextTickCannotBeMadeAgain()
    {
        Run();
        Count(LevelCompleted, 7);
        Quests.SetQuestRewardClaimed(Main);
        Run();
        Assert.True(Main.QuestData.IsRewardCollected);
        Tick();
        Assert.Equal([2, 3, 4], ActiveIds);
    }

    /// <summary>
    /// The two hours run from the first activation: 1.5 hours before the restart and 1 after it
    /// make 2.5, so unfinished quest 2 is dropped. Had the restart renewed the deadline, it would
    /// still be there. Quest 1 is done but unclaimed, and stays.
    /// </summary>
    [Fact]
    public void ADeadlineSurvivesARestartAndSparesARestoredDoneQuest()
    {
        m_Regular = [Define(1, Levels(1)), Define(2, Levels(9))];
        m_Regular.ForEach(definition => (definition.IsTimeLimited, definition.DurationHours) = (true, 2));
        Run();
        Count(LevelCompleted, 1);
        WallClock.Advance(TimeSpan.FromHours(1.5));
        Run();
        Tick();
        Assert.Equal([1, 2], ActiveIds);

        WallClock.Advance(TimeSpan.FromHours(1));
        Tick();
        Assert.Equal([1], ActiveIds);
    }

    /// <summary>
    /// The second argument is the first active quest: 5 when the saved entry can be restored, 1
    /// when nothing usable is left. Unknown id 99 and the repeated 5 take up no slot, and damaged
    /// or mismatched tasks fall back to zero progress. A cooldown of 1e30 hours keeps quest 1 away,
    /// so 2 leads, whereas 1e999 is no finite number and quest 1 is available again.
    /// </summary>
    [Theory]
    [InlineData("not json", 1)]
    [InlineData("""{"quests":7,"completed_quest":null}""", 1)]
    [InlineData("""{"quests":[null,{"id":"x"},{"id":99},{"id":5},{"id":5,"tasks":null}]}""", 5)]
    [InlineData("""{"quests":[{"id":5,"tasks":[{"Type":1,"Progress":1,"CurrentCurrencyAmount":"9"}]}]}""", 5)]
    [InlineData("""{"quests":[{"id":5,"tasks":[{"Type":2,"Progress":"much"}]}]}""", 5)]
    [InlineData("""{"quests":[{"id":5,"tasks":[{"Type":2,"CurrentStatisticsItems":"many"}]}]}""", 5)]
    [InlineData("""{"quests":[{"id":5,"tasks":[null,{},{"Type":3},{"Type":{}},4]}]}""", 5)]
    [InlineData("""{"completed_quest":[{"id":1,"questCooldown":1e30,"completedDate":"9999-12-31T00:00:00Z"}]}""", 2)]
    [InlineData("""{"completed_quest":[{"id":1,"questCooldown":1e999}]}""", 1)]
    public void ADamagedRecordCostsOnlyItsDamagedParts(string saved, int mainQuest)
    {
        Run(saved);
        Tick();
        Quests.SaveLocal();
        Assert.Equal((mainQuest, 0), (Main.QuestData.QuestID, MainTask.Progress));
        Assert.Equal(3, ActiveIds.Distinct().Count());
    }

    /// <summary>
    /// Writes to the store directly because Run(saved) would add the version. Without one the saved
    /// quest 5 is ignored, and version 1 is recorded.
    /// </summary>
    [Fact]
    public void QuestsSavedWithoutAVersionAreDiscarded()
    {
        Store.SetString("quests_data", """{"quests":[{"id":5}]}""");
        Run();
        Assert.Equal([1, 2, 3], ActiveIds);
        Assert.Equal("1", Store.GetString("quest_version"));
    }

    private static QuestDefinition Define(int id, params TaskDefinition[] tasks) =>
        new() { QuestID = id, Tasks = [.. tasks], CooldownHours = 24, RewardAmount = "50", RewardCurrencyType = ECurrencyType.Gold };

    private static PlayerStatisticsTaskDefinition Levels(int target) =>
        new() { StatisticType = LevelCompleted, StatisticItemsToClaim = $"{target}" };

    private static CollectCurrencyTaskDefinition Gold(string target) => new() { TargetCurrencyAmount = target };

    /// <summary>
    /// The claim only marks the quest; the tick after it retires the quest and fills the free slot.
    /// </summary>
    private static void Claim()
    {
        Quests.SetQuestRewardClaimed(Main);
        Tick();
    }

    /// <summary>
    /// Edits the registry lists in place inside prepare, before the quest manager reads them.
    /// Without saved text the store is left alone, so the run continues from the last one; with it,
    /// version 1 is written as well, or the text would be discarded.
    /// </summary>
    private void Run(string? saved = null) => Start(() =>
    {
        var registry = Resources.Json<QuestDatabase>(QuestsManager.QuestsDatabasePath)!;
        registry.GetAllQuests().Clear();
        registry.GetAllQuests().AddRange(m_Regular);
        registry.GetEndlessQuest().Clear();
        registry.GetEndlessQuest().AddRange(m_Endless);
        if (saved is null)
            return;
        Store.SetString("quest_version", "1");
        Store.SetString("quests_data", saved);
    });
}
