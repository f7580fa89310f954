namespace Varno.Utils;

/// <summary>Small helpers of the game.</summary>
public static class Utils
{
    /// <summary>
    /// The elements of <paramref name="source"/> in random order: each element gets a non-negative random key and the
    /// elements follow their keys (equal keys keep the input order). The keys are drawn anew each time the result is
    /// read, from the engine's shared generator, so that a seeded run shuffles the same way each time.
    /// </summary>
    public static IEnumerable<T> Randomize<T>(IEnumerable<T> source)
    {
        ArgumentNullException.ThrowIfNull(source);
        return source.OrderBy(_ => Engine.Rand.Shared.NextUInt() >> 1);
    }
}
