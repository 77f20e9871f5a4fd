namespace Words.Gameplay;

public static class SyllableCase
{
    /// <summary>The text with its first character in the given case and the rest as it is.</summary>
    public static string WithInitial(this string text, bool upper) =>
        text.Length == 0 ? text : (upper ? char.ToUpperInvariant(text[0]) : char.ToLowerInvariant(text[0])) + text[1..];
}
