namespace ZQTools;

/// <summary>Adds and removes a listener on an event of any arity.</summary>
public sealed class EventBinder
{
    public void Bind<TListener>(EventBase<TListener> source, TListener listener) where TListener : Delegate => source.AddListener(listener);

    public void UnBind<TListener>(EventBase<TListener> source, TListener listener) where TListener : Delegate =>
        source.RemoveListener(listener);
}
