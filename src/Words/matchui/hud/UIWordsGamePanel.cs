/*
 * Connects the overlay of a level to the active game and its controller. Initialize runs on the
 * first frame, when a late controller arrives and at the next level; it unbinds the old listeners,
 * binds the new ones and sets theme and clock. The answer line asks for the clock to run or stop
 * through SelectedItems. The back button plays the exit slides, and the end of the top bar's slide
 * decides between the menu and, without a required connection, the intro.
 */
namespace Words.UI;

/// <summary>What lies over the board during a level: the way back, the clock, the hint, the topic's icons and the answer line.</summary>
public partial class UIWordsGamePanel : UIPanel
{
    private const string CLOSE_TRIGGER_STRING = "Close";

    private UIButton m_MainHubButton = null!;
    private UIButton m_HintButton = null!;
    private UIStopwatch m_Stopwatch = null!;
    private UIGameThemeIconsView m_ThemeView = null!;
    private UIHintView m_HintView = null!;
    private UITweenAnimator[] m_UITweenAnimators = [];
    private UITweenAnimator m_TopBarUITweenAnimators = null!;
    private Animator m_TopRootAnimator = null!;
    private WordsGameController? m_GameController;
    private WordsGame? m_CurrentGame;

    /// <summary>The HUD has slid away, and the match may be left.</summary>
    public Event OnBackToMenu { get; } = new();

    public Event OnBackAnimationStart { get; } = new();

    public UISelectedItemsPool SelectedItems { get; } = new();

    private static WordsApp App => WordsApp.Instance;

    public void Initialize()
    {
        // Comes before m_CurrentGame is replaced, because it unbinds from the stored game and
        // controller. Without it a repeated Initialize would bind the same handlers twice.
        UnInitialize();
        if ((m_CurrentGame = App.GameInstancesManager.ActiveGameInstance) is not { } game)
            return;
        // The game can exist before its controller. Then the assignment event calls Initialize
        // again, and the second pass binds.
        if (game.GameController is { } controller)
            BindEvents(controller);
        else
            game.OnGameControllerAssigned.AddListener(HandleGameControllerAssigned);
        UpdateTheme();
        m_Stopwatch.SetTimerType(WordsUtils.GetTimerType(game.GameType));
    }

    /// <summary>
    /// Also runs before anything is bound, when the stored game and controller are still null.
    /// </summary>
    public void UnInitialize()
    {
        m_CurrentGame?.OnGameControllerAssigned.RemoveListener(HandleGameControllerAssigned);
        m_MainHubButton.OnClick.RemoveListener(HandleBackToMenu);
        m_HintButton.OnClick.RemoveListener(HandleHintPressed);
        m_GameController?.OnNextLevelRequested.RemoveListener(HandleNextLevelPressed);
        SelectedItems.OnStopwatchActiveRequested.RemoveListener(HandleStopWatchActionRequested);
    }

    // The record names the topic even before the controller has started its level.
    public void UpdateTheme() => m_ThemeView.Initialize(m_CurrentGame?.CurrentGameData.WordsSet is { } set
        ? App.GlobalGameplayCore.ColorVariantsManager.ThemesDatabase.GetThemeDefinition(set.Category)
        : null);

    public UIStopwatch GetStopwatch() => m_Stopwatch;

    public void EnableStopWatch() => m_Stopwatch.StartStopwatch();

    public void StopStopwatch() => m_Stopwatch.StopStopwatch();

    public void DisableStopWatchView() => m_Stopwatch.Node.SetActive(false);

    public void SetBackArrowEnabled(bool enabled) => m_MainHubButton.Node.SetActive(enabled);

    protected override void FirstFrame() => Initialize();

    protected override void OnDestroy() => UnInitialize();

    private void BindEvents(WordsGameController controller)
    {
        m_GameController = controller;
        m_MainHubButton.OnClick.AddListener(HandleBackToMenu);
        m_HintButton.OnClick.AddListener(HandleHintPressed);
        controller.OnNextLevelRequested.AddListener(HandleNextLevelPressed);
        SelectedItems.OnStopwatchActiveRequested.AddListener(HandleStopWatchActionRequested);
    }

    private void HandleGameControllerAssigned(GameController controller) => Initialize();

    private void HandleStopWatchActionRequested(bool active)
    {
        if (active)
            EnableStopWatch();
        else
            StopStopwatch();
    }

    private void HandleNextLevelPressed()
    {
        m_Stopwatch.StopStopwatch();
        // Order matters: the reset puts the time to 0, then Initialize refills a countdown to its
        // limit, while a clock that counts up stays at 0.
        m_Stopwatch.ResetStopwatch();
        Initialize();
    }

    private void HandleHintPressed()
    {
        // Hints stop once play is over, and there are none before a controller is bound.
        if (m_GameController is { IsPlayOver: false })
            m_HintView.InitializeHint(m_GameController.GetHint());
    }

    private void HandleBackToMenu()
    {
        // True for a missing controller as well as for a finished play, so in both cases the
        // button does nothing.
        if (m_GameController is not { IsPlayOver: false })
            return;
        OnBackAnimationStart.Invoke();
        foreach (var animator in m_UITweenAnimators)
            animator.InitializeTween(backToInitPos: true);
        m_TopRootAnimator.SetTrigger(CLOSE_TRIGGER_STRING);
        // Bound now, not at set-up, because this tween also plays the entrance.
        m_TopBarUITweenAnimators.OnComplete.AddListener(HandleTopBarTweenCompleted);
        m_TopBarUITweenAnimators.InitializeTween(backToInitPos: true);
    }

    private void HandleTopBarTweenCompleted()
    {
        // Asked when the slide has ended, not at the tap. If the connection is lacking,
        // OnBackToMenu is not raised and the intro state takes over.
        if (!App.NetworkManager.LacksRequiredConnection)
        {
            OnBackToMenu.Invoke();
            App.GlobalGameplayCore.PlayerActionsManager.InformAboutAction(EPlayerActionType.MinesHub);
            return;
        }
        ApplicationFlowController.Instance.StateMachine.TransitionTo((int)ApplicationStateId.Intro);
        App.Analytics.LogNetworkDisconnected();
    }
}
