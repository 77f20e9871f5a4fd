namespace ZQTools;

/// <summary>States by id, of which at most one is current. A state may move its own machine on while it is being entered or left.</summary>
public sealed class FiniteStateMachine
{
    public const int INVALID_STATE = -1;

    private readonly Dictionary<int, IBaseState> m_States = [];
    private IBaseState? m_PrevState;

    /// <summary>Raised with the requested id at the end of a transition, so a nested transition is heard before the outer one.</summary>
    public Event<int> OnStateChanged { get; } = new();

    public IBaseState? CurrentState { get; private set; }

    public void AddState(IBaseState state)
    {
        state.Parent = this;
        if (!m_States.TryAdd(state.StateId, state))
            Log.Error($"FSM ERROR: State {state.StateId} is already registered");
    }

    public void RemoveState(IBaseState state)
    {
        if (state.StateId == INVALID_STATE)
        {
            Log.Error("FSM ERROR: Invalid state is not allowed for a real state");
            return;
        }
        state.Parent = null;
        if (!m_States.Remove(state.StateId))
            Log.Error($"FSM ERROR: Impossible to delete state {state}. It was not on the list of states");
    }

    public IBaseState? FindState(int stateId) => m_States.GetValueOrDefault(stateId);

    public IBaseState? GetCurrentState() => CurrentState;

    /// <summary>An id without a state leaves the machine without a current one.</summary>
    public void TransitionTo(int nextStateId)
    {
        if (CurrentState?.StateId == nextStateId)
        {
            Log.Error("FSM ERROR: ReEnter the same state !");
            return;
        }
        Log.Info(FormattableString.Invariant($"FSM : Transition to {nextStateId}"));
        var next = FindState(nextStateId);
        if (next is null && nextStateId != INVALID_STATE)
            TransitionTo(INVALID_STATE);
        (m_PrevState, CurrentState) = (CurrentState, next);
        m_PrevState?.OnLeaveState(nextStateId);
        CurrentState?.OnEnterState(m_PrevState?.StateId ?? INVALID_STATE);
        OnStateChanged.Invoke(nextStateId);
    }

    public void Update() => CurrentState?.OnUpdate();

    /// <summary>Forgets the current state without telling it or anyone else.</summary>
    public void ResetCurrentState() => CurrentState = null;

    /// <summary>Enters the current state once more, whatever the argument.</summary>
    public void Start(int state) => CurrentState?.OnEnterState(INVALID_STATE);

    /// <summary>Takes over the other machine's current and previous state.</summary>
    public void Copy(FiniteStateMachine other)
    {
        CurrentState = other.FindState(other.CurrentState?.StateId ?? INVALID_STATE);
        m_PrevState = other.FindState(other.m_PrevState?.StateId ?? INVALID_STATE);
    }
}
