namespace Words.Gameplay;

/// <summary>The raw material of a <see cref="WordsSetDefinition"/>.</summary>
public sealed class WordsSetData
{
    public int SetID { get; set; }
    public string SetTitleKey { get; set; } = "";
    public string Category { get; set; } = "";
    public List<string> Solutions { get; set; } = [];

    /// <summary>Orders keys like "answer_food_12_1" by their position in the set; keys of another form rank equal to any.</summary>
    public void SortAnswers() =>
        Solutions.Sort((first, second) => Position(first) is { } a && Position(second) is { } b ? a.CompareTo(b) : 0);

    private static int? Position(string key) =>
        key.Split('_') is [_, _, var field, _] && int.TryParse(field, out int position) ? position : null;
}
