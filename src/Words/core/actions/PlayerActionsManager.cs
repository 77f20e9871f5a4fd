namespace Words;

/// <summary>The gate by which the tutorial keeps the player out of parts of the interface and hears what the player did.</summary>
public sealed class PlayerActionsManager : ActionGate<EPlayerActionType>
{
    public Event<EPlayerActionType> OnPlayerActionPerformed { get; } = new();

    public void InformAboutAction(EPlayerActionType action) => OnPlayerActionPerformed.Invoke(action);
}
