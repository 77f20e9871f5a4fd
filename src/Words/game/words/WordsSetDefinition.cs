namespace Words.Gameplay;

public enum ESetDifficulty { Easy = 0, Standard = 1, Hard = 2 }

/// <summary>One topic's answers and levels. Answers are given in the language being learned.</summary>
public sealed class WordsSetDefinition
{
    public int ID { get; init; }
    public string TitleKey { get; set; } = "";
    public ECategory Category { get; init; }
    public ESetDifficulty Difficulty { get; init; }
    public int StarsRequired { get; init; }

    /// <summary>Localization keys, in level order.</summary>
    public List<string> SolutionsKeys { get; set; } = [];

    public List<WordsLevelDefinition> LevelDefinitions { get; init; } = [];

    private string CategoryName => Category.ToString().ToLowerInvariant();

    public static WordsSetDefinition CreateFromQuestionData(WordsSetData data) => new()
    {
        ID = data.SetID,
        TitleKey = data.SetTitleKey,
        SolutionsKeys = [.. data.Solutions],
        Difficulty = Rng.Pick(Enum.GetValues<ESetDifficulty>()),
    };

    public WordsLevelDefinition? GetLevelDefinition(int level) => LevelDefinitions.Find(definition => definition.Level == level);

    public List<string> GetLocalizedAnswers()
    {
        string language = WordsApp.Instance.GlobalGameplayCore.TokenizationManager.CurrentLearnLanguage;
        return SolutionsKeys.ConvertAll(key => LocalizationManager.Instance.GetLocalizedText(key, language));
    }

    public List<string> GetLocalizedAnswersToLower() => GetLocalizedAnswers().ConvertAll(answer => answer.ToLowerInvariant());

    public List<string> GetAnswersWithoutSpaces() => GetLocalizedAnswers().ConvertAll(Normalize);

    public List<string> GetSortedAnswersByLength() => [.. GetLocalizedAnswers().OrderBy(answer => answer.Length)];

    /// <summary>Whether the text spells any answer of the set, on the board or not, whatever its case and blanks.</summary>
    public bool IsTextCorrect(string text) => GetAnswersWithoutSpaces().Contains(Normalize(text));

    /// <summary>For preparing content: gives the title and the answers their standard keys.</summary>
    public void SetStaticKey()
    {
        TitleKey = $"set_title_definition_{ID}";
        SolutionsKeys = [.. SolutionsKeys.Select((_, position) => $"answer_{CategoryName}_{position}_{ID}")];
    }

    /// <summary>For preparing content: takes the keys "food_1", "food_2"… as answers, up to the first that has no text.</summary>
    public void SetName() => SolutionsKeys =
    [
        .. Enumerable.InfiniteSequence(1, 1).Select(counter => $"{CategoryName}_{counter}")
            .TakeWhile(LocalizationManager.Instance.IsLocalizedText),
    ];

    private static string Normalize(string text) => text.Replace(" ", "").ToLowerInvariant();
}
