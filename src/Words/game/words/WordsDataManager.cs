using System.Globalization;

namespace Words.Gameplay;

/// <summary>The word sets, and the player's best stars per set, mode, level and learned language. Results live only in the store.</summary>
public sealed class WordsDataManager
{
    public const string WORDS_PATH = "GameData/Words/WordsDatabase";
    public const string BEST_RESULT_KEY = "best_result_{0}_{1}_{2}_{3}";
    private const int STARS_PER_LEVEL = 3;
    private const int STARS_PER_SET = 60;

    private WordsSetDatabase? m_WordsDatabase;

    /// <summary>Raised after a better result is saved.</summary>
    public Event OnStarCountUpdated { get; } = new();

    public WordsSetDatabase WordsDatabase => m_WordsDatabase ?? Load();

    public void Initialize() => m_WordsDatabase ??= Load();

    public void UnInitialize()
    {
    }

    public WordsSetDatabase Load()
    {
        var database = Resources.Json<WordsSetDatabase>(WORDS_PATH);
        if (database is null)
            Log.Error($"There are no word sets at {WORDS_PATH}");
        return m_WordsDatabase = database ?? new();
    }

    public WordsSetDatabase GetWordsDatabase() => WordsDatabase;

    public int GetBestResult(int setId, EGameMode gameMode, int level, string language) =>
        int.TryParse(SaveManager.Instance.LoadString(ResultKey(setId, gameMode, level, language)), out int stars)
            ? Math.Clamp(stars, 0, STARS_PER_LEVEL)
            : 0;

    /// <summary>Keeps the result only when it beats the best one.</summary>
    public void SaveResult(int setId, EGameMode gameMode, int level, int result, string language)
    {
        if (GetBestResult(setId, gameMode, level, language) >= result)
            return;
        SavedText.SaveInt(ResultKey(setId, gameMode, level, language), result);
        OnStarCountUpdated.Invoke();
    }

    public int GetCollectedStars(EGameMode gameMode, string language) =>
        WordsDatabase.m_Sets.SelectMany(set => set.LevelDefinitions)
            .Sum(level => GetBestResult(level.WordSetId, gameMode, level.Level, language));

    /// <summary>A topic's stars in the classic mode and the time challenge together, in the language being learned.</summary>
    public int GetResult(ECategory category)
    {
        if (WordsDatabase.GetWordsSet(category) is not { } set)
            return 0;
        string language = WordsApp.Instance.GlobalGameplayCore.TokenizationManager.CurrentLearnLanguage;
        return Enumerable.Range(1, set.LevelDefinitions.Count).Sum(level =>
            GetBestResult(set.ID, EGameMode.Level, level, language) + GetBestResult(set.ID, EGameMode.TimeChallenge, level, language));
    }

    public int GetAllStarCount() => WordsDatabase.m_Sets.Count * STARS_PER_SET;

    public List<ECategory> GetCategoriesOrder() => WordsDatabase.m_Sets.ConvertAll(set => set.Category);

    /// <summary>0 for the tutorial and for a topic without a set.</summary>
    public int GetCategoryOrder(ECategory category) =>
        category == ECategory.Tutorial ? 0 : Math.Max(GetCategoriesOrder().IndexOf(category), 0);

    private static string ResultKey(int setId, EGameMode gameMode, int level, string language) =>
        string.Format(CultureInfo.InvariantCulture, BEST_RESULT_KEY, setId, gameMode, level, language);
}
