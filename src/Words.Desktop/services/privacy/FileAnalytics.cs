/*
 * LogEvent and CustomEvent each check their own permission, turn their parameters into JSON-ready
 * values with Plain, and add a line to their own file through Append. The consent properties hold
 * nothing themselves but read and write the shared PrivacyChoices, so a change counts from the
 * next event on.
 */
using System.Globalization;
using System.Text.Json;

namespace Words.Desktop;

/// <summary>
/// Both analytics sinks: one JSON line per event in the data folder, and only with consent.
/// A full file takes the place of the one before it, so each sink holds two files at most.
/// </summary>
public sealed class FileAnalytics(DataFiles files, PrivacyChoices choices) : IAnalyticsService, IEngineAnalytics
{
    public const string SERVICE_FILE = "analytics.jsonl";
    public const string ENGINE_FILE = "engine-analytics.jsonl";
    public const int MAX_FILE_BYTES = 256 * 1024;

    public bool CollectionEnabled
    {
        get => choices[Permission.Analytics];
        set => choices[Permission.Analytics] = value;
    }

    /// <summary>
    /// The inverse of the stored permission: limiting is on while tracking is not allowed.
    /// </summary>
    public bool LimitUserTracking
    {
        get => !choices[Permission.Tracking];
        set => choices[Permission.Tracking] = !value;
    }

    public string UserId { get; set; } = "";

    public void CheckReadiness(Action<ServiceStatus> answer) => answer(ServiceStatus.Available);

    public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (CollectionEnabled)
            Append(SERVICE_FILE, new { time = Clock.UtcNow, name, values = Plain(parameters) });
    }

    public void CustomEvent(string name, IReadOnlyDictionary<string, object>? values = null)
    {
        if (LimitUserTracking)
            return;
        var parameters = values?.Select(pair => new AnalyticsParameter(pair.Key, pair.Value)) ?? [];
        Append(ENGINE_FILE, new { time = Clock.UtcNow, user = UserId, name, values = Plain(parameters) });
    }

    /// <summary>
    /// If a name occurs twice, the later value wins.
    /// </summary>
    private static Dictionary<string, object?> Plain(IEnumerable<AnalyticsParameter> parameters)
    {
        Dictionary<string, object?> values = [];
        foreach (var (name, value) in parameters)
            values[name] = IsJsonValue(value) ? value : Convert.ToString(value, CultureInfo.InvariantCulture);
        return values;
    }

    /// <summary>
    /// NaN and the infinities have no JSON number and would make the serializer throw, so they are
    /// written as text, as are types not listed here.
    /// </summary>
    private static bool IsJsonValue(object? value) => value switch
    {
        float number => float.IsFinite(number),
        double number => double.IsFinite(number),
        _ => value is null or bool or int or long or decimal or DateTime,
    };

    private void Append(string file, object entry) => files.Try(file, path =>
    {
        // The size is checked before writing, so a file may pass the limit by its last line. At
        // 262,144 bytes or more, analytics.jsonl becomes analytics.previous.jsonl, replacing the
        // older one, and the entry starts a new file.
        if (new FileInfo(path) is { Exists: true, Length: >= MAX_FILE_BYTES })
            File.Move(path, Path.ChangeExtension(path, "previous.jsonl"), overwrite: true);
        File.AppendAllText(path, JsonSerializer.Serialize(entry) + '\n');
    });
}
