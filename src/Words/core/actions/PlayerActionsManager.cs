namespace Words;

/// <summary>The gate by which the tutorial keeps the player out of parts of the interface and hears what the player did.</summary>
public sealed class PlayerActionsManager
{
    private readonly HashSet<EPlayerActionType> m_Locked = [];

    /// <summary>Carries only the type: ask <see cref="CanPerformAction"/> for its new state.</summary>
    public Event<EPlayerActionType> OnPlayerActionLockStateChanged { get; } = new();

    public Event<EPlayerActionType> OnPlayerActionPerformed { get; } = new();

    public void ForceSetActionLock(EPlayerActionType action)
    {
        if (m_Locked.Add(action))
            OnPlayerActionLockStateChanged.Invoke(action);
    }

    public void ForceSetActionUnLock(EPlayerActionType action)
    {
        if (m_Locked.Remove(action))
            OnPlayerActionLockStateChanged.Invoke(action);
    }

    public bool CanPerformAction(EPlayerActionType action) => !m_Locked.Contains(action);

    public void InformAboutAction(EPlayerActionType action) => OnPlayerActionPerformed.Invoke(action);
}
