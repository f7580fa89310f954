namespace Quor.Models;

/// <summary>One title-data entry, with its custom data read as <typeparamref name="T"/>.</summary>
public sealed class QuorGetTitleDataResult<T> : QuorBaseResult
{
    /// <summary>The entry's custom data.</summary>
    public T? Data;
    /// <summary>The entry.</summary>
    public QuorTitleData? QuorTitleData;
}
