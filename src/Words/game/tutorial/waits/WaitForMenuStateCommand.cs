/*
 * Waits until the main hub's menu state machine is in the chosen state, checking once at the start
 * and again after each change.
 */
namespace Words;

public sealed class WaitForMenuStateCommand : ListeningCommand
{
    public MenuStateId MenuState { get; init; }

    private static FiniteStateMachine Menus =>
        ((AppMainHubState)ApplicationFlowController.Instance.StateMachine.FindState((int)ApplicationStateId.MainHub)!).MenuStateMachinePublic;

    protected override void OnEnter()
    {
        Listen(Menus.OnStateChanged, _ => Check());
        Check();
    }

    private void Check() => ContinueIf(Menus.CurrentState?.StateId == (int)MenuState);
}
