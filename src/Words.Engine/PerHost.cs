namespace Words.Engine;

/// <summary>Where singletons keep their instance: one slot per type in the current host, in place of a static field.</summary>
public static class PerHost
{
    /// <summary>The host's one <typeparamref name="T"/>, made on first use.</summary>
    public static T Get<T>() where T : class, new() => Get(static () => new T());

    public static T Get<T>(Func<T> create) where T : class => Find<T>() ?? (T)Host.Current.Shared.GetOrAdd(typeof(T), create());

    public static T? Find<T>() where T : class => Host.Current.Shared.TryGetValue(typeof(T), out var value) ? (T)value : null;

    public static void Set<T>(T? value) where T : class
    {
        if (value is null)
            Host.Current.Shared.TryRemove(typeof(T), out _);
        else
            Host.Current.Shared[typeof(T)] = value;
    }
}
