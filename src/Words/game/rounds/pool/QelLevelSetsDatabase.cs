namespace Words.Gameplay;

/// <summary>The question levels, in playing order.</summary>
public sealed class QelLevelSetsDatabase(IEnumerable<QelLevelDefinition> levels)
{
    public const string RESOURCES_PATH = "GameData/Qel/LevelSets";

    private readonly List<QelLevelDefinition> m_Levels = [.. levels];

    /// <summary>The shipped levels, made of these questions. An id that a downloaded question file lacks is left out.</summary>
    public static QelLevelSetsDatabase Load(QuestionsDatabase questions) => new(
        from level in Resources.Json<LevelEntry[]>(RESOURCES_PATH) ?? []
        select new QelLevelDefinition(level.Id, level.QuestionIds.Select(questions.GetQuestion).OfType<QuestionDefinition>()));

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

    private sealed record LevelEntry(int Id, int[] QuestionIds);
}
