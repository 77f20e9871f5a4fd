using System.Text.Json;

namespace Words.Desktop;

/// <summary>
/// A config.json that cannot be used. The message names the file and the field, and is meant for whoever deploys the game.
/// </summary>
public sealed class ConfigException(string message) : Exception(message);

/// <summary>The settings of a deployment, from the optional config.json in the data folder.</summary>
public sealed record DesktopConfig
{
    public const string FILE_NAME = "config.json";

    /// <summary>A two-letter code; null for the system's.</summary>
    public string? Region { get; init; }

    /// <inheritdoc cref="Region"/>
    public string? Language { get; init; }

    public string? DownloadServer { get; init; }
    public string? GameServer { get; init; }
    public string? RequestKey { get; init; }

    /// <summary>Null: online while no server is set, else whatever the network's state is.</summary>
    public bool? Online { get; init; }

    /// <summary>The fetched remote values by key, each as its text or its JSON.</summary>
    public IReadOnlyDictionary<string, string> RemoteConfig { get; init; } = new Dictionary<string, string>();

    public bool Ads { get; init; }

    /// <summary>The defaults when the folder has no config.json.</summary>
    /// <exception cref="ConfigException">The file cannot be read, or a field is unknown or has a bad value.</exception>
    public static DesktopConfig Load(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FILE_NAME);
        try
        {
            return Path.Exists(path) ? Parse(File.ReadAllText(path)) : new DesktopConfig();
        }
        catch (JsonException fault)
        {
            throw new ConfigException($"{path}: not valid JSON (line {fault.LineNumber + 1}).");
        }
        catch (Exception fault) when (fault is FormatException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            throw new ConfigException($"{path}: {fault.Message}");
        }
    }

    /// <summary>Spelled out because a record's own text would show the request key.</summary>
    public override string ToString() => nameof(DesktopConfig);

    private static DesktopConfig Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new FormatException("the file must hold one JSON object.");
        return document.RootElement.EnumerateObject()
            .Where(field => field.Value.ValueKind != JsonValueKind.Null)
            .Aggregate(new DesktopConfig(), With);
    }

    private static DesktopConfig With(DesktopConfig config, JsonProperty field) => field.Name switch
    {
        "region" => config with { Region = Code(field) },
        "language" => config with { Language = Code(field) },
        "downloadServer" => config with { DownloadServer = Server(field) },
        "gameServer" => config with { GameServer = Server(field) },
        "requestKey" => config with { RequestKey = Text(field) ?? throw Bad(field, "a text") },
        "online" => config with { Online = Flag(field) },
        "remoteConfig" => config with { RemoteConfig = Values(field) },
        "ads" => config with { Ads = Flag(field) },
        _ => throw new FormatException(
            $"\"{field.Name}\" is none of region, language, downloadServer, gameServer, requestKey, online, remoteConfig and ads."),
    };

    private static string? Text(JsonProperty field) => field.Value.ValueKind == JsonValueKind.String ? field.Value.GetString() : null;

    private static string Code(JsonProperty field) =>
        Text(field) is { Length: 2 } code && code.All(char.IsAsciiLetter) ? code : throw Bad(field, "a two-letter code");

    private static string Server(JsonProperty field) =>
        Text(field) is { } address && HttpWebClient.ParseAllowed(address) is { Query: "", Fragment: "", UserInfo: "" }
            ? address
            : throw Bad(field, "an https address (or http on loopback) without a login or a query");

    private static bool Flag(JsonProperty field) =>
        field.Value.ValueKind is JsonValueKind.True or JsonValueKind.False ? field.Value.GetBoolean() : throw Bad(field, "true or false");

    private static Dictionary<string, string> Values(JsonProperty field)
    {
        if (field.Value.ValueKind != JsonValueKind.Object)
            throw Bad(field, "an object of values by key");
        Dictionary<string, string> values = [];
        foreach (var entry in field.Value.EnumerateObject().Where(entry => entry.Value.ValueKind != JsonValueKind.Null))
            values[entry.Name] = Text(entry) ?? entry.Value.GetRawText();
        return values;
    }

    private static FormatException Bad(JsonProperty field, string expected) => new($"\"{field.Name}\" must be {expected}.");
}
