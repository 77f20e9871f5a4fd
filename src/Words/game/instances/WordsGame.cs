/*
 * Runs the life of one match, from waiting for the scene's controller to tearing everything down.
 * Initialize listens for new controllers, and SetGameController links one and registers the round
 * states with it. The HUD appears through Present once the instance is activated and has its
 * controller, whichever comes first: Activate presents if the controller is there, otherwise
 * HandleGameControllerCreated does. Uninitialize marks the instance as torn down and lets go of
 * the controller.
 */
namespace Words.Gameplay;

/// <summary>
/// One visit to a game scene. It links itself to the scene's controller, opens and closes the HUD, and asks for
/// the way out.
/// </summary>
public partial class WordsGame(int id) : AGame(id)
{
    /// <summary>
    /// UnloadUI closes these along with the HUD, as a match can end while one of them is open.
    /// </summary>
    private static readonly PanelID[] s_MatchPanels =
        [PanelID.TutorialDialog, PanelID.GameOver, PanelID.GameOverTutorialPanel, PanelID.TableOfResults, PanelID.MatchMakingPanel];

    public enum EStage { Stage1, Stage2, Stage3, Stage4 }

    public Event<WordsGame> OnBackToMainHub { get; } = new();
    public Event OnRoundSkipped { get; } = new();
    public Event OnTryAgainPressed { get; } = new();
    public Event<EStage> OnStageChanged { get; } = new();

    /// <summary>Null until the scene wakes, and again after the match.</summary>
    public WordsGameController? GameController { get; private set; }

    /// <summary>The HUD, from the controller's arrival to the end of the match.</summary>
    public UIWordsGamePanel? WordsGamePanel { get; private set; }

    public RoundStartGameState RoundStartState { get; } = new();
    public RoundGameState RoundState { get; } = new();
    public RoundEndGameState RoundEndState { get; } = new();
    public GameOverGameState GameOverState { get; } = new();

    public bool IsActivated { get; private set; }

    /// <summary>True once the match has been torn down. Its scene may wake or run for a frame after that.</summary>
    public bool IsTornDown { get; private set; }

    public override GameType GameType => GameType.Standard;

    protected virtual PanelID HudPanel => PanelID.WordsGamePanel;

    public override void Initialize() => GlobalEventsManager.OnGameControllerCreated.AddListener(HandleGameControllerCreated);

    /// <summary>
    /// The controller reference goes last, because UnbindEvents still removes a listener through
    /// it. The global listener is removed here for a match that ends before its controller arrives.
    /// </summary>
    public override void Uninitialize()
    {
        IsTornDown = true;
        GameController?.BeginLeaving();
        base.Uninitialize();
        AdsManager.Instance.HideBannerAd();
        GlobalEventsManager.OnGameControllerCreated.RemoveListener(HandleGameControllerCreated);
        GameController = null;
    }

    public void SetGameData(ProtoGameData data) => CurrentGameData = data;

    public void Activate()
    {
        if (!IsActivated && GameController is not null)
            Present();
        IsActivated = true;
    }

    /// <summary>
    /// Only clears the flag; the HUD and the controller stay as they are.
    /// </summary>
    public void Deactivate() => IsActivated = false;

    public void ActivateCameraRendering() => GameController?.SetCameraActive(true);

    public void DeactivateCameraRendering() => GameController?.SetCameraActive(false);

    public void SetGameController(GameController controller)
    {
        GameController = controller as WordsGameController;
        controller.SetGameId(ID);
        // The owner must be set before the controller is announced, as HandleGameControllerCreated
        // recognises its own controller by it.
        controller.SetGameOwner(this);
        OnGameControllerAssigned.Invoke(controller);
        PrepareGameStates();
    }

    public void ClearGame()
    {
        GameController?.DestroySelf();
        GameController = null;
    }

    public void RequestBackToMenu() => HandleBackToMenu();

    public void RequestTryAgain() => OnTryAgainPressed.Invoke();

    public void SkipRound() => OnRoundSkipped.Invoke();

    /// <summary>
    /// Both the HUD's back button and RequestBackToMenu end here, so an override changes every way
    /// out that this class offers.
    /// </summary>
    protected virtual void HandleBackToMenu() => OnBackToMainHub.Invoke(this);

    /// <summary>
    /// An override of HudPanel must name a panel that can be created as a UIWordsGamePanel.
    /// </summary>
    protected override void LoadUI() => WordsGamePanel = UIManager.Instance.CreatePanel<UIWordsGamePanel>(HudPanel);

    protected override void UnloadUI()
    {
        WordsGamePanel = null;
        foreach (var panel in s_MatchPanels.Prepend(HudPanel))
            UIManager.Existing?.GetPanel(panel)?.Close();
    }

    protected override void BindEvents()
    {
        WordsGamePanel?.OnBackToMenu.AddListener(HandleBackToMenu);
        GameController?.OnLastLevelCompleted.AddListener(HandleLastLevelCompleted);
        WordsGamePanel?.OnBackAnimationStart.AddListener(HandleBackAnimationStart);
    }

    /// <summary>
    /// Has to run before UnloadUI, which sets WordsGamePanel to null; after that the HUD's
    /// listeners could no longer be reached.
    /// </summary>
    protected override void UnbindEvents()
    {
        WordsGamePanel?.OnBackToMenu.RemoveListener(HandleBackToMenu);
        GameController?.OnLastLevelCompleted.RemoveListener(HandleLastLevelCompleted);
        WordsGamePanel?.OnBackAnimationStart.RemoveListener(HandleBackAnimationStart);
        // This clears the listeners of outside subscribers as well, not just those of this class.
        OnTryAgainPressed.RemoveAllListeners();
    }

    private void PrepareGameStates()
    {
        foreach (var state in (BaseGameState[])[RoundStartState, RoundState, RoundEndState, GameOverState])
        {
            state.SetGameController(GameController!);
            GameStateMachine.AddState(state);
        }

        // A words level registers no matchmaking, and so is played with no round state current.
        GameStateMachine.TransitionTo((int)GameStateId.MatchMaking);
    }

    private void Present()
    {
        ActivateCameraRendering();
        // Present can be reached from both Activate and HandleGameControllerCreated. The check
        // keeps a second arrival from making another HUD and binding its events twice.
        if (WordsGamePanel is not null)
            return;
        LoadUI();
        BindEvents();
    }

    private void HandleGameControllerCreated(WordsGameController controller)
    {
        // The event is global, so a waiting instance also hears of controllers that belong to
        // others.
        if (controller.GameOwner != this)
            return;
        GlobalEventsManager.OnGameControllerCreated.RemoveListener(HandleGameControllerCreated);
        // An instance that is not yet active stays without a HUD until Activate finds the
        // controller in place.
        if (!IsActivated)
            return;
        BeforeLevelStart();
        Present();
    }

    private void HandleBackAnimationStart()
    {
        // Does nothing without a controller or when it is already leaving, so the words are not
        // sent for destruction again.
        if (GameController is not { IsLeaving: false } controller)
            return;
        controller.BeginLeaving();
        controller.LevelPool.DestroyAllSubWordsDelayed();
    }

    private void HandleLastLevelCompleted() =>
        UISimplePopup.Open(EPopupMode.Ok, "game_mode_normal_end_title", "game_mode_normal_end_desc", _ => HandleBackToMenu());
}
