namespace Words.Gameplay;

/// <summary>One question being answered. Whoever runs the match tells it what the players do, and when to go on.</summary>
public sealed class RoundGameState() : BaseGameState(GameStateId.Round)
{
    private GameStateId m_NextState = GameStateId.RoundEnd;
    private bool m_CanTransitionToNextState;

    /// <summary>The table that was up when the last round's answers were all in and shown.</summary>
    public UITableOfResults? TableOfResults { get; private set; }

    private static bool IsConnected =>
        WordsApp.Instance is not { NetworkManager: { RequiresConnection: true, IsConnected: false } } app
        || !app.PlayerProfile.HasReturned();

    public override void OnEnterState(int prevState)
    {
        base.OnEnterState(prevState);
        m_CanTransitionToNextState = false;
    }

    public override bool CanTransitionToNextState() => m_CanTransitionToNextState;

    public override GameStateId GetNextState() => m_NextState;

    /// <summary>For each opponent that starts or submits an answer. A lost connection is shown until it is back.</summary>
    public void CheckConnection()
    {
        if (!IsConnected)
            ShowNoConnection(CheckConnection);
    }

    public void HandleAllPlayersSubmittedAnswers()
    {
        if (UIManager.Instance.GetPanel<UIPlayerInputPanel>(PanelID.PlayerInput) is { } input)
            input.OnLettersAnimationEnded.AddListener(TakeTableOfResults, invokeOnce: true);
        else
            TakeTableOfResults();
    }

    public void CheckTransitionToNextState()
    {
        m_NextState = GameController.CheckEndGameCondition() ? GameStateId.GameOver : GameStateId.RoundEnd;
        m_CanTransitionToNextState = true;
    }

    private void TakeTableOfResults() => TableOfResults = UIManager.Instance.GetPanel<UITableOfResults>(PanelID.TableOfResults);
}
