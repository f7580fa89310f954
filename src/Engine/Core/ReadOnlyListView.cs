using System.Collections;

namespace Engine;

/// <summary>
/// A read-only view of a list the engine keeps, for collections read every frame: <c>foreach</c> over it uses the
/// list's struct enumerator and allocates nothing, where the same loop over an <see cref="IReadOnlyList{T}"/> boxes
/// its enumerator. It still is an <see cref="IReadOnlyList{T}"/> for LINQ and other callers off the hot path.
/// </summary>
public readonly struct ReadOnlyListView<T> : IReadOnlyList<T>
{
    private readonly List<T> _list;

    public ReadOnlyListView(List<T> list) => _list = list;

    public int Count => _list.Count;

    public T this[int index] => _list[index];

    public List<T>.Enumerator GetEnumerator() => _list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _list.GetEnumerator();
}
