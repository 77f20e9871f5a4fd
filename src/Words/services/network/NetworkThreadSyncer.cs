namespace Network;

/// <summary>Runs the callbacks of worker threads on the main thread, in order. Those queued meanwhile wait for the next frame.</summary>
public sealed class NetworkThreadSyncer : Singleton<NetworkThreadSyncer>
{
    private readonly Lock m_Lock = new();
    private Action? m_Callbacks;

    /// <summary>Safe from any thread.</summary>
    public void Invoke(Action callback)
    {
        lock (m_Lock)
            m_Callbacks += callback;
    }

    protected override void EachFrame()
    {
        Action? due;
        lock (m_Lock)
            (due, m_Callbacks) = (m_Callbacks, null);
        due?.Invoke();
    }
}
