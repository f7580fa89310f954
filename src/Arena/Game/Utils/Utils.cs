namespace Varno.Utils;

/// <summary>Small helpers of the game.</summary>
public static class Utils
{
    /// <summary>
    /// The elements of <paramref name="source"/> in random order: each element gets a non-negative random key and the
    /// elements follow their keys (equal keys keep the input order). The keys are drawn anew each time the result is
    /// read. Each generator is seeded from the engine's shared random source, so a seeded run shuffles alike.
    /// </summary>
    public static IEnumerable<T> Randomize<T>(IEnumerable<T> source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var random = new Random(Engine.Rand.Range(0, int.MaxValue));
        return source.OrderBy(_ => random.Next());
    }
}
