namespace ZQTools;

/// <summary>A state of a <see cref="FiniteStateMachine"/>. Most states derive from <see cref="BaseState"/>.</summary>
public interface IBaseState
{
    int StateId { get; set; }
    bool IsActive { get; }

    /// <summary>The machine that the state is registered in.</summary>
    FiniteStateMachine? Parent { get; set; }

    FiniteStateMachine SubStateMachine { get; set; }

    void OnEnterState(int prevState);

    void OnLeaveState(int newState);

    void OnUpdate();
}
