namespace Words;

/// <summary>A state of the hub's menu machine. It takes its panels on entry and releases them on leaving.</summary>
public abstract class BaseMenuState(MenuStateId stateId) : BaseState((int)stateId)
{
    /// <summary>Raised with the next state's id when this one is left.</summary>
    public Event<int> OnStateChanged { get; } = new();

    protected static WordsApp App => WordsApp.Instance;
    protected static UIManager Panels => UIManager.Instance;

    public override void OnEnterState(int prevState)
    {
        Log.Info("EnterState : " + (MenuStateId)StateId);
        base.OnEnterState(prevState);
    }

    public override void OnLeaveState(int newState)
    {
        Log.Info("OnLeaveState : " + (MenuStateId)StateId);
        base.OnLeaveState(newState);
        OnStateChanged.Invoke(newState);
    }

    protected virtual void LoadUI() { }
}
