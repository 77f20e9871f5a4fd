/*
 * Checks the mode in which the clock runs down and a highlighted syllable can win time back. The
 * constructor starts a match for each test, so the clock is already set up when the test body
 * begins. Tests wait for a highlight or for a clock value rather than for fixed moments, then
 * check the stars, the clock and whether further events still come.
 */
namespace Words.Tests;

public sealed class TimeChallengeTests : MatchTest
{
    public TimeChallengeTests() => Game.StartMatch(EGameMode.TimeChallenge);

    /// <summary>
    /// Null means that no part is highlighted at the moment, which the tests both wait for and
    /// check.
    /// </summary>
    private WordPartElement? Highlighted => Game.Board.FirstOrDefault(part => part.GetView().IsHighlighted);

    /// <summary>
    /// The share decides: 5 of 6 is about 0.83 and gives three stars, but 0.8 only two; 0.5 gives
    /// two and 0.4 one. A level without words gives 0 instead of failing on the division.
    /// </summary>
    [Theory]
    [InlineData(5, 6, 3)]
    [InlineData(4, 5, 2)]
    [InlineData(1, 2, 2)]
    [InlineData(2, 5, 1)]
    [InlineData(0, 5, 0)]
    [InlineData(0, 0, 0)]
    public void TheShareOfWordsGivesTheStars(int found, int words, int stars) =>
        Assert.Equal(stars, WordsGameController_TimeChallenge.GetStarsForShare(found, words));

    [Fact]
    public void AnEmptiedBoardWinsAndTheNextLevelHasAFullClockAndEventsOfItsOwn()
    {
        Game.SolveBoard();
        float stopped = Seconds;
        // This is longer than a whole round, so a clock still running after the win would show.
        Game.Wait(70);
        Assert.Equal((3, stopped), (Best(level: 1, EGameMode.TimeChallenge), Seconds));

        Game.Tap("NextLevel");
        // The clock is full right after the tap, with nothing left over from the level before.
        Assert.Equal((2, WordsGameController_TimeChallenge.TIME_LIMIT), (Match.CurrentLevel, Seconds));
        Game.WaitUntil(() => Highlighted is not null, seconds: 16);
        Game.WaitUntil(() => Match.IsPlayOver, seconds: 70);
        Assert.Equal(0, Best(level: 2, EGameMode.TimeChallenge));
    }

    [Fact]
    public void AContinueAfterAWinDealsTheLevelAgainWithoutTimedEvents()
    {
        Game.SolveBoard();
        Match.HandleGameOverChoice(EGameOverChoice.Continue);
        Game.WaitForBoard();
        Assert.Equal((1, 0), (Match.CurrentLevel, Match.CurrentRound));

        // In a normal level a highlight comes within this time; after a continue none may.
        Game.Wait(16);
        Assert.Null(Highlighted);
        Game.SolveBoard();
        Assert.Equal(3, Best(level: 1, EGameMode.TimeChallenge));
    }

    [Fact]
    public void AnEmptiedBoardGivesEveryStarThoughAWordOfTheLevelNeverCameOntoIt()
    {
        // Blank keys spawn nothing but count as words: four found of five would be two stars by the share.
        var food = Set(ECategory.Food);
        food.SolutionsKeys = [.. food.SolutionsKeys.Select((key, index) => index is >= 1 and <= 3 ? "" : key)];
        // The constructor's match was dealt from the unchanged keys, so another one is started for
        // the new ones.
        Game.StartMatch(EGameMode.TimeChallenge).SolveBoard();

        Assert.Equal((5, 3), (Match.LevelPool.WordsCount, Best(level: 1, EGameMode.TimeChallenge)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAWordWithTheHighlightedSyllableWinsTime(bool hit)
    {
        Game.WaitUntil(() => Seconds < 45 && Highlighted is not null, seconds: 50);
        string target = Highlighted!.WordPart;
        float before = Seconds;

        // Depending on the case, this picks the first word that contains the highlighted syllable
        // or the first that does not.
        Game.Spell(Game.WordsLeft().First(word => string.Concat(word).Contains(target) == hit));

        // The clock goes on while the word is spelled, so a miss can lose up to 3 s and a hit
        // gains 4 to 7 s net.
        Assert.InRange(Seconds - before, hit ? 4 : -3, hit ? 7 : 0);
        // Either word ends the highlight, and a new one follows in both cases.
        Assert.Null(Highlighted);
        Game.WaitUntil(() => Highlighted is not null, seconds: 17);
    }

    [Fact]
    public void WhenTheClockRunsOutTheLevelEndsOnceEvenWithAWordInFlight()
    {
        // One found word is needed for a result above 0, and it is still a small enough share for
        // one star.
        Game.Spell(Game.WordsLeft()[0]);
        var word = Game.WordsLeft().First(word => word.Count > 1);
        // Everything but the last syllable is tapped in advance, so the word can be finished in
        // the last 0.3 s and is still in flight when time is up.
        Game.TapSyllables(word.SkipLast(1));
        Game.WaitUntil(() => Seconds < 0.3f, seconds: 70);
        int parts = Game.Board.Count;
        Game.TapSyllables(word[^1]);

        Game.Wait(4);
        // A tap after the end must change nothing: the count below still finds only the syllables
        // of the unfinished word selected.
        Game.Board.Last(part => !part.Selected).OnTap();
        Game.Wait(30);
        Assert.Equal((parts, word.Count), (Game.Board.Count, Game.Board.Count(part => part.Selected)));
        Assert.Equal(1, Best(level: 1, EGameMode.TimeChallenge));
        Assert.Null(Highlighted);
    }

    [Fact]
    public void WithNoWordFoundTheLevelIsLostAndCanBeRestarted()
    {
        int energy = UseUpBonusEnergy();
        // The controller is kept to show that restarting replaces it instead of using it again.
        var lost = Match;
        Game.WaitUntil(() => Match.IsPlayOver, seconds: 61);
        Game.Wait(2);
        Assert.True(Game.Shows(LocalizationManager.Instance.GetLocalizedText("game_over_bad_game")));
        Assert.Equal((0, 0), (Game.Board.Count, Best(level: 1, EGameMode.TimeChallenge)));

        Game.Tap("NextLevel");
        Game.SolveBoard();

        Assert.False(lost.IsAlive());
        // A restart costs one energy, like going on to a next level.
        Assert.Equal((energy - 1, 3), (Core.EnergyManager.CurrentEnergy, Best(level: 1, EGameMode.TimeChallenge)));
    }
}
