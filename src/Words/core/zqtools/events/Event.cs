namespace ZQTools;

/// <summary>The one event whose listeners may ask to run only once. Main thread only, unlike the typed events.</summary>
public sealed class Event : EventBase<Action>
{
    // One record per addition, in order: a removal forgets the first addition of its listener, whether that one ran once or not.
    private readonly List<(Action Listener, bool InvokeOnce)> m_InvokeList = [];
    private bool m_HasAnyInvokeOnce;

    public override void AddListener(Action? callback) => AddListener(callback, invokeOnce: false);

    public void AddListener(Action? callback, bool invokeOnce)
    {
        if (callback is null)
            return;
        m_HasAnyInvokeOnce |= invokeOnce;
        base.AddListener(callback);
        m_InvokeList.Add((callback, invokeOnce));
    }

    public override void RemoveListener(Action? callback)
    {
        base.RemoveListener(callback);
        int first = m_InvokeList.FindIndex(record => record.Listener.Equals(callback));
        if (first >= 0)
            m_InvokeList.RemoveAt(first);
    }

    public override void RemoveAllListeners()
    {
        base.RemoveAllListeners();
        m_InvokeList.Clear();
    }

    public void Invoke()
    {
        Listeners?.Invoke();
        if (!m_HasAnyInvokeOnce)
            return;
        m_HasAnyInvokeOnce = false;
        for (int at = 0; at < m_InvokeList.Count;)
        {
            if (!m_InvokeList[at].InvokeOnce)
            {
                at++;
                continue;
            }
            base.RemoveListener(m_InvokeList[at].Listener);
            m_InvokeList.RemoveAt(at);
        }
    }
}

public sealed class Event<T> : EventBase<Action<T>>
{
    public void Invoke(T value) => Listeners?.Invoke(value);
}

public sealed class Event<T1, T2> : EventBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second) => Listeners?.Invoke(first, second);
}

public sealed class Event<T1, T2, T3> : EventBase<Action<T1, T2, T3>>
{
    public void Invoke(T1 first, T2 second, T3 third) => Listeners?.Invoke(first, second, third);
}
