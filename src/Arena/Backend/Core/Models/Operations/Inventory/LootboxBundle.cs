namespace Quor.Models;

/// <summary>What an opened loot box gave.</summary>
public sealed class LootboxBundle
{
    /// <summary>The granted items.</summary>
    public List<QuorInventoryItem>? GrantedItems;
    /// <summary>Currency code to amount.</summary>
    public Dictionary<string, uint>? Currencies;
}
