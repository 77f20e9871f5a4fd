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

    protected virtual void InitGameMode(ProtoGameData gameData, bool isFirstStart)
    {
        m_GameMode = gameData.Mode;
        CurrentRound = isFirstStart ? gameData.Stage : CurrentRound + 1;
        GameOwner.SetLevelLoaded(gameData.Level);
    }
}
