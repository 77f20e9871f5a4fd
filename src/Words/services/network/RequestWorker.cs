namespace Network;

/// <summary>One request on a thread of its own, which does not keep a closing game alive.</summary>
public abstract class RequestWorker
{
    private Thread? m_Thread;

    public void Start()
    {
        m_Thread = new Thread(ThreadedWork) { IsBackground = true, Name = GetType().Name };
        m_Thread.Start();
    }

    /// <summary>Waits for the worker to end.</summary>
    public void Stop() => m_Thread?.Join();

    protected abstract void ThreadedWork();
}
