/*
 * Starts matches in four modes and leaves them at a moment worth seeing.
 */
namespace Words.Workbench;

public static class MatchEntries
{
    /// <summary>
    /// Leaves out the last syllable of the word with the most syllables, so four syllables give
    /// three taps and an unfinished word.
    /// </summary>
    [Gallery]
    public static void MatchClassic(Driver game) => game.StartMatch().TapSyllables(game.WordsLeft().MaxBy(word => word.Count)!.SkipLast(1));

    /// <summary>Far enough in for the first timed event to be running.</summary>
    [Gallery]
    public static void MatchTimeChallenge(Driver game) => game.EnterMatch(EGameMode.TimeChallenge, ECategory.Animals, level: 4).Wait(15.5f);

    [Gallery]
    public static void MatchRandom(Driver game) => game.StartMatch(EGameMode.RandomMode, ECategory.Space, level: 9);

    [Gallery]
    public static void MatchTutorial(Driver game) => game.StartMatch(EGameMode.Tutorial);
}
