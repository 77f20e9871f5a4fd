namespace Words.Tests;

/// <summary>
/// Wins levels by clicking. Each day has its own boards and its own sample of the levels, and all come round in 39 days.
/// WORDS_DAY=yyyy-mm-dd plays another day's, and WORDS_LEVELS=all plays every level.
/// </summary>
public sealed class EveryLevelTests
{
    // Shares no factor with the ten levels of a topic, so that a day's sample holds low and high ones.
    private const int ROTATION = 39;

    private static readonly bool s_PlayAll = Environment.GetEnvironmentVariable("WORDS_LEVELS") == "all";

    private static readonly DateOnly s_Day = Environment.GetEnvironmentVariable("WORDS_DAY") is { } day
        ? DateOnly.ParseExact(day, "O")
        : DateOnly.FromDateTime(DateTime.UtcNow);

    public static IEnumerable<object[]> Levels =>
        (from language in Language.AvailableLearnLanguagesList
         from topic in Enum.GetValues<ECategory>().Except([ECategory.None, ECategory.Tutorial])
         from level in Enumerable.Range(1, 10)
         select new object[] { language, topic, level }).Where((_, index) => s_PlayAll || index % ROTATION == s_Day.DayNumber % ROTATION);

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheLevelIsWonWithEveryPartInReach(string language, ECategory topic, int level)
    {
        var fault = Record.Exception(() => Win(language, topic, level));
        Assert.True(fault is null, $"To repeat: {(s_PlayAll ? "WORDS_LEVELS=all " : "")}WORDS_DAY={s_Day:O} " +
                                   $"dotnet test --filter {nameof(EveryLevelTests)}\n{fault}");
    }

    private static void Win(string language, ECategory topic, int level)
    {
        int seed = s_Day.DayNumber * 1000 + (int)topic * 10 + level;
        using var game = Driver.OnStage(new DriverOptions { Seed = seed }.WithAds().InLanguage(language));
        game.StartMatch(EGameMode.Level, topic, level).Wait(1);
        while (!game.Match.IsPlayOver)
        {
            Assert.All(game.WaitForBoard().Board, part => Assert.True(game.CanReach(part), $"\"{part.WordPart}\" is out of reach."));
            game.Spell(game.WordsLeft()[0]);
        }
        Assert.Empty(game.Board);
        var words = WordsApp.Instance.GlobalGameplayCore.WordsDataManager;
        Assert.InRange(words.GetBestResult(game.Match.CurrentSet!.ID, EGameMode.Level, level, language), 1, 3);
    }
}
