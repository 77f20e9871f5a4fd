/*
 * Keeps one level's questions in a list of its own, copied from the sequence given at
 * construction, and finds them by position or by ID.
 */
namespace Words.Gameplay;

/// <summary>The questions of one level.</summary>
public sealed class QelLevelDefinition(int id, IEnumerable<QuestionDefinition> questions)
{
    private List<QuestionDefinition> m_QuestionsLevelSet = [.. questions];

    public int Id => id;

    /// <summary>
    /// Hands out the live list, so a caller's edits change the level. SortByDifficulty puts a new
    /// list in its place, and one fetched earlier no longer follows.
    /// </summary>
    public List<QuestionDefinition> GetQuestionsSet() => m_QuestionsLevelSet;

    /// <summary>
    /// Gives -1, after logging an error, for a question outside this level. Positions found before
    /// a sort may not hold after it.
    /// </summary>
    public int GetQuestionIndex(QuestionDefinition question)
    {
        int index = m_QuestionsLevelSet.IndexOf(question);
        if (index < 0)
            Log.Error("Question does not exist in current set");
        return index;
    }

    public QuestionDefinition? GetQuestion(int questionId) => m_QuestionsLevelSet.Find(question => question.ID == questionId);

    /// <summary>Hardest first; equals keep their order.</summary>
    public void SortByDifficulty() => m_QuestionsLevelSet = [.. m_QuestionsLevelSet.OrderByDescending(question => question.Difficulty)];
}
