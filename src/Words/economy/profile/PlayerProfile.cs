namespace Words;

/// <summary>Who the player is and where they stand: statistics, stars and the newest topic. Rewards are granted through it.</summary>
public sealed class PlayerProfile
{
    public const string PLAYER_LAST_UNLOCKED_CATEGORY = "PLAYER_LAST_UNLOCKED_CATEGORY_LANG_{0}";

    // By learned language, each read on first use, so that switching the language never carries one's record over to another.
    private readonly Dictionary<string, NewCategoryUnlockData> m_NewCategories = [];

    public Event<GameType, int> OnGameHighscoreChanged { get; } = new();
    public Event<string> OnChangeUsername { get; } = new();
    public Event<int> OnChangeNationality { get; } = new();
    public Event<int> OnLevelUp { get; } = new();

    /// <summary>The previous and the current experience.</summary>
    public Event<int, int> OnExperienceChange { get; } = new();

    public string? UserName { get; set; }

    /// <summary>An index into the <see cref="FlagsNationsDatabase"/>.</summary>
    public int NationalityID { get; set; }

    public int Level { get; set; } = 1;
    public EUnitFormat UnitFormatterFormat { get; set; } = EUnitFormat.Alphabetical;
    public PlayerStatistics PlayerStatistics { get; } = new();

    /// <summary>Seconds played in finished games since the start.</summary>
    public float TimeSpentInSession { get; set; }

    /// <summary>In the language being learned, summed from the store at every read.</summary>
    public int AllCollectedStars => TimeChallengeStars + ClassicModeStars;

    public int TimeChallengeStars => GetTimeChallengeModeStars();
    public int ClassicModeStars => GetClassicModeStars();

    /// <summary>Of the language being learned.</summary>
    public NewCategoryUnlockData LastCategoryUnlockData
    {
        get => m_NewCategories.TryGetValue(LearnLanguage, out var record) ? record : LoadNewCategory();
        private set => m_NewCategories[LearnLanguage] = value;
    }

    private static Inventory Inventory => WordsApp.Instance.Inventory;
    private static GameplayCore Core => WordsApp.Instance.GlobalGameplayCore;
    private static string LearnLanguage => Core.TokenizationManager.CurrentLearnLanguage;

    public void Initialize() => LoadLocal();

    public void UnInitialize() => SaveLocal();

    public void LoadLocal()
    {
        PlayerStatistics.LoadLocal();
        LoadNewCategory();
    }

    public void SaveLocal()
    {
        PlayerStatistics.SaveLocal();
        if (!m_NewCategories.ContainsKey(LearnLanguage))
            LoadNewCategory();
        foreach (var (language, record) in m_NewCategories)
            SavedJson.Save(CategoryKey(language), record);
    }

    /// <summary>The newest topics of the other languages stay.</summary>
    public void ClearAllSavedData()
    {
        PlayerStatistics.ClearAllSavedData();
        SaveManager.Instance.DeleteKey(CategoryKey(LearnLanguage));
        LoadLocal();
    }

    public int GetTimeChallengeModeStars() => Core.WordsDataManager.GetCollectedStars(EGameMode.TimeChallenge, LearnLanguage);

    public int GetClassicModeStars() => Core.WordsDataManager.GetCollectedStars(EGameMode.Level, LearnLanguage);

    public void UpdateTimeSpentInGame(float time) => TimeSpentInSession += time;

    public EUnitFormat GetUnitFormatting() => UnitFormatterFormat;

    public bool HasReturned() => !AppUtils.IsFirstStart();

    public BigInteger GetCurrencyAmount(ECurrencyType currencyType) => Inventory.GetCurrencyAmount(currencyType);

    public bool CanAfford(IEnumerable<Currency> prices) => Inventory.CanAfford(prices);

    /// <summary>Puts the reward into the inventory and saves that at once.</summary>
    public void ConsumeReward(RewardDefinition? reward)
    {
        if (reward is null)
            return;
        Inventory.AddCurrency(reward.Currency);
        Inventory.AddChainUpgrade(reward.ChainUpgradeEntry);
        Inventory.AddBonusAction(reward.BonusAction);
        Inventory.SaveLocal();
    }

    public void UpdateNewCategoryUnlocked(ECategory value)
    {
        WordsApp.Instance.Analytics.LogNewCategoryUnlocked(value);
        LastCategoryUnlockData = new(value, HasPlayedOnNewCategory: false);
    }

    public void DisableNewCategoryUnlocked() => LastCategoryUnlockData = LastCategoryUnlockData with { HasPlayedOnNewCategory = true };

    private static string CategoryKey(string language) => string.Format(PLAYER_LAST_UNLOCKED_CATEGORY, language);

    private NewCategoryUnlockData LoadNewCategory()
    {
        string key = CategoryKey(LearnLanguage);
        var saved = SavedJson.Read<NewCategoryUnlockData?>(SaveManager.Instance.LoadString(key), key);
        LastCategoryUnlockData = saved ?? new(ECategory.Food, HasPlayedOnNewCategory: true);
        if (saved is null)
            SavedJson.Save(key, LastCategoryUnlockData);
        return LastCategoryUnlockData;
    }
}
