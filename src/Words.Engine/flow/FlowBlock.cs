namespace Words.Engine;

/// <summary>Commands run in order. The next starts in the very call that ends the last, so no event falls between them.</summary>
public sealed class FlowBlock
{
    private FlowCommand? m_Current;
    private Action? m_OnFinished;
    private int m_Next;
    private bool m_IsAdvancing;

    public string Name { get; init; } = "";
    public IReadOnlyList<FlowCommand> Commands { get; init; } = [];
    public bool IsRunning { get; private set; }

    internal Flowchart Flowchart { get; private set; } = null!;

    public void Stop()
    {
        IsRunning = false;
        LeaveCurrent();
    }

    internal void Start(Flowchart flowchart, Action? onFinished = null)
    {
        (Flowchart, m_OnFinished, m_Next, IsRunning) = (flowchart, onFinished, 0, true);
        Advance();
    }

    internal void Continue(FlowCommand command)
    {
        if (command != m_Current)
            return;
        LeaveCurrent();
        if (!m_IsAdvancing)
            Advance();
    }

    // A loop, so that a command that continues from its enter hook has finished that hook before the next one starts.
    private void Advance()
    {
        m_IsAdvancing = true;
        try
        {
            while (IsRunning && m_Current is null && m_Next < Commands.Count)
                (m_Current = Commands[m_Next++]).Enter(this);
        }
        finally
        {
            m_IsAdvancing = false;
        }
        if (!IsRunning || m_Current is not null)
            return;
        IsRunning = false;
        m_OnFinished?.Invoke();
    }

    private void LeaveCurrent()
    {
        var command = m_Current;
        m_Current = null;
        command?.Exit();
    }
}
