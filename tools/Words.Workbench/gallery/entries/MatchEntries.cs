namespace Words.Workbench;

public static class MatchEntries
{
    [Gallery]
    public static void MatchClassic(Driver game) => game.StartMatch().TapSyllables(game.WordsLeft().MaxBy(word => word.Count)!.SkipLast(1));

    [Gallery]
    public static void MatchTimeChallenge(Driver game)
    {
        game.StartMatch(EGameMode.TimeChallenge, ECategory.Animals, level: 4);
        game.WaitUntil(() => game.Board.Any(part => part.GetView().IsHighlighted));
    }

    [Gallery]
    public static void MatchRandom(Driver game) => game.StartMatch(EGameMode.RandomMode, ECategory.Space, level: 9);

    [Gallery]
    public static void MatchTutorial(Driver game) => game.StartMatch(EGameMode.Tutorial);
}
