/*
 * Gives the capital letters A to Z as a new list on each call, so callers may change theirs.
 */
namespace Words.Gameplay;

public static class QuestionUtils
{
    public static List<char> GetAlphabetEn() => [.. "ABCDEFGHIJKLMNOPQRSTUVWXYZ"];
}
