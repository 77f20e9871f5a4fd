namespace Words.Engine;

/// <summary>The engine's own analytics. It drops events until the tracking limit is lifted, and remembers that between launches.</summary>
public interface IEngineAnalytics
{
    bool LimitUserTracking { get; set; }
    string UserId { get; set; }

    void CustomEvent(string name, IReadOnlyDictionary<string, object>? values = null);
}
