/*
 * Leaves only when two flags are set: the players are enabled, reported from outside through
 * HandleAllPlayersEnabled, and the opening animation has finished. That animation in turn needs
 * both the opponents found and the controller initialized, which may happen in either order.
 * Without a connection on entry none of this is set up, and closing the panel asks the game's
 * owner for another try once the network is back.
 */
namespace Words.Gameplay;

/// <summary>Waits for the opponents and the scene, plays the opening, and goes on once every player stands in the arena.</summary>
public sealed class MatchMakingGameState() : BaseGameState(GameStateId.MatchMaking)
{
    private UIMatchMakingPanel? m_MatchMakingPanel;
    private bool m_AllPlayersEnabled, m_StartAnimationCompleted, m_AllOpponentsFound, m_GameControllerInitialized;

    private static bool IsReachable => WordsApp.Instance.NetworkManager.IsConnected;
    private LevelAnimationFlowController AnimationFlow => GameController.LevelAnimationFlowController;

    public override void OnEnterState(int prevState)
    {
        base.OnEnterState(prevState);
        if (IsReachable)
            CheckOpponents();
        else
            ShowNoConnection(HandleNoConnectionClosed);
    }

    public override void OnLeaveState(int newState)
    {
        // A controller that initializes after this state was left must not start the opening.
        GameController.OnInitialized.RemoveListener(HandleControllerInitialized);
        base.OnLeaveState(newState);
    }

    public override bool CanTransitionToNextState() => m_AllPlayersEnabled && m_StartAnimationCompleted;

    public void HandleAllPlayersEnabled() => m_AllPlayersEnabled = true;

    private void CheckOpponents()
    {
        m_MatchMakingPanel = UIManager.Instance.GetPanel<UIMatchMakingPanel>(PanelID.MatchMakingPanel);
        m_MatchMakingPanel?.OnAllOpponentsFound.AddListener(HandleAllOpponentsFound);
        // Without a matchmaking panel nobody would report the opponents, so they count as found at
        // once.
        m_AllOpponentsFound = m_MatchMakingPanel is null;
        GameController.OnInitialized.AddListener(HandleControllerInitialized);
    }

    private void HandleNoConnectionClosed()
    {
        if (IsReachable)
            GameController.GameOwner.RequestTryAgain();
        else
            ShowNoConnection(HandleNoConnectionClosed);
    }

    private void HandleAllOpponentsFound()
    {
        // Listens for one report only, since a second would play the opening again.
        m_MatchMakingPanel?.OnAllOpponentsFound.RemoveListener(HandleAllOpponentsFound);
        m_AllOpponentsFound = true;
        TryStartAnimation();
    }

    private void HandleControllerInitialized()
    {
        m_GameControllerInitialized = true;
        TryStartAnimation();
    }

    private void TryStartAnimation()
    {
        // Both handlers call this, and whichever comes last gets past the check.
        if (!m_AllOpponentsFound || !m_GameControllerInitialized)
            return;
        // The listener is added before playing, so that even an immediate completion is caught.
        AnimationFlow.OnStartGameAnimationComplete.AddListener(() => m_StartAnimationCompleted = true, invokeOnce: true);
        AnimationFlow.PlayStartGameAnimation();
    }
}
