namespace Words.Gameplay;

/// <summary>One visit to a game scene. It links itself to the scene's controller, opens and closes the HUD, and asks for the way out.</summary>
public partial class WordsGame(int id) : AGame(id)
{
    private bool m_HasLoadedUI;

    public enum EStage { Stage1, Stage2, Stage3, Stage4 }

    public Event<WordsGame> OnBackToMainHub { get; } = new();
    public Event OnRoundSkipped { get; } = new();
    public Event OnTryAgainPressed { get; } = new();
    public Event<EStage> OnStageChanged { get; } = new();

    /// <summary>Null until the scene wakes, and again after the match.</summary>
    public WordsGameController? GameController { get; private set; }

    public bool IsActivated { get; private set; }

    /// <summary>True once the match has been torn down. Its scene may wake or run for a frame after that.</summary>
    public bool IsTornDown { get; private set; }

    public override GameType GameType => GameType.Standard;

    protected virtual PanelID HudPanel => PanelID.WordsGamePanel;

    public override void Initialize() => GlobalEventsManager.OnGameControllerCreated.AddListener(HandleGameControllerCreated);

    public override void Uninitialize()
    {
        IsTornDown = true;
        GameController?.BeginLeaving();
        base.Uninitialize();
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

    public void Deactivate() => IsActivated = false;

    public void ActivateCameraRendering() => GameController?.SetCameraActive(true);

    public void DeactivateCameraRendering() => GameController?.SetCameraActive(false);

    public void SetGameController(GameController controller)
    {
        GameController = controller as WordsGameController;
        controller.SetGameId(ID);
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

    protected virtual void HandleBackToMenu() => OnBackToMainHub.Invoke(this);

    protected override void LoadUI()
    {
        m_HasLoadedUI = true;
    }

    protected override void UnloadUI()
    {
        m_HasLoadedUI = false;
    }

    protected override void BindEvents()
    {
    }

    protected override void UnbindEvents()
    {
        OnTryAgainPressed.RemoveAllListeners();
    }

    // No state is registered for matchmaking, so a level is played with no round state current.
    private void PrepareGameStates() => GameStateMachine.TransitionTo((int)GameStateId.MatchMaking);

    private void Present()
    {
        ActivateCameraRendering();
        if (m_HasLoadedUI)
            return;
        LoadUI();
        BindEvents();
    }

    private void HandleGameControllerCreated(WordsGameController controller)
    {
        if (controller.GameOwner != this)
            return;
        GlobalEventsManager.OnGameControllerCreated.RemoveListener(HandleGameControllerCreated);
        if (!IsActivated)
            return;
        BeforeLevelStart();
        Present();
    }
}
