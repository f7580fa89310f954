namespace Quor.Models;

/// <summary>A store with its slots.</summary>
public sealed class QuorStore : QuorStoreTitle
{
    /// <summary>The store's slots.</summary>
    public List<QuorStoreItem>? Items;
}
