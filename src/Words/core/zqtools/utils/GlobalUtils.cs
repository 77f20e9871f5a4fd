/*
 * Stateless helpers for random signs, shuffling, Fibonacci numbers and edit distance.
 */
namespace ZQTools;

public static class GlobalUtils
{
    public static int RandomSign() => Rng.Value < 0.5f ? 1 : -1;

    public static void ShuffleList(ref List<int> list) => Rng.Shuffle(list);

    public static int GetFibonacciNElement(int element) => GetFibonacciRecursive(element);

    /// <summary>
    /// Zero and negative n give 0 and 1 gives 1, so 6 gives 8.
    /// </summary>
    public static int GetFibonacciRecursive(int n) => n <= 1 ? Math.Max(n, 0) : GetFibonacciRecursive(n - 1) + GetFibonacciRecursive(n - 2);

    /// <summary>How many characters must be inserted, deleted or replaced to turn one text into the other. Case counts.</summary>
    public static int CalcLevenshteinDistance(string? input, string? textToCompare)
    {
        textToCompare ??= "";
        // Starting from empty text, reaching the first i characters takes i insertions: 0, 1, 2
        // and so on.
        int[] row = [.. Enumerable.Range(0, textToCompare.Length + 1)];
        foreach (char letter in input ?? "")
        {
            int diagonal = row[0]++;
            for (int i = 1; i < row.Length; i++)
            {
                int replaced = diagonal + (letter == textToCompare[i - 1] ? 0 : 1);
                // Saves the old cell before it is overwritten, because the next column needs it as
                // its diagonal.
                diagonal = row[i];
                row[i] = Math.Min(replaced, Math.Min(row[i], row[i - 1]) + 1);
            }
        }
        return row[^1];
    }
}
