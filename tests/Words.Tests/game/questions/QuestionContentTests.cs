/*
 * Checks the question data: the shipped set, a replacement imported from JSON, and how answers are
 * picked and ordered. A successful import changes what Provider.Database returns, so the tests
 * read it again afterwards, while a rejected text must leave the very same object in place.
 */
using System.Text.Json.Nodes;

namespace Words.Tests;

public sealed class QuestionContentTests : MatchTest
{
    private static QuestionsDataProvider Provider => Core.QuestionsDataProvider;

    [Fact]
    public void TheFirstQuestionsAreShippedWithTheirTexts()
    {
        // An id that the database does not know gives a null question, which fails inside the
        // check below.
        var ids = JsonNode.Parse(AdsManager.Instance.RemoteConfig.FtuxQuestionSet)!["QuestionIds"]!.AsArray();

        Assert.All(ids.Select(id => Provider.Database.GetQuestion((int)id!)!), question =>
        {
            Assert.NotEmpty(question.AnswersKeys);
            var keys = question.AnswersKeys.Append(question.QuestionKey);
            Assert.All(keys, key => Assert.True(LocalizationManager.Instance.IsLocalizedText(key), key));
        });
    }

    [Fact]
    public void ADownloadedFileReplacesTheShippedQuestions()
    {
        Provider.ImportQuestionDataFromString("""
            {"QuestionDefinitions": [
                {"QuestionID": 7, "QuestionKey": "first", "Category": "Food", "Answers": null, "Other": 1},
                {"QuestionID": 7, "QuestionKey": "second"}]}
            """);

        // Both entries are kept although they share id 7, and the lookup by id returns the first.
        // The category None lists the Food question too, so it does not filter here.
        var questions = Provider.Database.GetQuestionDefinitions(EQuestionCategory.None);
        Assert.Equal(["first", "second"], questions.Select(question => question.QuestionKey));
        Assert.Equal("first", Provider.Database.GetQuestion(7)!.QuestionKey);
        Assert.Equal("", Provider.Database.GetQuestion(7)!.GetAnswerByLength(3));
    }

    [Theory]
    [InlineData("{\"QuestionDefinitions\": [")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"QuestionDefinitions\": [null]}")]
    [InlineData("{\"QuestionDefinitions\": [{\"Answers\": {}}]}")]
    [InlineData("{\"QuestionDefinitions\": [{\"Answers\": [null]}]}")]
    public void AFileOfTheWrongShapeIsLoggedAndChangesNothing(string text)
    {
        var shipped = Provider.Database;
        // Cleared so that Assert.Single counts just the error of this import.
        Game.Log.Clear();

        Provider.ImportQuestionDataFromString(text);

        Assert.Same(shipped, Provider.Database);
        Assert.Single(Game.Log.Errors);
    }

    /// <summary>
    /// The length need not match exactly: 7 yields the nine-letter Pineapple, while 0 and 11 both
    /// end at Pear.
    /// </summary>
    [Theory]
    [InlineData(0, "Pear")]
    [InlineData(5, "Apple")]
    [InlineData(7, "Pineapple")]
    [InlineData(11, "Pear")]
    public void AnAnswerIsPickedByLength(int length, string answer) =>
        Assert.Equal(answer, Provider.Database.GetQuestion(0)!.GetAnswerByLength(length));

    [Fact]
    public void KeysAreRebuiltFromTheTextsAndSortedByTheirIndex()
    {
        var question = new QuestionDefinition { ID = 39, Category = EQuestionCategory.Astronomy };
        question.SetName();
        Assert.Equal(Provider.Database.GetQuestion(39)!.AnswersKeys, question.AnswersKeys);

        // As plain text "10" sorts before "9", so this pair passes only if the index is compared
        // as a number.
        var data = new QuestionData { Answers = ["answer_film_10_1", "answer_film_9_1"] };
        data.SortAnswers();
        Assert.Equal("answer_film_9_1", data.Answers[0]);
    }
}
