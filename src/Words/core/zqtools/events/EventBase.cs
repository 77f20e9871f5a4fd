namespace ZQTools;

/// <summary>
/// An ordered list of listeners. Adding and removing swap the whole list, so a raise runs on a snapshot
/// and any thread may add or remove.
/// </summary>
public abstract class EventBase<TListener> where TListener : Delegate
{
    private TListener? m_Listeners;

    protected TListener? Listeners => m_Listeners;

    public virtual void AddListener(TListener? callback) => Swap(Delegate.Combine, callback);

    /// <summary>Removes the listener's last occurrence.</summary>
    public virtual void RemoveListener(TListener? callback) => Swap(Delegate.Remove, callback);

    public virtual void RemoveAllListeners() => m_Listeners = null;

    private void Swap(Func<Delegate?, Delegate?, Delegate?> change, TListener? callback)
    {
        TListener? before;
        do
            before = m_Listeners;
        while (!ReferenceEquals(Interlocked.CompareExchange(ref m_Listeners, (TListener?)change(before, callback), before), before));
    }
}
