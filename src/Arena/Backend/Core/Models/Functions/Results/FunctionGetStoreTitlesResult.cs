namespace Quor.Models;

/// <summary>The stores as listed.</summary>
public sealed class FunctionGetStoreTitlesResult
{
    /// <summary>The store titles.</summary>
    public List<QuorStoreTitle>? StoreTitles;
}
