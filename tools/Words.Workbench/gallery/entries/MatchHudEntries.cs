/*
 * Brings a match to particular moments of its display, such as a used hint, a full answer line or
 * the final panel. StartMatch runs before the arguments chained after it are worked out, so the
 * board and the words left belong to the new match.
 */
namespace Words.Workbench;

public static class MatchHudEntries
{
    [Gallery]
    public static void WordsGamePanel(Driver game)
    {
        game.StartMatch().TapSyllables(game.WordsLeft().MaxBy(word => word.Count)!.Take(2));
        game.WaitForBoard().Tap("Hint");
    }

    [Gallery]
    public static void WordsGameTimeChallengePanel(Driver game) => game.StartMatch(EGameMode.TimeChallenge, ECategory.Sport);

    [Gallery]
    public static void TimedEvent(Driver game)
    {
        game.StartMatch(EGameMode.TimeChallenge, ECategory.Plants);
        // The hint must wait until a highlighted part shows that the event has begun.
        game.WaitUntil(() => game.Board.Any(part => part.GetView().IsHighlighted));
        game.Tap("Hint");
    }

    [Gallery]
    public static void FullAnswerLine(Driver game) => game.StartMatch(level: 3).TapSyllables(
        [.. game.Board.Reverse().Take(UISelectedItemsPool.MAX_ITEMS_IN_POOL).Select(part => part.WordPart)]);

    [Gallery]
    public static void WordFound(Driver game) => game.StartMatch().TapSyllables(game.WordsLeft().MaxBy(word => word.Count)!);

    [Gallery]
    public static void GameOver(Driver game) => End(game.StartMatch(), stars: 2);

    [Gallery]
    public static void GameOverLost(Driver game) => End(game.StartMatch(EGameMode.TimeChallenge, ECategory.Animals), stars: 0);

    [Gallery]
    public static void GameOverTutorialPanel(Driver game) => End(game.StartMatch(EGameMode.Tutorial), stars: 3);

    /// <summary>
    /// Zero stars means a lost game. The wait grows by half a second per star, so two stars take
    /// one second and a loss takes none.
    /// </summary>
    private static void End(Driver game, int stars)
    {
        game.Match.ShowGameOverPanel(gameLost: stars == 0, stars);
        game.Wait(0.5f * stars);
    }
}
