namespace Words.Gameplay;

// Checking and ranking the answers of the current question. With no current question there are no answers.
public sealed partial class QuestionsManager
{
    private const int FULL_WEIGHT = 100;

    private List<string> Answers => CurrentQuestion?.GetLocalizedAnswers() ?? [];

    public static string GetValidatedAnswer(string? text) => text?.Replace(" ", "").ToLowerInvariant() ?? "";

    public List<string> GetValidatedListAnswers() => Answers.ConvertAll(GetValidatedAnswer);

    public bool IsAnswerCorrect(string? text) => GetValidatedListAnswers().Contains(GetValidatedAnswer(text));

    public bool IsAnswerCorrect(string? text, int minLetter, int tolerantMistakes) =>
        IsAnswerCorrect(text) || GetAnswerWithoutTypos(text, minLetter, tolerantMistakes).Length > 0;

    /// <summary>The first answer that the text misses by only a few wrong or missing last letters; empty for none.</summary>
    public string GetAnswerWithoutTypos(string? text, int minLetter, int tolerantMistakes)
    {
        string typed = GetValidatedAnswer(text);
        if (typed.Length == 0 || typed.Length < minLetter)
            return "";
        return GetValidatedListAnswers().Find(answer => answer.Length >= typed.Length && Mistakes(answer) <= tolerantMistakes) ?? "";

        int Mistakes(string answer) => answer.Length - typed.Zip(answer).Count(pair => pair.First == pair.Second);
    }

    /// <summary>Longest, which is best, first.</summary>
    public List<string> GetSortedAnswers() => [.. Answers.OrderByDescending(answer => answer.Length)];

    public string GetBestScoredAnswer()
    {
        if (GetSortedAnswers() is [var best, ..])
            return best;
        Log.Error("Answers list is empty ");
        return "";
    }

    public string GetRandomAnswer() => Rng.Pick(GetSortedAnswers()) ?? "";

    /// <summary>Weights run from 0, the shortest answer, to 100, the longest. The upper one is not included.</summary>
    public string GetRandomAnswerByWeight(int minWeight, int maxWeight)
    {
        var answers = GetSortedAnswers();
        answers.Reverse();
        return answers.ElementAtOrDefault(Rng.Range(IndexOf(minWeight), IndexOf(maxWeight))) ?? "";

        int IndexOf(int weight) => Math.Clamp(weight, 0, FULL_WEIGHT) * (answers.Count - 1) / FULL_WEIGHT;
    }

    /// <summary>One of the best answers: a ratio of 3 draws from the best third.</summary>
    public string GetRandomCorrectAnswerAsHint(int bestAnswerRatio)
    {
        var answers = GetSortedAnswers();
        return answers.ElementAtOrDefault(Rng.Range(0, answers.Count / bestAnswerRatio)) ?? "";
    }
}
