namespace Words;

/// <summary>A list of locked actions that announces its changes.</summary>
public abstract class ActionGate<TAction> where TAction : struct, Enum
{
    private readonly HashSet<TAction> m_Locked = [];

    /// <summary>Carries only the action: ask <see cref="CanPerformAction"/> for its new state.</summary>
    public Event<TAction> OnPlayerActionLockStateChanged { get; } = new();

    public void ForceSetActionLock(TAction action)
    {
        if (m_Locked.Add(action))
            OnPlayerActionLockStateChanged.Invoke(action);
    }

    public void ForceSetActionUnLock(TAction action)
    {
        if (m_Locked.Remove(action))
            OnPlayerActionLockStateChanged.Invoke(action);
    }

    public bool CanPerformAction(TAction action) => !m_Locked.Contains(action);
}
