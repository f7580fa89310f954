namespace Quor.Models;

/// <summary>One store item.</summary>
public sealed class QuorGetStoreItemResult : QuorBaseResult
{
    /// <summary>The item.</summary>
    public QuorStoreItem? Item;
}
