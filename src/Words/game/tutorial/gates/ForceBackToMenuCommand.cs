namespace Words;

/// <summary>Moves the application to a state. A match left this way stays activated, so the hub opens on that match's level list.</summary>
public sealed class ForceBackToMenuCommand : InstantCommand
{
    public ApplicationStateId StateToEnter { get; init; }

    protected override void Act()
    {
        var machine = ApplicationFlowController.Instance.StateMachine;
        if (machine.CurrentState?.StateId == (int)StateToEnter)
            return;
        machine.TransitionTo((int)StateToEnter);
        WordsApp.Instance.Analytics.LogApplicationStateEntered(StateToEnter);
    }
}
