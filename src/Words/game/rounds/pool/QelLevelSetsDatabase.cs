namespace Words.Gameplay;

/// <summary>The question levels, in playing order.</summary>
public sealed class QelLevelSetsDatabase(IEnumerable<QelLevelDefinition> levels)
{
    private readonly List<QelLevelDefinition> m_Levels = [.. levels];

    public void ValidateData() => m_Levels.RemoveAll(level => level is null);

    public QelLevelDefinition? GetQelLevelDefinition(int id) => m_Levels.Find(level => level.Id == id);

    public List<QelLevelDefinition> GetLevels() => m_Levels;

    public int GetSetIndex(QelLevelDefinition definition)
    {
        int index = m_Levels.IndexOf(definition);
        if (index < 0)
            Log.Error("QelLevelDefinition does not exist");
        return index;
    }
}
