namespace Words;

/// <summary>Waits for a match to report this level or a later one. Only a match that is played in rounds reports any.</summary>
public sealed class WaitForLevelLoadCommand : ListeningCommand
{
    public int LevelNum { get; init; }

    protected override void OnEnter()
    {
        Listen(App.GameInstancesManager.OnActiveGameInstanceChanged, Watch);
        Watch(App.GameInstancesManager.ActiveGameInstance);
    }

    private void Watch(WordsGame? game)
    {
        Listen(game?.OnLevelLoaded, level => ContinueIf(level >= LevelNum));
        ContinueIf(game?.CurrentlyLoadedLevel >= LevelNum);
    }
}
