/*
 * Looks a key up among the active values first and the defaults second. Fetch has nothing to wait
 * for and calls done at once; the configured values take effect with Activate, and until then
 * reads give defaults.
 */
using System.Globalization;

namespace Words.Desktop;

/// <summary>
/// Serves the values of config.json as the fetched ones. A value of the wrong kind is logged once and gives way to the default.
/// </summary>
public sealed class LocalRemoteConfig(IReadOnlyDictionary<string, string> fetched) : IRemoteConfigService
{
    private readonly Dictionary<string, object> m_Defaults = [];
    private Dictionary<string, string> m_Active = [];

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        foreach (var (key, value) in defaults)
            m_Defaults[key] = value;
    }

    public void Fetch(TimeSpan cacheAge, Action done) => done();

    /// <summary>
    /// A copy, because Read removes malformed entries from it. Activating again brings them back,
    /// along with their warning.
    /// </summary>
    public void Activate() => m_Active = new(fetched);

    public long GetLong(string key) => Read<long>(key);

    public bool GetBool(string key) => Read<bool>(key);

    public string GetString(string key) => m_Active.GetValueOrDefault(key) ?? Default(key);

    private T Read<T>(string key) where T : struct, IParsable<T>
    {
        if (m_Active.TryGetValue(key, out string? text))
        {
            if (T.TryParse(text, CultureInfo.InvariantCulture, out var value))
                return value;
            Log.Warning($"The remote value \"{key}\" is malformed; using its default.");
            m_Active.Remove(key);
        }
        // Defaults go through text too: 5 reads as the long 5, but 1.5 does not parse and gives 0,
        // as does a missing default.
        return T.TryParse(Default(key), CultureInfo.InvariantCulture, out var fallback) ? fallback : default;
    }

    private string Default(string key) => Convert.ToString(m_Defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";
}
