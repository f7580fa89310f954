using Newtonsoft.Json;

namespace Quor.Models;

/// <summary>One catalog record: an item, a pack or a loot box.</summary>
public sealed class QuorGetItemResult : QuorBaseResult
{
    /// <summary>The record when it is a plain item.</summary>
    public QuorItem? Item;
    /// <summary>The record when it is a pack.</summary>
    public QuorItemPack? Pack;
    /// <summary>The record when it is a loot box.</summary>
    public QuorLootbox? Lootbox;

    /// <summary>The kind of the record that is set, asked in the order item, pack, loot box; a plain item when none is.</summary>
    [JsonIgnore]
    public ItemType ItemType
    {
        get
        {
            if (Item is not null)
            {
                return ItemType.ITEMS;
            }
            if (Pack is not null)
            {
                return ItemType.PACKS;
            }
            return Lootbox is not null ? ItemType.LOOT_BOXES : ItemType.ITEMS;
        }
    }
}
