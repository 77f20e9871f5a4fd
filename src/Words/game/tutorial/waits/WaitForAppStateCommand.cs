/*
 * Waits until the application is in the chosen state.
 */
namespace Words;

public sealed class WaitForAppStateCommand : ListeningCommand
{
    public ApplicationStateId ApplicationState { get; init; }

    protected override void OnEnter()
    {
        var machine = ApplicationFlowController.Instance.StateMachine;
        Listen(machine.OnStateChanged, state => ContinueIf(state == (int)ApplicationState));
        // The state may already be current, and then no change to it would come to end the wait.
        ContinueIf(machine.CurrentState?.StateId == (int)ApplicationState);
    }
}
