using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Words.Engine;

/// <summary>A store kept as one flat JSON object, with a spare copy beside it. Neither file is ever half written.</summary>
public sealed class FileStore : MemoryStore
{
    private const string SPARE = ".bak";
    private const string DRAFT = ".tmp";

    // A file made of nothing but odd entries must not flood the log: the first few are named and the rest counted.
    private const int NAMED_LEFT_OUT = 10;

    // Saved records are JSON themselves; the default escaping would make them unreadable to a person.
    private static readonly JsonWriterOptions s_Format = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string m_Path;
    private readonly ILogSink m_Log;

    /// <summary>Opens the store. An unreadable file is set aside, and the spare copy takes its place.</summary>
    /// <exception cref="IOException">An unreadable file could not be set aside.</exception>
    public FileStore(string path, ILogSink log) : base(Load(path, log))
    {
        m_Path = path;
        m_Log = log;
    }

    protected override bool Write(IReadOnlyDictionary<string, object> values)
    {
        try
        {
            var json = Serialize(values);
            File.Move(WriteDraft(m_Path, json), m_Path, overwrite: true);
            File.Move(WriteDraft(m_Path, json), m_Path + SPARE, overwrite: true);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            m_Log.Write(LogLevel.Error, $"Could not save {m_Path}: {fault.Message}");
            return false;
        }
    }

    private static Dictionary<string, object> Load(string path, ILogSink log)
    {
        if (!File.Exists(path))
            return [];
        if (TryRead(path, log) is { } values)
            return values;

        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
        var spare = TryRead(path + SPARE, log);
        // Copied aside rather than moved, so that a kill before the rename leaves the file to be mended at the next start.
        File.Copy(path, aside);
        File.Move(WriteDraft(path, Serialize(spare ?? [])), path, overwrite: true);
        string outcome = spare is null ? "There is no good copy, so the game starts afresh." : "The last good copy is used.";
        log.Write(LogLevel.Warning, $"{path} was unreadable and is now {Path.GetFileName(aside)}. {outcome}");
        return spare ?? [];
    }

    /// <summary>The entries of the file, or null when it is not a JSON object. An entry of another kind is left out alone.</summary>
    private static Dictionary<string, object>? TryRead(string path, ILogSink log)
    {
        try
        {
            using var file = File.OpenRead(path);
            using var json = JsonDocument.Parse(file);
            if (json.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            var values = new Dictionary<string, object>();
            int leftOut = 0;
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                string key = entry.Name;
                if (ValueOf(entry.Value) is { } value)
                    values[key] = value;
                else if (++leftOut <= NAMED_LEFT_OUT)
                    log.Write(LogLevel.Warning, $"{path}: \"{key}\" holds neither a text nor a whole number, so it is left out.");
            }
            if (leftOut > NAMED_LEFT_OUT)
                log.Write(LogLevel.Warning, $"{path}: {leftOut - NAMED_LEFT_OUT} more entries that hold neither a text nor a whole number are left out too.");
            return values;
        }
        // A key that no text can hold costs the file, for there is no name to keep its entry under.
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static object? ValueOf(JsonElement value)
    {
        try
        {
            return value.ValueKind switch
            {
                JsonValueKind.String => value.GetString(),
                JsonValueKind.Number when value.TryGetInt32(out int number) => number,
                _ => null,
            };
        }
        catch (InvalidOperationException)
        {
            // A lone half of a surrogate pair, which no text can hold.
            return null;
        }
    }

    private static ReadOnlySpan<byte> Serialize(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, s_Format))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        return buffer.WrittenSpan;
    }

    // The draft reaches the disk before it is renamed, or a power cut could leave the name on an empty file.
    private static string WriteDraft(string path, ReadOnlySpan<byte> content)
    {
        using var draft = File.Create(path + DRAFT);
        draft.Write(content);
        draft.Flush(flushToDisk: true);
        return draft.Name;
    }
}
