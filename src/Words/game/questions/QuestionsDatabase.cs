/*
 * Stores the imported questions in one list and serves look-ups by id or category from it. Imports
 * append, so replacing the questions takes a new database.
 */
namespace Words.Gameplay;

/// <summary>Questions in the order they were imported. Ids may repeat; a look-up gives the first.</summary>
public sealed class QuestionsDatabase
{
    private readonly List<QuestionDefinition> m_Questions = [];

    /// <summary>
    /// A null list adds nothing.
    /// </summary>
    public void ImportQuestions(QuestionDataList? list) =>
        m_Questions.AddRange(list?.QuestionDefinitions.Select(QuestionDefinition.CreateFromQuestionData) ?? []);

    public QuestionDefinition? GetQuestion(int id) => m_Questions.Find(question => question.ID == id);

    public QuestionDefinition? GetQuestionDefinition(int id) => GetQuestion(id);

    /// <summary>
    /// Unlike GetQuestions this gives a new list, though its questions are the shared objects.
    /// </summary>
    public List<QuestionDefinition> GetQuestionDefinitions(EQuestionCategory category) =>
        m_Questions.FindAll(question => question.Category == category);

    /// <summary>The live list.</summary>
    public List<QuestionDefinition> GetQuestions() => m_Questions;

    /// <summary>
    /// The same list as GetQuestions, so changes made to it change the database.
    /// </summary>
    public List<QuestionDefinition> GetQuestionsSet() => m_Questions;

    public void ValidateData() => m_Questions.RemoveAll(question => question is null);

    /// <summary>
    /// Questions without a localized text under their id keep their keys.
    /// </summary>
    public void SetName() => m_Questions.ForEach(question => question.SetName());
}
