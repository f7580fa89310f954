namespace Quor.Models;

/// <summary>A loot box opened.</summary>
public sealed class QuorOpenLootboxResult : QuorBaseResult
{
    /// <summary>The granted items.</summary>
    public List<QuorInventoryItem>? GrantedItems;
    /// <summary>Currency code to amount.</summary>
    public Dictionary<string, uint>? Currencies;
}
