namespace Quor.Models;

/// <summary>The stores as listed.</summary>
public sealed class QuorGetStoreTitlesResult : QuorBaseResult
{
    /// <summary>The store titles.</summary>
    public List<QuorStoreTitle>? StoreTitles;
}
