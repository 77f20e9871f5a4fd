namespace Words.Gameplay;

// What a match that is played in rounds needs on top of a single level.
public abstract partial class WordsGameController
{
    private EGameMode m_GameMode;

    public Event OnRoundStarted { get; } = new();
    public Event OnRoundCompleted { get; } = new();

    public QuestionsManager QuestionsManager { get; } = new();
    public int CurrentRound { get; private set; }
    public bool LevelWasFinished { get; protected set; }

    public EGameMode GetGameMode() => m_GameMode;

    public void ShowGameOver() => ShowGameOverPanel(false, 0);

    public void StartNewGame()
    {
        ResetGoldCollected();
        ClearOldLevel(true);
        StartNewRound(true);
    }

    public void StartNewRound(bool isFirstStart)
    {
        OnRoundStarted.Invoke();
        LevelWasFinished = false;
        InitGameMode(GameData, isFirstStart);
        StartLevel();
    }

    /// <summary>Starts the spawner on the record's set. The level that follows starts it again, and that run is played.</summary>
    protected virtual void InitGameMode(ProtoGameData gameData, bool isFirstStart)
    {
        m_GameMode = gameData.Mode;
        CurrentLevel = isFirstStart ? Math.Max(gameData.Level, 1) : gameData.Level;
        CurrentRound = isFirstStart ? gameData.Stage : CurrentRound + 1;
        CurrentSet = gameData.WordsSet;
        GameOwner.SetLevelLoaded(gameData.Level);
        if (CurrentSet is not null)
            LevelPool.Initialize(CurrentSet);
    }
}
