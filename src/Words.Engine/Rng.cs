namespace Words.Engine;

/// <summary>Uniform random numbers from the current host's source, which a test can seed.</summary>
public static class Rng
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Host.Current.Random.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> when that is empty.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : Host.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>One of the items, or the default when there are none.</summary>
    public static T? Pick<T>(IReadOnlyList<T> items) => items.Count == 0 ? default : items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (int last = items.Count - 1; last > 0; last--)
        {
            int other = Range(0, last + 1);
            (items[other], items[last]) = (items[last], items[other]);
        }
    }
}
