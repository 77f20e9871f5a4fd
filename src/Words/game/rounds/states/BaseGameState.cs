namespace Words.Gameplay;

/// <summary>A step of the round-based match. At each update it moves on to its next state once it may.</summary>
public abstract class BaseGameState(GameStateId id) : BaseState((int)id)
{
    /// <summary>Raised on leaving, with the id of the state that is entered next.</summary>
    public Event<int> OnStateChanged { get; } = new();

    protected WordsGameController GameController { get; private set; } = null!;

    public void SetGameController(WordsGameController controller) => GameController = controller;

    public override void OnEnterState(int prevState)
    {
        Log.Info($"EnterState : {(GameStateId)StateId}");
        base.OnEnterState(prevState);
    }

    public override void OnLeaveState(int newState)
    {
        Log.Info($"OnLeaveState : {(GameStateId)StateId}");
        base.OnLeaveState(newState);
        OnStateChanged.Invoke(newState);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (CanTransitionToNextState())
            Parent?.TransitionTo((int)GetNextState());
    }

    public virtual bool CanTransitionToNextState() => false;

    public virtual GameStateId GetNextState() => (GameStateId)((StateId + 1) % (int)GameStateId.Max);

    /// <summary>Shows the no-connection panel and calls back when it closes. Nothing happens while it is already up.</summary>
    protected static void ShowNoConnection(Action onClosed)
    {
        if (UIManager.Instance.GetPanel(PanelID.NoConnection) is not null)
            return;
        var panel = UIManager.Instance.CreatePanel<UINoConnectionPanel>(PanelID.NoConnection);
        panel?.Show();
        panel?.OnPanelClose.AddListener(_ => onClosed());
    }
}
