namespace Quor.Utils;

/// <summary>Helpers of lists.</summary>
public static class ArrayUtils
{
    /// <summary>Shuffles <paramref name="list"/> in place with a new pseudo-random generator: for n from the count down
    /// to 1, the first element changes place with one drawn from the first n.</summary>
    public static void Shuffle<T>(IList<T> list) => Shuffle(list, new Random());

    /// <summary>The same with the generator given.</summary>
    public static void Shuffle<T>(IList<T> list, Random random)
    {
        ArgumentNullException.ThrowIfNull(list);
        for (var n = list.Count; n >= 1; n--)
        {
            Swap(list, 0, random.Next(n));
        }
    }

    /// <summary>Exchanges the elements at <paramref name="i"/> and <paramref name="j"/>.</summary>
    public static void Swap<T>(IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);
}
