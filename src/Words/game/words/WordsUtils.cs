namespace Words.Gameplay;

/// <summary>The rules that the match and the hub share: what a level spawns and what the player's stars open.</summary>
public static class WordsUtils
{
    private const int REVIEW_DISTANCE = 2;

    private static readonly int[] s_Scales = [100, 120, 140, 160, 180, 200, 220, 240];
    private static readonly EShapeType[] s_Shapes = [EShapeType.Circle, EShapeType.Hexagon, EShapeType.Square];

    private static WordsSetDatabase Database => WordsApp.Instance.GlobalGameplayCore.WordsDataManager.WordsDatabase;
    private static int PlayerStars => WordsApp.Instance.PlayerProfile.AllCollectedStars;

    /// <summary>The answer keys of the level's own slice of its set, preceded from level 3 on by those of the level two below.</summary>
    public static List<string> GetWordsForLevel(WordsLevelDefinition level)
    {
        if (Database.GetWordsSet(level.WordSetId) is not { LevelDefinitions.Count: > 0 } set)
            return [];
        int share = set.SolutionsKeys.Count / set.LevelDefinitions.Count;
        int[] slices = level.Level > REVIEW_DISTANCE ? [level.Level - REVIEW_DISTANCE, level.Level] : [level.Level];
        return [.. slices.SelectMany(slice => set.SolutionsKeys.Skip(share * (slice - 1)).Take(share))];
    }

    public static List<string> GetWordsForTutorialLevel(WordsLevelDefinition level) =>
        [.. Database.GetWordsSet(level.WordSetId)?.SolutionsKeys ?? []];

    /// <summary>In topic order; the tutorial's set is among them.</summary>
    public static List<WordsSetDefinition> GetAvailableWordSetWithinPlayerProgress()
    {
        int stars = PlayerStars;
        return Database.m_Sets.FindAll(set => set.StarsRequired <= stars);
    }

    /// <summary>Never the tutorial's set; null when no other is open.</summary>
    public static WordsSetDefinition? GetRandomWordSetWithinPlayerProgress() =>
        Rng.Pick(GetAvailableWordSetWithinPlayerProgress().FindAll(set => set.Category != ECategory.Tutorial));

    /// <summary>Null when no level of the set is open.</summary>
    public static WordsLevelDefinition? GetRandomLevelWithinPlayerProgress(WordsSetDefinition set)
    {
        int stars = PlayerStars;
        return Rng.Pick(set.LevelDefinitions.FindAll(level => level.StarsRequired <= stars));
    }

    public static bool CanLevelBePlayed(int level, WordsSetDefinition set) =>
        set.LevelDefinitions.ElementAtOrDefault(level - 1) is { } definition
        && level <= set.LevelDefinitions[^1].Level
        && PlayerStars >= definition.StarsRequired;

    public static GameType GetGameType(EGameMode mode) => mode switch
    {
        EGameMode.TimeChallenge => GameType.TimeChallenge,
        EGameMode.RandomMode => GameType.Random,
        EGameMode.Tutorial => GameType.Tutorial,
        _ => GameType.Standard,
    };

    public static TimerType GetTimerType(GameType gameType) =>
        gameType == GameType.TimeChallenge ? TimerType.CountDown : TimerType.Stopwatch;

    public static EShapeType GetRandomShape() => Rng.Pick(s_Shapes);

    public static Vector3 GetWordPartScale(int lettersInWord) =>
        lettersInWord < 1 ? Vector3.One : new(new Vector2(s_Scales[Math.Min(lettersInWord, s_Scales.Length) - 1]), 1);
}
