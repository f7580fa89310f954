namespace Quor.Models;

/// <summary>Items granted to a profile or clan.</summary>
public sealed class QuorGrantItemsResult : QuorBaseResult
{
    /// <summary>The profile or clan.</summary>
    public string? TargetID;
    /// <summary>The granted instances.</summary>
    public List<QuorInventoryItem>? GrantedInstances;
    /// <summary>Currency code to amount.</summary>
    public Dictionary<string, uint>? GrantedCurrencies;
}
