/*
 * Covers entering, abandoning and listing match instances, and saving the highest level reached.
 * Two tests drive the shared Game into a match and back to the hub, then start an ordinary match
 * to show that the failed or abandoned entry does not block the next one. The other two build
 * instances directly and read the result from flags, the log and the store.
 */
namespace Words.Tests;

public sealed class GameInstanceTests : MatchTest
{
    [Theory]
    [InlineData(ECategory.None, 1)]
    [InlineData(ECategory.Food, 11)]
    public void ARecordThatNamesNoLevelIsLoggedAndLeadsBackToTheHub(ECategory topic, int level)
    {
        Game.EnterMatch(topic: topic, level: level).WaitForHub();

        Assert.Contains(Game.Log.Errors, line => line.StartsWith("There is no level"));
        Assert.False(Scenes.IsLoaded(WordsGame_Standard.SCENE));
        Game.StartMatch();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AMatchMayBeLeftWhileItsSceneIsStillLoading(int frames)
    {
        // With 0 frames the request to leave arrives before the loading has had a frame to run in.
        Game.EnterMatch().Frames(frames);
        App.GameInstancesManager.ActiveGameInstance!.RequestBackToMenu();
        Game.WaitForHub();

        Assert.False(Scenes.IsLoaded(WordsGame_Standard.SCENE));
        Assert.False(Game.Shows(PanelID.WordsGamePanel));
        Game.StartMatch();
    }

    [Fact]
    public void OnlyTheListedInstanceThatWasAskedForIsActive()
    {
        var (manager, first, second) = (new GameInstancesManager(), new WordsGame_Standard(1), new WordsGame_Random(5));
        manager.AddGameInstance(first);
        manager.AddGameInstance(second);

        // Id 5 takes over from id 1; the unlisted id 9 logs an error and leaves 5 active.
        manager.SetActiveGameInstance(1);
        manager.SetActiveGameInstance(5);
        manager.SetActiveGameInstance(9);
        Assert.Equal((false, true, second), (first.IsActivated, second.IsActivated, manager.ActiveGameInstance));
        Assert.Contains("Tried to set non-exitent instance with id : 9", Game.Log.Errors);

        manager.SetInActiveGameInstance(5);
        Assert.False(manager.HasActiveInstance());
    }

    [Fact]
    public void TheHighestLevelReachedOnlyRises()
    {
        const string KEY = "max_level_reached_Random_en_us";
        // Text that is no number must not block saving: 4 replaces it, and the later 2 leaves 4 in
        // place.
        Game.Store.SetString(KEY, "many");

        foreach (int level in new[] { 4, 2 })
            new WordsGame_Random(5).SaveMaxLevelReached(new ProtoGameData { Level = level });

        Assert.Equal("4", SaveManager.Instance.LoadString(KEY));
    }
}
