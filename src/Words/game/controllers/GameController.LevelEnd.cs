namespace Words.Gameplay;

public abstract partial class GameController
{
    private UIGameOverPanel? m_GameOverPanel;

    /// <summary>Raised once when <see cref="IsPlayOver"/> turns true. Whatever is still in flight must stop.</summary>
    public Event OnPlayOver { get; } = new();

    public Event OnGameLost { get; } = new();
    public Event OnNextLevelRequested { get; } = new();

    /// <summary>The level has ended or the player is leaving: no tap, word or clock counts until another level starts.</summary>
    public bool IsPlayOver { get; protected set; }

    public bool IsLeaving { get; private set; }

    protected virtual PanelID GameOverPanelID => PanelID.GameOver;

    public void BeginLeaving()
    {
        IsLeaving = true;
        StopPlay();
    }

    /// <summary>Ends the level with <paramref name="result"/> stars, unless play is over already.</summary>
    public void ShowGameOverPanel(bool gameLost, int result)
    {
        if (IsPlayOver)
            return;
        StopPlay();
        if ((m_GameOverPanel = SpawnGameOverPanel()) is not { } panel)
            return;
        panel.OnGameOverChoice.AddListener(HandleGameOverChoice);
        panel.SetUpGameTheme(Core.ColorVariantsManager.ThemesDatabase.GetThemeDefinition(GameData.WordsSet!.Category));
        if (gameLost)
            ShowLoss(panel, result);
        else
            ShowWin(panel, result);
        TimeManagement.Get().SetPauseState(true);
        UpdateLastCategoryUnlock();
    }

    public void HandleGameOverChoice(EGameOverChoice choice)
    {
        switch (choice)
        {
            case EGameOverChoice.Continue: OnGameWon(); break;
            case EGameOverChoice.Restart: OnGameRestart(); break;
            case EGameOverChoice.Quit: OnGameOver(); break;
        }
    }

    /// <summary>
    /// Moves the player's newest topic on to the last one that the stars now open, or else notes that it has been
    /// played.
    /// </summary>
    public void UpdateLastCategoryUnlock()
    {
        var (profile, words) = (WordsApp.Instance.PlayerProfile, Core.WordsDataManager);
        var newest = profile.LastCategoryUnlockData.NewCategory;
        var opened = WordsUtils.GetAvailableWordSetWithinPlayerProgress()
            .FindLast(set => words.GetCategoryOrder(set.Category) > words.GetCategoryOrder(newest));
        if (opened is not null)
            profile.UpdateNewCategoryUnlocked(opened.Category);
        else if (newest == GameData.WordsSet?.Category)
            profile.DisableNewCategoryUnlocked();
    }

    protected virtual void OnGameRestart() { }

    protected virtual void OnGameOver() => GameOwner.OnGameEnd.Invoke(EGameEndReason.GameLost);

    protected virtual void OnGameWon() => GameOwner.OnGameEnd.Invoke(EGameEndReason.GameWon);

    protected virtual void SaveResult(int result, ProtoGameData data) => SaveResult(result, data, data.Mode);

    protected static void SaveResult(int result, ProtoGameData data, EGameMode gameMode) =>
        Core.WordsDataManager.SaveResult(data.WordsSet!.ID, gameMode, data.Level, result, Core.TokenizationManager.CurrentLearnLanguage);

    protected virtual void HandleNextLevelPressed()
    {
        if (GameData.WordsSet is { } set && GameData.Level < set.LevelDefinitions.Count)
            RequestLevel(set, ++GameData.Level);
    }

    protected virtual void LogNewRound(int level, ECategory category) => Analytics.LogNewLevelStarted(level, category);

    /// <summary>Goes on to another level in the same scene. A later restart replays that level.</summary>
    protected void RequestLevel(WordsSetDefinition set, int level)
    {
        LogNewRound(level, set.Category);
        GameOwner.SetGameData(new ProtoGameData { GameID = GameData.GameID, Mode = GameData.Mode, Level = level, WordsSet = set });
        WordsApp.Instance.SetGameStartingData(GameData);
        m_GameOverPanel?.OnNextLevelPressed.RemoveListener(HandleNextLevelPressed);
        TimeManagement.Get().SetPauseState(false);
        OnNextLevelRequested.Invoke();
    }

    protected void CloseGameOverPanel()
    {
        if (!m_GameOverPanel.IsAlive())
            return;
        m_GameOverPanel.Close();
        m_GameOverPanel = null;
        TimeManagement.Get().SetPauseState(false);
    }

    protected void HandleWheelOfFortuneClosed(PanelID panel)
    {
        TimeManagement.Get().SetPauseState(false);
        OnGameWon();
    }

    private UIGameOverPanel? SpawnGameOverPanel() => UIManager.Instance.CreatePanel<UIGameOverPanel>(GameOverPanelID);

    private void StopPlay()
    {
        if (IsPlayOver)
            return;
        IsPlayOver = true;
        OnPlayOver.Invoke();
    }

    private void ShowLoss(UIGameOverPanel panel, int result)
    {
        panel.SetGameLost(result);
        OnGameLost.Invoke();
    }

    // Saved first, because the new stars may be what opens the next level's button.
    private void ShowWin(UIGameOverPanel panel, int result)
    {
        SaveResult(result, GameData);
        panel.SetGameWon(result);
        panel.OnNextLevelPressed.AddListener(HandleNextLevelPressed);
    }
}
