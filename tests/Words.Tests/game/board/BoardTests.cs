/*
 * Checks the board of syllable parts: which parts are dealt, how they look, where they settle, and
 * how they react to taps and found words. Most tests start a match through Game and then read
 * Match.LevelPool, which owns the parts, or Game.Board, which gives the ones in play. Timing
 * matters throughout, because parts spawn over several frames and fall under physics. A few tests
 * need no match and check the drawing of words or the shipped art directly.
 */
namespace Words.Tests;

public sealed class BoardTests : MatchTest
{
    private static PhysicsWorld Physics => Scenes.Find<PhysicsWorld>()!;

    [Theory]
    [InlineData(5, true, true)]
    [InlineData(6, false, true)]
    [InlineData(8, false, true)]
    [InlineData(9, false, false)]
    public void EarlyLevelsHintByColourAndByCapital(int level, bool tinted, bool capitals)
    {
        Game.StartMatch(level: level);

        var words = Match.LevelPool.GetAnswerKeys().Select(SyllablesUtils.GetWordSyllabs).ToList();
        Assert.Equal(words.SelectMany(word => word), Game.Look().Parts.Select(part => part.Text), StringComparer.OrdinalIgnoreCase);
        // Words are dealt whole until the standard number of parts is reached, so the last word
        // can overshoot by its length less one. With a standard of 20 and a last word of 3, for
        // example, 20 to 22 parts are right.
        Assert.InRange(Game.Board.Count, LevelSpawner.STANDARD_WORD_PARTS, LevelSpawner.STANDARD_WORD_PARTS + words[^1].Count - 1);
        Assert.Equal(tinted, Game.Board.DistinctBy(part => part.GetView().GetColor()).Count() > 1);
        // Where capitals are given, exactly the first syllables of words have them; on later
        // levels no part does.
        Assert.Equal(capitals ? Match.LevelPool.StartingSyllabes : [], Game.Board.Where(part => char.IsUpper(part.WordPart[0])));
    }

    [Fact]
    public void TheFullestBoardOfTheLongestSyllablesSettlesInsideTheWellAndCanBeReadAndHit()
    {
        var words = Language.AvailableLearnLanguagesList.SelectMany(SyllablesIn).ToList();
        var longest = words.SelectMany(word => word).Distinct().OrderByDescending(syllable => syllable.Length);
        // The worst case is a board one part short of the standard that then receives the longest
        // word.
        int fullest = LevelSpawner.STANDARD_WORD_PARTS - 1 + words.Max(word => word.Count);
        Game.StartMatch();
        // The level's own parts are removed so that only the chosen syllables fill the well.
        Match.LevelPool.ClearPool();
        foreach (string[] word in longest.Take(fullest).Chunk(3))
        {
            Game.Wait(0.5f);
            Array.ForEach(word, syllable => Match.LevelPool.SpawnItem(syllable));
        }
        Game.Wait(2);

        Assert.True(Physics.IsAtRest);
        Assert.Empty(TextLint.Faults(Game.Host));
        Assert.All(Game.Board, part =>
        {
            // The centre must lie at least 0.42 of the part's width inside the well. A part 100
            // wide keeps 42 from the edge, so it may overlap it by at most 8.
            Assert.True(LevelSpawner.Well.Inset(part.Node.Width * 0.42f).Contains(part.Node.WorldPosition), part.WordPart);
            // Two bodies at one centre would mean overlapping parts, where a tap could hit the
            // wrong one.
            Assert.Same(part.Node, Assert.Single(Physics.BodiesAt(part.Node.WorldPosition)).Node);
            // The rotation is the label's in the world, so the text must be upright however the
            // part itself has come to rest.
            Assert.Equal(0, part.Node.Find<Label>()!.Node.WorldRotation, 0.01f);
        });
    }

    [Fact]
    public void ARestingBoardAllocatesNothing()
    {
        Game.StartMatch().Wait(3);
        var board = Match.LevelPool.Node;
        // The same frame is measured with and without the board, so whatever the rest of the game
        // allocates cancels out.
        long withBoard = BytesOfAFrame();
        board.SetActive(false);

        Assert.Equal(BytesOfAFrame(), withBoard);
    }

    [Fact]
    public void TapsCountOnlyOnceTheWholeBoardIsThere()
    {
        // Two seconds in, some parts are there but spawning is not over, so the tap must select
        // nothing.
        Game.EnterMatch().Wait(2);
        Game.Tap(Game.Board[0]);
        Assert.DoesNotContain(Game.Look().Parts, part => part.Selected);

        Game.WaitForBoard().Tap(Game.Board[0]);
        Assert.Equal(Game.Board[0].WordPart, Assert.Single(Game.Look().Parts, part => part.Selected).Text);
    }

    [Fact]
    public void AFoundWordTakesOnlyItsSelectedPartsAlong()
    {
        Game.StartMatch();
        // The twin has the same text but is not tapped. The found word is passed on as text only,
        // so the selection alone decides which part goes.
        var (chosen, twin) = (Game.Board[0], Match.LevelPool.SpawnItem(Game.Board[0].WordPart));
        chosen.OnTap();

        Match.SetWordsCorrect(chosen.WordPart);
        Game.Wait(0.6f);

        Assert.False(chosen.IsAlive());
        Assert.DoesNotContain(chosen, Match.LevelPool.StartingSyllabes);
        Assert.Contains(twin, Game.Board);
    }

    [Fact]
    public void AHighlightedPartKeepsItsScaleThroughSelectionAndReturnsToItsIdleScaleAfter()
    {
        Game.StartMatch();
        var (part, idle) = (Game.Board[0], Game.Board[0].Node.Scale);
        part.GetView().HighlightElement();
        Game.Wait(1);
        var highlighted = part.Node.Scale;
        part.OnTap();
        Game.Wait(1);
        // Selecting must not replace the highlighted scale.
        Assert.Equal(highlighted, part.Node.Scale);

        part.GetView().UnHighlightElement();
        Game.Wait(1);
        // Removing the highlight restores the scale without undoing the selection.
        Assert.True(part.Selected);
        Assert.Equal(idle, part.Node.Scale);
    }

    [Fact]
    public void ALevelOfFewAndRepeatedWordsEndsItsSpawningAndStartsTheClock()
    {
        var set = Set(ECategory.Food);
        // Every key becomes one of the first two, in turn. The new list is complete before it is
        // assigned, so the lookups still read the old one.
        set.SolutionsKeys = [.. set.SolutionsKeys.Select((_, index) => set.SolutionsKeys[index % 2])];
        int announced = 0;
        Game.EnterMatch().Frames(3);
        // The listener is added while parts are still spawning, early enough to hear the single
        // announcement.
        Match.LevelPool.OnAllItemsVisible.AddListener(() => announced++);

        Game.WaitForBoard();

        Assert.Equal((2, 1), (Match.LevelPool.WordsCount, announced));
    }

    [Fact]
    public void WordsOfOneSyllableAreRationed()
    {
        var keys = Set(ECategory.Animals).SolutionsKeys.ToLookup(LevelSpawner.HasOneSyllable);
        // With 6 one-syllable keys among 20, a plain shuffle could put more than three into the
        // first eight.
        List<string> level = [.. keys[true].Take(6), .. keys[false].Take(14)];

        // The order is random, so many draws are checked: each must keep all the keys, and none
        // may break the limit.
        var draws = Enumerable.Range(0, 200).Select(_ => LevelSpawner.DrawKeys(level).ToList()).ToList();

        Assert.All(draws, draw => Assert.Equal(level.Order(), draw.Order()));
        Assert.All(draws, draw => Assert.InRange(draw.Take(8).Count(LevelSpawner.HasOneSyllable), 0, 3));
    }

    [Fact]
    public void EveryTopicHasItsArtAndEveryVariantEveryShape()
    {
        var looks = Core.ColorVariantsManager;
        Assert.All(Core.WordsDataManager.GetCategoriesOrder(), topic => Assert.True(
            looks.ThemesDatabase.GetThemeDefinition(topic) is { MenuIcon: not null, LeftBorderIcon: not null, RightBorderIcon: not null }));
        // The range skips the first shape value, for which no sprites are asked.
        foreach (var variant in Enum.GetValues<EColorVariant>())
            Assert.All(Enum.GetValues<EShapeType>()[1..], shape => Assert.NotNull(looks.GetSpritesDefinition(shape, variant)));
        Assert.All(Enum.GetValues<EFingerIcon>(), finger => Assert.NotNull(FingerIconRegistry.Shipped.GetIcon(finger)));
    }

    /// <summary>
    /// Dictionary values hold a word's syllables with spaces between them, so splitting gives one
    /// part for each syllable.
    /// </summary>
    private static List<List<string>> SyllablesIn(string language)
    {
        var tokens = new TokenizationManager();
        tokens.ChangeLearnLanguage(language);
        return [.. tokens.GetLanguageDictionary(language)!.Values.Select(word => word.Split(' ').ToList())];
    }

    // The least of several, since the clock's label changes now and then.
    private long BytesOfAFrame() => Enumerable.Range(0, 10).Min(_ =>
    {
        // The counter covers only the current thread, so the frame has to run on it, as it does
        // here.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Game.Host.Frame(Driver.FRAME);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
