namespace Words.Engine;

/// <summary>The persistent key-value store. A key holds a text or an integer; read as the other kind, it counts as absent.</summary>
public interface IStore
{
    IReadOnlyCollection<string> Keys { get; }

    bool Has(string key);

    string GetString(string key, string fallback = "");

    int GetInt(string key, int fallback = 0);

    void SetString(string key, string value);

    void SetInt(string key, int value);

    void Delete(string key);

    /// <summary>Writes every pending change to storage.</summary>
    void Flush();
}
