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
        m_Thread = new Thread(Idle) { IsBackground = true };
        m_Thread.Start();
    }

    /// <summary>Returns once the worker has ended.</summary>
    public void OnDisable()
    {
        m_ThreadRunning = false;
        m_Thread?.Join();
    }

    // Rests between looks, so that a worker with nothing to do does not keep a core busy.
    private void Idle()
    {
        while (m_ThreadRunning)
            Thread.Sleep(1);
    }
}
