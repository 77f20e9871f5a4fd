/*
 * Holds the word sets and finds one by id or topic, giving the first match or null.
 */
namespace Words.Gameplay;

public sealed class WordsSetDatabase
{
    /// <summary>In topic order.</summary>
    public List<WordsSetDefinition> m_Sets = [];

    /// <summary>
    /// Hands out the live list, so a caller's change alters the database.
    /// </summary>
    public List<WordsSetDefinition> GetAllSets() => m_Sets;

    public WordsSetDefinition? GetWordsSet(int id) => m_Sets.Find(set => set.ID == id);

    public WordsSetDefinition? GetWordsSet(ECategory category) => m_Sets.Find(set => set.Category == category);
}
