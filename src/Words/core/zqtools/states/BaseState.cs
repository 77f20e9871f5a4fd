namespace ZQTools;

/// <summary>What all states share: the id, the active flag, and a machine of their own that they update.</summary>
public abstract class BaseState(int stateId) : IBaseState
{
    public int StateId { get; set; } = stateId;
    public bool IsActive { get; private set; }
    public FiniteStateMachine? Parent { get; set; }
    public FiniteStateMachine SubStateMachine { get; set; } = new();

    public virtual void OnEnterState(int prevState) => IsActive = true;

    public virtual void OnLeaveState(int newState) => IsActive = false;

    public virtual void OnUpdate() => SubStateMachine.Update();
}
