namespace Quor.Models;

/// <summary>The profile's loot boxes.</summary>
public sealed class QuorGetLootboxesResult : QuorBaseResult
{
    /// <summary>The lootboxes.</summary>
    public List<QuorInventoryItem>? Lootboxes;
}
