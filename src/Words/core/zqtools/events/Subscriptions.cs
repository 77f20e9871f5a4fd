namespace ZQTools;

public static class Subscriptions
{
    /// <summary>Adds the listener for as long as the component lives, so that there is no matching removal to forget.</summary>
    public static void Listen<TListener>(this Component owner, EventBase<TListener> source, TListener listener) where TListener : Delegate
    {
        source.AddListener(listener);
        owner.Destroyed += () => source.RemoveListener(listener);
    }
}
