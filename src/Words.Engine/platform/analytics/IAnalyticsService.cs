namespace Words.Engine;

public enum ServiceStatus { Available, Unavailable }

/// <summary>A named value of an event: a text or a number.</summary>
public readonly record struct AnalyticsParameter(string Name, object? Value)
{
    public const string ITEM_NAME = "item_name";
    public const string VALUE = "value";
}

/// <summary>
/// The outside analytics service. It drops events until collection is switched on, and remembers the switch between launches.
/// </summary>
public interface IAnalyticsService
{
    bool CollectionEnabled { get; set; }

    /// <summary>The answer may come on any thread.</summary>
    void CheckReadiness(Action<ServiceStatus> answer);

    void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters);
}
