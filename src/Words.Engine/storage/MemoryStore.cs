namespace Words.Engine;

/// <summary>A store that lives as long as the object. Subclasses give it a storage by overriding <see cref="Write"/>.</summary>
public class MemoryStore : IStore
{
    private readonly Dictionary<string, object> m_Values;
    private Dictionary<string, object> m_Flushed;
    private bool m_Changed;

    public MemoryStore() : this(new Dictionary<string, object>())
    {
    }

    protected MemoryStore(IReadOnlyDictionary<string, object> stored)
    {
        m_Values = new(stored);
        m_Flushed = new(stored);
    }

    public IReadOnlyCollection<string> Keys => m_Values.Keys;

    public bool Has(string key) => m_Values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => m_Values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => m_Values.GetValueOrDefault(key) as int? ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void Delete(string key) => m_Changed |= m_Values.Remove(key);

    public void Flush()
    {
        if (!m_Changed || !Write(m_Values))
            return;
        m_Flushed = new(m_Values);
        m_Changed = false;
    }

    /// <summary>The store that the next start would find if the process were killed now.</summary>
    public MemoryStore AsFlushed() => new(m_Flushed);

    /// <summary>Puts the values into storage. False leaves them pending for the next flush.</summary>
    protected virtual bool Write(IReadOnlyDictionary<string, object> values) => true;

    private void Set(string key, object value)
    {
        m_Changed |= !value.Equals(m_Values.GetValueOrDefault(key));
        m_Values[key] = value;
    }
}
