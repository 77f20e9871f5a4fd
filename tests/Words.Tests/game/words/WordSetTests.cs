/*
 * Plays through the word-set rules on top of the economy fixture: which results are kept, which
 * stars count, which words a level deals and which levels the stars open. A test writes through
 * SaveResult and reads the effect back from the store, the player's star total or the WordsUtils
 * queries. Stars belong to a learned language, so the language a result is saved under, and the
 * one current when the total is read, decide what a test sees.
 */
namespace Words.Tests;

public sealed class WordSetTests : EconomyTest
{
    private WordsDataManager Data => Core.WordsDataManager;
    private WordsSetDefinition Food => Data.WordsDatabase.GetWordsSet(ECategory.Food)!;

    [Fact]
    public void OnlyABetterResultIsSavedAndAnnounced()
    {
        // Of the five results two raise the stored best: 0 does not beat an empty record, 2 does,
        // the second 2 merely equals it, 3 does, and 1 falls short. Hence two announcements and a
        // stored "3".
        int updates = 0;
        Data.OnStarCountUpdated.AddListener(() => updates++);

        foreach (int stars in new[] { 0, 2, 2, 3, 1 })
            Data.SaveResult(3, EGameMode.Level, 2, stars, "en_us");

        Assert.Equal(("3", 2), (Store.GetString("best_result_3_Level_2_en_us"), updates));
    }

    [Fact]
    public void StarsCountInTwoModesAndOneLanguage()
    {
        // In English 3 from Level and 2 from TimeChallenge make 5. The Polish star and the three
        // from Tutorial mode must stay out of that sum.
        Data.SaveResult(Food.ID, EGameMode.Level, 1, 3, "en_us");
        Data.SaveResult(Food.ID, EGameMode.TimeChallenge, 10, 2, "en_us");
        Data.SaveResult(Food.ID, EGameMode.Level, 2, 1, "pl_pl");
        Data.SaveResult(11, EGameMode.Tutorial, 1, 3, "en_us");

        Assert.Equal((5, 5, 0), (App.PlayerProfile.AllCollectedStars, Data.GetResult(ECategory.Food), Data.GetResult(ECategory.None)));
        // The total follows the language being learned, so after the switch the single Polish star
        // is what remains.
        Core.TokenizationManager.ChangeLearnLanguage("pl_pl");
        Assert.Equal(1, App.PlayerProfile.AllCollectedStars);
    }

    /// <summary>
    /// Slices are seven keys long and level n starts its own at (n - 1) * 7. From level 3 on, the
    /// slice of level n - 2 comes first: level 10 takes 49 to 55 from level 8, then its own 63 to
    /// 69. The order matters, as the lists are compared element by element.
    /// </summary>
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
        // Taken before the language changes, because the answers come back in whichever language
        // is current; the last assertion needs the English one.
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
        // The range probes one number below and one above the levels 1 to 10, so both 0 and 11
        // must be refused rather than throw.
        Assert.Equal([1], Enumerable.Range(0, 12).Where(level => WordsUtils.CanLevelBePlayed(level, food)));
        // The draws are random; twenty of them make it unlikely that a draw outside the open
        // levels slips by.
        for (int draw = 0; draw < 20; draw++)
        {
            Assert.Same(food, WordsUtils.GetRandomWordSetWithinPlayerProgress());
            Assert.Equal(1, WordsUtils.GetRandomLevelWithinPlayerProgress(food)?.Level);
        }
        // A set whose sole level is still closed yields null, not a closed level. This has to run
        // before the results below are saved, while the player has no stars.
        Assert.Null(WordsUtils.GetRandomLevelWithinPlayerProgress(new() { LevelDefinitions = [new() { Level = 1, StarsRequired = 1 }] }));

        food.LevelDefinitions.ForEach(level => Data.SaveResult(food.ID, EGameMode.Level, level.Level, 3, "en_us"));
        Assert.Equal(Enumerable.Range(1, 10), Enumerable.Range(0, 12).Where(level => WordsUtils.CanLevelBePlayed(level, food)));
    }

    // The shipped gates, played through by someone who takes the topics and levels in order, in classic mode alone,
    // and earns two stars on each: the next level is always open, and something new opens at least every four levels.
    [Fact]
    public void TwoStarsALevelInClassicModeNeverMeetAClosedGate()
    {
        const int STARS = 2;
        const int MAX_LEVELS_WITHOUT_NEWS = 4;
        string language = Core.TokenizationManager.CurrentLearnLanguage;
        var topics = Data.WordsDatabase.GetAllSets().FindAll(set => set.Category != ECategory.Tutorial);
        // Counts afresh on every call, so it reflects the results saved up to that moment.
        int OpenLevels() => topics.Sum(set => set.LevelDefinitions.Count(level => WordsUtils.CanLevelBePlayed(level.Level, set)));
        int all = topics.Sum(set => set.LevelDefinitions.Count), played = 0, open = OpenLevels(), lastNews = 0;

        foreach (var set in topics)
        {
            foreach (var level in set.LevelDefinitions)
            {
                // Built before played goes up, so a failure names the number of levels finished
                // before this one.
                string where = $"set {set.ID} level {level.Level}, after {played} levels at {STARS} stars";
                Assert.True(WordsUtils.GetAvailableWordSetWithinPlayerProgress().Contains(set), $"{where}: the topic is closed");
                Assert.True(WordsUtils.CanLevelBePlayed(level.Level, set), $"{where}: the level is closed");
                Data.SaveResult(set.ID, EGameMode.Level, level.Level, STARS, language);
                played++;
                if (OpenLevels() > open)
                    (open, lastNews) = (OpenLevels(), played);
                // Three levels in a row may open nothing, the fourth must: with the last opening
                // after level 5, 8 - 5 = 3 passes and 9 - 5 = 4 fails. Once everything is open
                // there is no news left to ask for.
                Assert.True(open == all || played - lastNews < MAX_LEVELS_WITHOUT_NEWS, $"{where}: nothing new has opened for too long");
            }
        }
        Assert.Equal(played * STARS, App.PlayerProfile.AllCollectedStars);
    }
}
