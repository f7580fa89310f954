namespace Quor.Models;

/// <summary>One store.</summary>
public sealed class QuorGetStoreResult : QuorBaseResult
{
    /// <summary>The store.</summary>
    public QuorStore? Store;
}
