namespace Words.Engine;

/// <summary>One step of a <see cref="FlowBlock"/>. It holds the block up until it calls <see cref="Continue"/>.</summary>
public abstract class FlowCommand
{
    private FlowBlock? m_Block;
    private Action? m_OnExit;

    protected Flowchart Flowchart => m_Block!.Flowchart;

    internal void Enter(FlowBlock block)
    {
        m_Block = block;
        OnEnter();
    }

    internal void Exit()
    {
        var onExit = m_OnExit;
        m_OnExit = null;
        onExit?.Invoke();
    }

    protected abstract void OnEnter();

    /// <summary>Runs the action when the command is left, whether it went on or its block was stopped.</summary>
    protected void OnExit(Action action) => m_OnExit += action;

    /// <summary>Goes on to the next command. Ignored once this one has been left.</summary>
    protected void Continue() => m_Block?.Continue(this);

    protected void ContinueIf(bool condition)
    {
        if (condition)
            Continue();
    }

    /// <summary>Goes on when the wait is over, unless something else has by then.</summary>
    protected void ContinueAfter(Wait wait)
    {
        OnExit(Flowchart.StartRoutine(Steps()).Stop);

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            Continue();
        }
    }
}
