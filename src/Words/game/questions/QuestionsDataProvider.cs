/*
 * Reads question files into a QuestionsDatabase. Initialize adds the shipped questions, and
 * ImportQuestionDataFromString later swaps in a new database. Both go through Read, which turns
 * faulty text into a logged error and null.
 */
using System.Text.Json;

namespace Words.Gameplay;

/// <summary>Holds the shipped questions until a downloaded file replaces them.</summary>
public sealed class QuestionsDataProvider
{
    public const string FALLBACK_DATABASE_PATH = "GameData/Qel/Questions/questions";

    public QuestionsDatabase Database { get; set; } = new();
    public bool HasQuestionDataList { get; private set; }

    public void Initialize() => ImportFallbackDatabase();

    public void UnInitialize() { }

    /// <summary>
    /// Adds to the current database instead of replacing it, so repeated calls repeat the
    /// questions. When Read gives null, nothing is added.
    /// </summary>
    public void ImportFallbackDatabase() => Database.ImportQuestions(Read(Resources.Text(FALLBACK_DATABASE_PATH) ?? ""));

    /// <summary>Replaces all questions. A text that is not a question file is logged and changes nothing.</summary>
    public void ImportQuestionDataFromString(string text)
    {
        if (Read(text) is not { } list)
            return;
        // Replaced only after a successful read. Code that kept the former Database object goes on
        // seeing the former questions.
        Database = new QuestionsDatabase();
        Database.ImportQuestions(list);
    }

    private QuestionDataList? Read(string text)
    {
        try
        {
            var list = JsonSerializer.Deserialize<QuestionDataList>(text);
            // The deserializer lets nulls inside lists through. Throwing the same exception type
            // sends them to the catch below, before they can break the import.
            if (list is null || list.QuestionDefinitions.Exists(question => question is null || question.Answers.Contains(null!)))
                throw new JsonException("The question file holds a null in place of its list, a question or an answer.");
            // Stays true once any file has been read, even if a later one fails.
            HasQuestionDataList = true;
            return list;
        }
        catch (JsonException fault)
        {
            Log.Error(fault.ToString());
            return null;
        }
    }
}
