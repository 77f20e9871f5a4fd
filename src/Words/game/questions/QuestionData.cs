using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Words.Gameplay;

/// <summary>The root of a question file.</summary>
public sealed class QuestionDataList
{
    [AllowNull]
    public List<QuestionData> QuestionDefinitions { get; set => field = value ?? []; } = [];
}

/// <summary>One question as a question file holds it.</summary>
public sealed class QuestionData
{
    public int QuestionID { get; set; }
    public string? QuestionKey { get; set; }
    public string? Category { get; set; }

    [AllowNull]
    public List<string> Answers { get; set => field = value ?? []; } = [];

    /// <summary>Orders keys of the form "answer_category_index_id" by their index. Keys of another form equal any key.</summary>
    public void SortAnswers() => Answers.Sort((a, b) => (IndexIn(a), IndexIn(b)) is (int first, int second) ? first.CompareTo(second) : 0);

    private static int? IndexIn(string key) =>
        key.Split('_') is [_, _, var text, _] && int.TryParse(text, CultureInfo.InvariantCulture, out int index) ? index : null;
}
