using static Words.Tests.WordContent;

namespace Words.Tests;

/// <summary>
/// The answer line takes any answer of the set the moment it is spelled, on the board or not. A trap is a spelling that
/// uses up syllables which the board's own words still need, so that the level can no longer be finished.
/// </summary>
internal static class BoardTraps
{
    public static IEnumerable<(Answer Answer, string Split)> Find(Answer[] set, Answer[] level) =>
        from answer in set
        let fromOthers = Spellings(answer.Text, SyllablesOf(level.Where(word => word.Key != answer.Key)))
        let splitOtherwise = Spellings(answer.Text, SyllablesOf(level)).Where(split => split != answer.Split)
        from split in fromOthers.Union(splitOtherwise)
        select (answer, split);

    private static string[] SyllablesOf(IEnumerable<Answer> words) =>
        [.. words.SelectMany(word => word.Syllables).Where(syllable => syllable != "")];

    /// <summary>Every way to spell the text when each of the syllables serves once at most.</summary>
    private static IEnumerable<string> Spellings(string text, string[] syllables)
    {
        foreach (var first in syllables.Where(syllable => text.StartsWith(syllable, StringComparison.Ordinal)).Distinct())
        {
            if (first == text)
                yield return first;

            var used = Array.IndexOf(syllables, first);
            foreach (var rest in Spellings(text[first.Length..], [.. syllables[..used], .. syllables[(used + 1)..]]))
                yield return $"{first} {rest}";
        }
    }
}
