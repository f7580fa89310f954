namespace Quor.Models;

/// <summary>A store item's limit lifted.</summary>
public sealed class FunctionRevokeLimitationResult
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The store ID.</summary>
    public string? StoreID;
    /// <summary>The item ID.</summary>
    public string? ItemID;
}
