namespace Quor.Models;

/// <summary>A store item's limit lifted.</summary>
public sealed class QuorRevokeLimitationResult : QuorBaseResult
{
    /// <summary>The item ID.</summary>
    public string? ItemID;
    /// <summary>The store ID.</summary>
    public string? StoreID;
}
