/*
 * Keeps a small table of integer statistics in memory, backed by the store. The first read or
 * write goes through LoadedStatistics, which fills the table from the store once; after that the
 * table is what callers see. Each change writes the whole table back.
 */
namespace Words;

public sealed partial class SaveManager
{
    private readonly Dictionary<string, int> m_SavedData = [];
    private bool m_Initialized;

    /// <summary>The number of set bits; 0 for a negative value.</summary>
    public static int HammingWeight(int value) => int.PopCount(Math.Max(value, 0));

    public void Init() => LoadSavedValues();

    public void LoadSavedValues() => FillStatistics(key => LoadInt(key, 0));

    public void LoadDefaultValues()
    {
        // FillStatistics marks the table as loaded, so the reads inside Save see these zeros and
        // do not fetch the stored values again.
        FillStatistics(_ => 0);
        Save();
    }

    /// <summary>Stores the statistics of <see cref="StatEnums"/> and flushes.</summary>
    public void Save()
    {
        foreach (string key in StatEnums.KeyStrings)
            SaveInt(key, GetSavedStatValue(key));
        Flush();
    }

    /// <summary>
    /// A key outside StatEnums.KeyStrings is held in memory only, because Save walks just that
    /// list.
    /// </summary>
    public void SetSavedStatValue(string key, int value)
    {
        LoadedStatistics()[key] = value;
        Save();
    }

    public int GetSavedStatValue(string key) => LoadedStatistics().GetValueOrDefault(key);

    public void EreaseData()
    {
        m_SavedData.Clear();
        LoadDefaultValues();
        LogUtil.Get().LogError("Erease action complete");
    }

    private Dictionary<string, int> LoadedStatistics()
    {
        if (!m_Initialized)
            LoadSavedValues();
        return m_SavedData;
    }

    private void FillStatistics(Func<string, int> valueOf)
    {
        foreach (string key in StatEnums.KeyStrings)
            m_SavedData[key] = valueOf(key);
        m_Initialized = true;
    }
}
