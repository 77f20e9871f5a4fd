/*
 * Links the application states to a state machine keyed by integers, casting ids to int for
 * transitions and back for the log.
 */
namespace Words;

public abstract class BaseApplicationState(ApplicationStateId stateId) : BaseState((int)stateId)
{
    protected static WordsApp App => WordsApp.Instance;

    /// <summary>
    /// Turns false once the machine has moved on, even if AppGameState is still unloading its
    /// scene.
    /// </summary>
    protected bool IsCurrent => Parent?.CurrentState == this;

    public override void OnEnterState(int prevState)
    {
        Log.Info("EnterState : " + (ApplicationStateId)StateId);
        base.OnEnterState(prevState);
    }

    public override void OnLeaveState(int newState)
    {
        Log.Info("OnLeaveState : " + (ApplicationStateId)StateId);
        base.OnLeaveState(newState);
    }

    protected void TransitionTo(ApplicationStateId state) => Parent!.TransitionTo((int)state);

    /// <summary>
    /// Reports after the transition call has returned.
    /// </summary>
    protected void TransitionAndReport(ApplicationStateId state)
    {
        TransitionTo(state);
        App.Analytics.LogApplicationStateEntered(state);
    }
}
