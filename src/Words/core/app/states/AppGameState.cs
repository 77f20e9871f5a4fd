/*
 * Drives one match at a time as a cycle of build, load, tick and unload. Entering the state calls
 * StartMatch, which wires the game's events and either loads its scene or reveals one already
 * loaded. Leaving and restarting both go through EndMatch, whose unload finishes later in
 * HandleSceneUnloaded; that callback then completes the leave, starts the next match or goes to
 * Intro. m_GameInstance and m_IsUnloading together tell which phase the state is in.
 */
namespace Words;

/// <summary>Builds the match for the game-start record, loads its scene, and takes both down for a restart or on leaving.</summary>
public sealed class AppGameState() : BaseApplicationState(ApplicationStateId.Game)
{
    /// <summary>
    /// Set from StartMatch until EndMatch; null means that there is nothing to tick or take down.
    /// </summary>
    private WordsGame? m_GameInstance;
    /// <summary>
    /// False while RevealLoadedScene waits for its fade, during which HandleBackToMainHub ignores
    /// the request.
    /// </summary>
    private bool m_CanReturnToMainHub = true;
    /// <summary>
    /// True from EndMatch until HandleSceneUnloaded. Entering or leaving in that time leaves the
    /// remaining work to the callback.
    /// </summary>
    private bool m_IsUnloading;

    private static PipesSceneManager SceneLoader => PipesSceneManager.Instance;

    public override void OnEnterState(int prevState)
    {
        base.OnEnterState(prevState);
        // On a return before the old scene is gone, HandleSceneUnloaded finds this state current
        // and starts the match itself.
        if (!m_IsUnloading)
            StartMatch();
    }

    /// <summary>The state stays active until its scene has been unloaded, by when the next state is already running.</summary>
    public override void OnLeaveState(int newState)
    {
        AdsManager.Instance.HideBannerAd();
        // With a match running, or an unload already under way after a restart, the base call is
        // left to HandleSceneUnloaded. It is made here only when neither holds, as on the way to
        // Intro after a lost connection.
        if (m_GameInstance is { } game)
            EndMatch(game);
        else if (!m_IsUnloading)
            base.OnLeaveState(newState);

        // The end-of-match panel pauses game time, and its home button leads here.
        if (TimeManagement.Get().IsPaused())
            TimeManagement.Get().SetPauseState(false);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        m_GameInstance?.Tick();
    }

    private static WordsGame CreateGame(ProtoGameData data) => data.Mode switch
    {
        EGameMode.TimeChallenge => new WordsGame_TimeChallenge(data.GameID),
        EGameMode.RandomMode => new WordsGame_Random(data.GameID),
        EGameMode.Tutorial => new WordsGame_Tutorial(data.GameID),
        _ => new WordsGame_Standard(data.GameID),
    };

    private static void HandleLevelLoaded(int level)
    {
        if (level >= AdsManager.Instance.RemoteConfig.ShowBannerLevel)
            AdsManager.Instance.ShowBannerAd();
    }

    private void StartMatch()
    {
        // The fallback is stored back, so that App holds the same record the match is built from.
        // A restart comes through here again and reads that record anew.
        var data = App.GameStartingData ?? new ProtoGameData { GameID = (int)GameType.Standard };
        App.SetGameStartingData(data);
        Log.Info("Current gamemode :" + data.Mode);
        var game = m_GameInstance = CreateGame(data);
        game.Initialize();
        game.SetGameData(data);
        game.OnTryAgainPressed.AddListener(HandleRestart);
        App.GameInstancesManager.SetActiveGameInstance(game);
        game.OnBackToMainHub.AddListener(HandleBackToMainHub);
        game.OnLevelLoaded.AddListener(HandleLevelLoaded);
        if (SceneLoader.HasSceneLoadedAdditive(game.GameSceneName))
            RevealLoadedScene();
        else
            LoadScene(game.GameSceneName);
    }

    private void EndMatch(WordsGame game)
    {
        game.OnTryAgainPressed.RemoveListener(HandleRestart);
        game.OnBackToMainHub.RemoveListener(HandleBackToMainHub);
        game.OnLevelLoaded.RemoveListener(HandleLevelLoaded);
        game.Uninitialize();
        // Clearing the field stops OnUpdate from ticking a game that has been uninitialized. The
        // flag is set before the unload is requested, so a callback made within that call would
        // still find it set.
        m_GameInstance = null;
        m_IsUnloading = true;
        SceneLoader.UnloadScene(game.GameSceneName, HandleSceneUnloaded);
    }

    private void LoadScene(string sceneName)
    {
        // Both listeners are added before the load is requested, and each removes itself when
        // called, so they serve one load only.
        SceneLoader.OnSceneLoadingFinished.AddListener(HandleSceneLoadingFinished);
        GlobalEventsManager.OnGameSceneLoaded.AddListener(HandleGameSceneLoaded);
        SceneLoader.LoadSceneAdditive(sceneName);
    }

    private void RevealLoadedScene()
    {
        // No load runs on this path, so HandleGameSceneLoaded is not awaited and the manager must
        // already be known to App.
        if (!App.GameSceneManager.IsAlive())
            Log.Error("GameSceneManager is null ! This should never happen");
        m_CanReturnToMainHub = false;
        UIManager.Instance.BlackScreenFadeOut(HandleFadedIn);
    }

    private void HandleGameSceneLoaded(GameSceneManager manager)
    {
        GlobalEventsManager.OnGameSceneLoaded.RemoveListener(HandleGameSceneLoaded);
        App.SetGameSceneManager(manager);
    }

    private void HandleSceneLoadingFinished(string sceneName)
    {
        SceneLoader.OnSceneLoadingFinished.RemoveListener(HandleSceneLoadingFinished);
        UIManager.Instance.BlackScreenFadeOut(HandleFadedIn);
    }

    private void HandleFadedIn()
    {
        PatchNotesManager.Instance.ProcessPatchNotes();
        m_CanReturnToMainHub = true;
    }

    private void HandleBackToMainHub(WordsGame game)
    {
        if (m_CanReturnToMainHub)
            TransitionAndReport(ApplicationStateId.MainHub);
    }

    private void HandleRestart()
    {
        UIManager.Instance.CreatePanel(PanelID.MatchMakingPanel);
        // The state is not left here: HandleSceneUnloaded finds it still current and builds a new
        // match. The instance cannot be null, since this listener is attached only while a match
        // exists.
        EndMatch(m_GameInstance!);
    }

    // What follows is settled only now, since the machine may have moved on while the scene was being unloaded.
    private void HandleSceneUnloaded()
    {
        // Cleared first, because both StartMatch and the move to Intro depend on no unload being
        // pending.
        m_IsUnloading = false;
        if (!IsCurrent)
            base.OnLeaveState(Parent!.CurrentState?.StateId ?? FiniteStateMachine.INVALID_STATE);
        else if (!App.NetworkManager.LacksRequiredConnection)
            StartMatch();
        else
        {
            TransitionTo(ApplicationStateId.Intro);
            App.Analytics.LogNetworkDisconnected();
        }
    }
}
