/*
 * Hands a list to Rng.Shuffle, an empty one in place of null.
 */
namespace ZQTools;

public static class ListExtensions
{
    public static void Randomize<T>(this IList<T>? list) => Rng.Shuffle(list ?? []);
}
