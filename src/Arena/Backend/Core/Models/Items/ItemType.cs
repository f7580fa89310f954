namespace Quor.Models;

/// <summary>The kind of a catalog record.</summary>
public enum ItemType
{
    /// <summary>A plain item.</summary>
    ITEMS = 0,
    /// <summary>A pack (a catalog bundle).</summary>
    PACKS = 1,
    /// <summary>A loot box (a catalog container).</summary>
    LOOT_BOXES = 2,
}
