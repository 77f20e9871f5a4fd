/*
 * Taps parts in a running match and follows them through the line of selected items: joining,
 * leaving, overflowing and being cleared by a found word. The constructor starts the match, so a
 * test begins with a dealt board. Two delays shape the tests: a short one after a tap that joins a
 * part, which TapInTurn waits out, and the longer hold while a found word goes away, which ends
 * when ReadyToPlay is true again.
 */
namespace Words.Tests;

public sealed class AnswerLineTests : MatchTest
{
    public AnswerLineTests() => Game.StartMatch();

    private UISelectedItemsPool Line => Match.GameOwner.WordsGamePanel!.SelectedItems;
    /// <summary>
    /// Views in the line are copies, so they are mapped back to their board elements to compare
    /// identity and order.
    /// </summary>
    private List<WordPartElement> Parts => [.. Line.GetSelectedItems().Select(view => view.GetConnectedElement())];
    /// <summary>
    /// Longest by number of parts, not letters. It is worked out again from the words left at each
    /// read, so tests keep the result in a local before they play it.
    /// </summary>
    private List<string> LongestWord => Game.WordsLeft().MaxBy(word => word.Count)!;

    [Fact]
    public void APartLeavesTheLineByATapOnTheBoardOrOnItsCopy()
    {
        // Taken against board order, so that the line proves to follow the order of the taps.
        var (first, second) = (Game.Board[1], Game.Board[0]);
        TapInTurn(first, second);
        Assert.Equal([first, second], Parts);

        TapInTurn(Line.GetSelectedItems()[0]);
        Assert.Equal([second], Parts);
        Assert.Equal(second.WordPart.ToLowerInvariant(), Line.CurrentlyFirstSelectedWord);

        TapInTurn(second);
        Assert.Empty(Parts);
        Assert.DoesNotContain(Game.Board, part => part.Selected);
    }

    [Fact]
    public void ATapRightAfterAnotherIsIgnored()
    {
        // No wait between the two taps: the second falls into the input delay and must be dropped.
        Game.Tap(Game.Board[1]);
        Game.Tap(Game.Board[0]);

        Assert.Equal([Game.Board[1]], Parts);
    }

    [Theory]
    [InlineData("a")]
    [InlineData("Schlucht")]
    public void TenPartsFitReadablyAndAnEleventhReplacesTheTenth(string syllable)
    {
        var parts = Enumerable.Range(0, 11).Select(_ => Match.LevelPool.SpawnItem(syllable)).ToList();
        foreach (var part in parts)
        {
            // These parts come straight from the pool instead of the dealt board, so the test
            // connects their taps to the line itself.
            part.OnWordTap.AddListener(Line.HandleWordSelected);
            part.OnTap();
            Game.Wait(0.4f);
        }

        // Ten places: the first nine parts keep theirs, and the eleventh, index 10, pushes out the
        // tenth, index 9, which must also lose its selected state.
        Assert.Equal([.. parts[..9], parts[10]], Parts);
        Assert.False(parts[9].Selected);
        Assert.All(Line.GetSelectedItems(), view =>
        {
            var box = view.Node.WorldRect;
            Assert.True(Line.Node.Contains(box.Min) && Line.Node.Contains(box.Min + box.Size));
            // The fitted size is multiplied by the view's scale, since shrinking the view shrinks
            // its text as well.
            Assert.True(view.Node.Find<Label>()!.FittedFontSize * view.Node.Scale.X >= Label.SMALLEST_READABLE);
            // A hit at the centre must land on this very view, so no neighbour may cover it.
            Assert.True(Game.Host.Pointer.HitTest(box.Center)!.IsUnder(view.Node));
        });
    }

    [Fact]
    public void AWordCompletedByTakingAStrayPartOutHoldsBoardAndClockUntilItHasGone()
    {
        var (word, parts) = (LongestWord, Game.Board.Count);
        // A part the word does not contain, so with it in front the line spells something else and
        // the word is completed only when it is taken out.
        var stray = Game.Board.First(part => !word.Contains(part.WordPart, StringComparer.OrdinalIgnoreCase));
        TapInTurn(stray);
        Game.TapSyllables(word);
        Game.Wait(0.5f);

        Game.Tap(stray);
        float stopped = Seconds;
        Game.WaitUntil(() => Match.ReadyToPlay);

        // The clock still reads what it did right after the tap, though time passed while the word
        // went away. The stray part stays on the board; only the word's own parts are gone.
        Assert.Equal((parts - word.Count, stopped), (Game.Board.Count, Seconds));
        Game.Wait(1);
        Assert.Equal(stopped + 1, Seconds, 0.05f);
        Assert.Null(Line.Node.Find<UISelectedWordPartView>());
    }

    [Fact]
    public void AnEarlierInputDelayDoesNotReopenTheBoardDuringAFoundWord()
    {
        // Beginnings of other long words: neither they nor the line spell anything until the last is taken out.
        var word = LongestWord;
        var strays = Game.WordsLeft()
            .Where(other => other.Count > 1 && !other.Intersect(word, StringComparer.OrdinalIgnoreCase).Any())
            .Take(3).Select(other => Game.Board.First(part => part.WordPart == other[0])).ToArray();
        TapInTurn(strays);
        Game.TapSyllables(word);
        Game.Wait(0.5f);
        // Read while strays and word are all in the line, as selecting a part does not take it off
        // the board.
        int parts = Game.Board.Count;

        // Taking a part out leaves the board open, so these three come within one delay.
        Array.ForEach(strays, Game.Tap);
        Game.WaitUntil(() => Match.ReadyToPlay);

        Assert.Equal(parts - word.Count, Game.Board.Count);
    }

    /// <summary>
    /// The 0.4 seconds outlast the input delay; without them every tap after the first could be
    /// ignored.
    /// </summary>
    private void TapInTurn(params IElement[] targets)
    {
        foreach (var target in targets)
        {
            Game.Tap(target);
            Game.Wait(0.4f);
        }
    }
}
