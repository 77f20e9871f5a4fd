/*
 * Checks the saved progress per game and level: the first save, the choice of the starting game,
 * and what finishing a level changes. The tests compare the whole "uprogress" text or put their
 * own there before App is used, since progress is loaded from it at the start.
 */
namespace Words.Tests;

public sealed class GameProgressTests : EconomyTest
{
    private GameProgressManager Progress => App.GameProgressManager;

    [Fact]
    public void AFirstStartSavesEveryEnabledGame()
    {
        Start();

        const string LEVEL = """{"level":1,"unlocked":true,"score":0,"stars":0}""";
        var games = App.Settings.EnabledGames.Select(game =>
            $$"""{"gameid":{{(int)game}},"progress":0,"total_score":0,"level_progress":[{{LEVEL}}]}""");
        Assert.Equal($$"""{"uprogress":[{{string.Join(',', games)}}],"last_gameid":1}""", Store.GetString("uprogress"));
    }

    /// <summary>
    /// Game 77 has no record, yet stays selected and starts with level 0. Game 2 has a record
    /// without levels and starts at level 1.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(77, 0)]
    public void TheLastGameBecomesTheStartingGameWithOrWithoutARecord(int lastGame, int level)
    {
        Store.SetString("uprogress",
            $$"""{"uprogress":[{"gameid":2,"progress":7},{"gameid":2,"progress":0}],"last_gameid":{{lastGame}}}""");

        Assert.Equal((lastGame, level), (App.SelectedGame, App.GameStartingData!.Level));
        // Of the two records for game 2 one is refused with an error, and loading goes on.
        Assert.Contains("Games progress already contains : 2", Game.Log.Errors);
    }

    [Fact]
    public void AFinishedLevelKeepsItsBestAndUnlocksTheNextOnce()
    {
        Store.SetString("uprogress",
            """{"uprogress":[{"gameid":1,"level_progress":[{"level":1,"unlocked":true},{"level":2},{"level":3}]}]}""");
        List<string> heard = [];
        Progress.OnGameLevelUnlocked.AddListener((_, _, next) => heard.Add($"unlocked {next.Level}"));
        Progress.OnGameProgressChanged.AddListener((_, level) => heard.Add($"changed {level?.Level}"));

        Progress.SetLevelComplete(1, 1, stars: 3, score: 10);
        Progress.SetLevelComplete(1, 1, stars: 1, score: 50);
        Progress.SetLevelComplete(1, 9, stars: 3, score: 10);

        // The unlock is announced before the change. Repeating level 1 unlocks nothing more, and
        // level 9, which does not exist, is announced with a null level, hence the empty end.
        Assert.Equal(["unlocked 2", "changed 1", "changed 1", "changed "], heard);
        // Stars and score keep their best separately: 3 from the first run, 50 from the second.
        Assert.True(Progress.GetGameLevelData(1, 1) is { Stars: 3, Score: 50 });
        Assert.Equal(1, Progress.GetGameProgressData(1)!.Progress);
    }
}
