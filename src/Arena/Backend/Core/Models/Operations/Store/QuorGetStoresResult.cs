namespace Quor.Models;

/// <summary>Every store.</summary>
public sealed class QuorGetStoresResult : QuorBaseResult
{
    /// <summary>The stores.</summary>
    public List<QuorStore>? Stores;
}
