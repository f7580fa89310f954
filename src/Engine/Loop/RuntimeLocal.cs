namespace Engine;

/// <summary>
/// A value each engine runtime holds its own of, made on that runtime's first read. Caches of what a runtime loaded
/// (its resources, the modules of its signed-in player) live here, so a new runtime never meets what an earlier one
/// left behind. While no runtime runs, one value of its own serves those reads.
/// </summary>
/// <typeparam name="T">The held value's type.</typeparam>
public sealed class RuntimeLocal<T> where T : class
{
    private readonly Func<T> _make;
    private T? _withoutRuntime;

    /// <param name="make">Makes the value for a runtime that has none yet.</param>
    public RuntimeLocal(Func<T> make)
    {
        _make = make;
    }

    /// <summary>The current runtime's value, made now if this is its first read.</summary>
    public T Value => Runtime.HasCurrent ? Runtime.Current.Local(this, _make) : _withoutRuntime ??= _make();
}
