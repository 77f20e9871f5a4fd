/*
 * Hosts a second state machine, for the menus, inside the application's own. Entering creates the
 * panels, attaches the listeners and reopens the remembered menu; leaving undoes this and puts the
 * menu machine in Invalid. A game starts through HandleGameSelected, which fades to black first,
 * or HandlePlayGame, which does not. Both store the starting data in App before TransitionToGame,
 * because AppGameState reads it on entry.
 */
namespace Words;

/// <summary>Runs the hub's menus, resuming the one last open, and starts the game that the player picks.</summary>
public sealed class AppMainHubState : BaseApplicationState
{
    private readonly FiniteStateMachine m_MenuStateMachine = new();
    /// <summary>
    /// Held by its own type as well as in the machine, since this state listens to its events.
    /// </summary>
    private readonly MainMenuState m_MainMenuState = new();
    private UIMainHubPanel? m_MainHubPanel;
    private UIBackgroundPanel? m_BackgroundPanel;
    /// <summary>
    /// Outlives a leave, so a player coming back from a match lands in the menu last opened.
    /// </summary>
    private MenuStateId m_LastEnteredState = MenuStateId.MainMenu;

    /// <summary>Needs the managers running, since the country's tier decides which shop there is.</summary>
    public AppMainHubState() : base(ApplicationStateId.MainHub)
    {
        IBaseState[] menus =
        [
            m_MainMenuState,
            App.CountriesIdentifier.Type == ETierType.Premium ? new ShopMenuState() : new RvShopMenuState(),
            new ProfileMenuState(),
            new HighscoresMenuState(),
            new LevelSelectMenuState(),
            new TimeChallengeMenuState(),
            new ChallengeSelectionMenuState(),
            new QuestsMenuState(),
        ];
        foreach (var menu in menus)
            m_MenuStateMachine.AddState(menu);
    }

    /// <summary>Keyed by <see cref="MenuStateId"/>.</summary>
    public FiniteStateMachine MenuStateMachinePublic => m_MenuStateMachine;

    public override void OnEnterState(int prevState)
    {
        base.OnEnterState(prevState);
        m_MainHubPanel = UIManager.Instance.CreatePanel<UIMainHubPanel>(PanelID.MainHub);
        m_BackgroundPanel = UIManager.Instance.CreatePanel<UIBackgroundPanel>(PanelID.BackgroundPanel);
        m_BackgroundPanel?.Show();
        m_MenuStateMachine.OnStateChanged.AddListener(HandleMenuStateChanged);
        m_MainMenuState.OnGameSelected.AddListener(HandleGameSelected);
        m_MainMenuState.OnPlayGame.AddListener(HandlePlayGame);
        m_MainHubPanel?.OnGameSectionPressed.AddListener(HandleBackToMainMenu);
        // Comes after the listeners are attached, so that HandleMenuStateChanged also hears of
        // this first menu and can set the panel's selection.
        m_MenuStateMachine.TransitionTo((int)m_LastEnteredState);
    }

    public override void OnLeaveState(int newState)
    {
        base.OnLeaveState(newState);
        m_MenuStateMachine.OnStateChanged.RemoveListener(HandleMenuStateChanged);
        m_MainMenuState.OnGameSelected.RemoveListener(HandleGameSelected);
        m_MainMenuState.OnPlayGame.RemoveListener(HandlePlayGame);
        m_MainHubPanel?.OnGameSectionPressed.RemoveListener(HandleBackToMainMenu);
        UIManager.Instance.ClosePanel(PanelID.MainHub);
        m_BackgroundPanel?.Close();
        (m_MainHubPanel, m_BackgroundPanel) = (null, null);
        m_MenuStateMachine.TransitionTo((int)MenuStateId.Invalid);
    }

    public void HandleRateUs() => OpenMenu(MenuStateId.RateUsMenu);

    public void HandleBackToMainMenu() => OpenMenu(MenuStateId.MainMenu);

    private void OpenMenu(MenuStateId menu)
    {
        // Asking for the menu already open does not enter it again, but the request is still
        // logged.
        if (m_MenuStateMachine.CurrentState?.StateId != (int)menu)
            m_MenuStateMachine.TransitionTo((int)menu);
        App.Analytics.LogMenuStateEntered(menu);
    }

    private void HandleMenuStateChanged(int stateId)
    {
        // Invalid has no state in the machine. Without this check, closing the menus in
        // TransitionToGame would overwrite the menu to resume.
        if (m_MenuStateMachine.FindState(stateId) is null)
            return;
        m_LastEnteredState = (MenuStateId)stateId;
        if (m_LastEnteredState == MenuStateId.MainMenu)
            m_MainHubPanel?.SetHandleMenuState(EMainHubSelection.Game);
    }

    private void HandleGameSelected(int gameId)
    {
        // A game without progress data starts at level 0.
        int level = App.GameProgressManager.GetGameProgressData(gameId)?.Progress ?? 0;
        App.SetGameStartingData(new ProtoGameData { GameID = gameId, Level = level });
        UIManager.Instance.BlackScreenFadeIn(TransitionToGame);
    }

    private void HandlePlayGame(AGameData data)
    {
        // Data of another type becomes null here; StartMatch replaces a missing record with one
        // for the standard game.
        App.SetGameStartingData(data as ProtoGameData);
        TransitionToGame();
    }

    private void TransitionToGame()
    {
        // The fade calls back later, by when the game may already have been entered by another
        // route.
        if (Parent!.CurrentState?.StateId == (int)ApplicationStateId.Game)
            return;
        m_MenuStateMachine.TransitionTo((int)MenuStateId.Invalid);
        // The hub is left in a step of its own before the game is entered. Only the second
        // transition is reported to analytics.
        TransitionTo(ApplicationStateId.Invalid);
        TransitionAndReport(ApplicationStateId.Game);
    }
}
