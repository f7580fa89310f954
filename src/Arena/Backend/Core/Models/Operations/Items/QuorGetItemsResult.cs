namespace Quor.Models;

/// <summary>Catalog records by kind.</summary>
public sealed class QuorGetItemsResult : QuorBaseResult
{
    /// <summary>The items.</summary>
    public List<QuorItem>? Items;
    /// <summary>The packs.</summary>
    public List<QuorItemPack>? Packs;
    /// <summary>The lootboxes.</summary>
    public List<QuorLootbox>? Lootboxes;
}
