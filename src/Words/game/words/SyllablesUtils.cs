namespace Words.Gameplay;

public static class SyllablesUtils
{
    /// <summary>An answer's syllables in the language being learned. An unknown key gives one: the key in square brackets.</summary>
    public static List<string> GetWordSyllabs(string key) =>
        [.. WordsApp.Instance.GlobalGameplayCore.TokenizationManager.GetTokenizedText(key).Split(' ')];
}
