namespace ZQTools;

public sealed class Event : EventBase<Action>
{
    private readonly List<Action> m_InvokeOnce = [];

    public void AddListener(Action? callback, bool invokeOnce)
    {
        AddListener(callback);
        if (invokeOnce && callback is not null)
            m_InvokeOnce.Add(callback);
    }

    public override void RemoveListener(Action? callback)
    {
        base.RemoveListener(callback);
        m_InvokeOnce.Remove(callback!);
    }

    public override void RemoveAllListeners()
    {
        base.RemoveAllListeners();
        m_InvokeOnce.Clear();
    }

    public void Invoke()
    {
        Listeners?.Invoke();
        while (m_InvokeOnce.Count > 0)
            RemoveListener(m_InvokeOnce[0]);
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
