namespace Words;

/// <summary>Remembers which quality level the player chose. Drawing is the same at every level.</summary>
public sealed class QualitySettingsManager
{
    public const string QUALITY_SETTINGS_KEY = "QUALITY_SETTINGS_KEY";

    private const int NOT_CHOSEN = -1;

    private readonly List<string> m_Levels = [QualityKeys.DISABLED, QualityKeys.BEST_PERFORMANCE, QualityKeys.BEST_QUALITY];
    private int m_CurrentLevel = NOT_CHOSEN;

    public void Initialize() => SetQualityLevel(SaveManager.Instance.LoadInt(QUALITY_SETTINGS_KEY, NOT_CHOSEN));

    /// <summary>Selects and saves a level. An index outside the list means the best one.</summary>
    public void SetQualityLevel(int index)
    {
        m_CurrentLevel = index;
        SaveManager.Instance.SaveInt(QUALITY_SETTINGS_KEY, GetCurrentQualityLevel());
    }

    /// <summary>Selects a level for this run only.</summary>
    public void SetQualityLevel(string qualityKey)
    {
        m_CurrentLevel = m_Levels.IndexOf(qualityKey);
        if (m_CurrentLevel == NOT_CHOSEN)
            Log.Error($"Unable to set quality level for key {qualityKey}");
    }

    public IReadOnlyList<string> GetQualityKeys() => m_Levels;

    public int GetCurrentQualityLevel() => m_CurrentLevel >= 0 && m_CurrentLevel < m_Levels.Count ? m_CurrentLevel : m_Levels.Count - 1;
}
