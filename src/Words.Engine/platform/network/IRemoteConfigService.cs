namespace Words.Engine;

/// <summary>
/// Values that can change without a release. A key with no usable value and no default reads as 0, false or the empty text.
/// </summary>
public interface IRemoteConfigService
{
    /// <summary>The values are integers, booleans or texts.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>
    /// Fetches unless the values at hand are younger than <paramref name="cacheAge"/>, and calls back whatever the outcome.
    /// </summary>
    void Fetch(TimeSpan cacheAge, Action done);

    /// <summary>Makes the fetched values the ones that are read.</summary>
    void Activate();

    long GetLong(string key);

    bool GetBool(string key);

    string GetString(string key);
}
