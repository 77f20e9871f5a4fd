namespace ZQTools;

/// <summary>Keeps a worker thread from <see cref="Start"/> until <see cref="OnDisable"/>.</summary>
public class ThreadedBehaviour
{
    private volatile bool m_ThreadRunning;
    private Thread? m_Thread;

    public bool IsWorkerAlive => m_Thread is { IsAlive: true };

    public void Start()
    {
        // Set here and not by the worker, which may only get going after OnDisable has looked.
        m_ThreadRunning = true;
        m_Thread = new Thread(() => SpinWait.SpinUntil(() => !m_ThreadRunning)) { IsBackground = true };
        m_Thread.Start();
    }

    /// <summary>Returns once the worker has ended.</summary>
    public void OnDisable()
    {
        m_ThreadRunning = false;
        m_Thread?.Join();
    }
}
