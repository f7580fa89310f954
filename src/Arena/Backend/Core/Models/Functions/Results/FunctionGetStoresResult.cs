namespace Quor.Models;

/// <summary>Stores.</summary>
public sealed class FunctionGetStoresResult
{
    /// <summary>The stores.</summary>
    public List<QuorStore>? Stores;
}
