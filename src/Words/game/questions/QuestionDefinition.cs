namespace Words.Gameplay;

public enum EQuestionCategory
{
    None, History, Politics, Technology, Science, Geography, Astronomy, Sport, Appearance, Food, Religions, Activities, Animals, Film,
    Motorization,
}

public enum EQuestionDifficulty { Easy, Standard, Hard }

/// <summary>A question of the round-based match: the localization keys of its text and of its accepted answers.</summary>
public sealed class QuestionDefinition
{
    public int ID { get; set; }
    public string QuestionKey { get; set; } = "";
    public List<string> AnswersKeys { get; set; } = [];
    public EQuestionCategory Category { get; set; }
    public EQuestionDifficulty Difficulty { get; set; }

    private string StaticQuestionKey => FormattableString.Invariant($"quest_definition_{ID}");

    /// <summary>Question files hold no difficulty, so each import draws one.</summary>
    public static QuestionDefinition CreateFromQuestionData(QuestionData data) => new()
    {
        Difficulty = Rng.Pick(Enum.GetValues<EQuestionDifficulty>()),
        ID = data.QuestionID,
        QuestionKey = data.QuestionKey ?? "",
        AnswersKeys = data.Answers,
    };

    public List<string> GetLocalizedAnswers() => AnswersKeys.ConvertAll(key => LocalizationManager.Instance.GetLocalizedText(key));

    /// <summary>Shortest first.</summary>
    public List<string> GetAnswersFromLowScored() => [.. GetLocalizedAnswers().OrderBy(answer => answer.Length)];

    /// <summary>
    /// The shortest answer of at least that length, or else the shortest. Below every length it is one of the two
    /// shortest.
    /// </summary>
    public string GetAnswerByLength(int length)
    {
        var answers = GetAnswersFromLowScored();
        if (answers.Count == 0)
        {
            Log.Error("Answer does not exist");
            return "";
        }
        if (length != 0 && length < answers[0].Length)
            return answers[Math.Min(Rng.Range(0, 2), answers.Count - 1)];
        return answers.Find(answer => answer.Length >= length) ?? answers[0];
    }

    /// <summary>Renames its keys after its id and category.</summary>
    public void SetStaticKey()
    {
        QuestionKey = StaticQuestionKey;
        for (int i = 0; i < AnswersKeys.Count; i++)
            AnswersKeys[i] = StaticAnswerKey(i);
    }

    /// <summary>Takes its keys from what the localization holds for its id and category.</summary>
    public void SetName()
    {
        var localization = LocalizationManager.Instance;
        if (!localization.IsLocalizedText(StaticQuestionKey))
            return;
        QuestionKey = StaticQuestionKey;
        AnswersKeys = [.. Enumerable.Range(0, int.MaxValue).Select(StaticAnswerKey).TakeWhile(localization.IsLocalizedText)];
    }

    private string StaticAnswerKey(int index) => FormattableString.Invariant($"answer_{Category}_{index}_{ID}").ToLowerInvariant();
}
