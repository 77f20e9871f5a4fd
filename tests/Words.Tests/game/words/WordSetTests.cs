namespace Words.Tests;

public sealed class WordSetTests : EconomyTest
{
    private WordsDataManager Data => Core.WordsDataManager;
    private WordsSetDefinition Food => Data.WordsDatabase.GetWordsSet(ECategory.Food)!;

    [Fact]
    public void OnlyABetterResultIsSavedAndAnnounced()
    {
        int updates = 0;
        Data.OnStarCountUpdated.AddListener(() => updates++);

        foreach (int stars in new[] { 0, 2, 2, 3, 1 })
            Data.SaveResult(3, EGameMode.Level, 2, stars, "en_us");

        Assert.Equal(("3", 2), (Store.GetString("best_result_3_Level_2_en_us"), updates));
    }

    [Fact]
    public void StarsCountInTwoModesAndOneLanguage()
    {
        Data.SaveResult(Food.ID, EGameMode.Level, 1, 3, "en_us");
        Data.SaveResult(Food.ID, EGameMode.TimeChallenge, 10, 2, "en_us");
        Data.SaveResult(Food.ID, EGameMode.Level, 2, 1, "pl_pl");
        Data.SaveResult(11, EGameMode.Tutorial, 1, 3, "en_us");

        Assert.Equal((5, 5, 0), (App.PlayerProfile.AllCollectedStars, Data.GetResult(ECategory.Food), Data.GetResult(ECategory.None)));
        Core.TokenizationManager.ChangeLearnLanguage("pl_pl");
        Assert.Equal(1, App.PlayerProfile.AllCollectedStars);
    }

    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(2, new[] { 7 })]
    [InlineData(3, new[] { 0, 14 })]
    [InlineData(10, new[] { 49, 63 })]
    public void ALevelSpawnsItsSliceAfterThatOfTheLevelTwoBelow(int level, int[] sliceStarts)
    {
        var expected = sliceStarts.SelectMany(start => Food.SolutionsKeys.GetRange(start, 7)).ToList();
        Assert.Equal(expected, WordsUtils.GetWordsForLevel(Food.GetLevelDefinition(level)!));
    }

    [Fact]
    public void SyllablesSpellAnswersInTheLearnedLanguageWhateverTheCaseAndBlanks()
    {
        string english = Food.GetLocalizedAnswers()[0];
        Core.TokenizationManager.ChangeLearnLanguage("pl_pl");

        Assert.All(Food.SolutionsKeys, key =>
            Assert.True(Food.IsTextCorrect(string.Join(' ', SyllablesUtils.GetWordSyllabs(key)).ToUpperInvariant())));
        Assert.False(Food.IsTextCorrect(english));
    }

    [Fact]
    public void StarsOpenLevelsAndRandomDrawsStayWithinThem()
    {
        var food = Food;
        Assert.Equal([1], Enumerable.Range(0, 12).Where(level => WordsUtils.CanLevelBePlayed(level, food)));
        for (int draw = 0; draw < 20; draw++)
        {
            Assert.Same(food, WordsUtils.GetRandomWordSetWithinPlayerProgress());
            Assert.Equal(1, WordsUtils.GetRandomLevelWithinPlayerProgress(food)?.Level);
        }
        Assert.Null(WordsUtils.GetRandomLevelWithinPlayerProgress(new() { LevelDefinitions = [new() { Level = 1, StarsRequired = 1 }] }));

        food.LevelDefinitions.ForEach(level => Data.SaveResult(food.ID, EGameMode.Level, level.Level, 3, "en_us"));
        Assert.Equal(Enumerable.Range(1, 10), Enumerable.Range(0, 12).Where(level => WordsUtils.CanLevelBePlayed(level, food)));
    }
}
