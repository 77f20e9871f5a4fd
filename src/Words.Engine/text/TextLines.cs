/*
 * Splits letters into lines no wider than a limit, where the words allow it. The constructor asks
 * NextLineStart for each break and then trims the line's end, so Start to End leaves out trailing
 * blanks, while the next Start lies beyond them.
 */
namespace Words.Engine;

/// <summary>Letters broken into lines. All measures are in ems.</summary>
internal sealed class TextLines
{
    public const float LINE_HEIGHT = 1.22f;

    public TextLines(List<Letter> letters, float maxWidth)
    {
        for (int start = 0; start < letters.Count;)
        {
            int next = NextLineStart(letters, start, maxWidth), end = next;
            while (end > start && letters[end - 1].Character is ' ' or '\n')
                end--;
            Lines.Add((start, end, letters[start..end].Sum(letter => letter.Width)));
            start = next;
        }
    }

    public List<(int Start, int End, float Width)> Lines { get; } = [];
    public float Width => Lines.Count == 0 ? 0 : Lines.Max(line => line.Width);
    /// <summary>
    /// The first line counts one em and each further one LINE_HEIGHT: three lines make 1 + 2 * 1.22
    /// = 3.44.
    /// </summary>
    public float Height => Lines.Count == 0 ? 0 : 1 + (Lines.Count - 1) * LINE_HEIGHT;

    // A word is never cut: one that is too long overhangs, and the label shrinks until it fits.
    private static int NextLineStart(List<Letter> letters, int start, float maxWidth)
    {
        float width = 0;
        int lastBreak = -1;
        for (int i = start; i < letters.Count; i++)
        {
            char character = letters[i].Character;
            if (character == '\n')
                return i + 1;
            width += letters[i].Width;
            // A space may pass the limit, as it is trimmed at a line's end. Without an earlier
            // break the word runs on.
            if (character != ' ' && width > maxWidth && lastBreak > start)
                return lastBreak;
            // No break before '!', '?' or ':', so that spaced punctuation does not start a line.
            if (character is ' ' or '-' && !(i + 1 < letters.Count && letters[i + 1].Character is '!' or '?' or ':'))
                lastBreak = i + 1;
        }
        return letters.Count;
    }
}
