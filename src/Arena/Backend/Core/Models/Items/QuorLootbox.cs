using PlayFab.ClientModels;

namespace Quor.Models;

/// <summary>A loot box: a catalog container of drop tables and currencies.</summary>
public sealed class QuorLootbox : QuorBaseItem
{
    /// <summary>The container's drop tables.</summary>
    public List<string>? RandomItemsIDs = new();
    /// <summary>The container's currencies: code to amount.</summary>
    public Dictionary<string, uint>? PackCurrecnies = new();

    /// <summary>The record of a catalog entry that carries a container.</summary>
    /// <exception cref="ArgumentException">The entry has no container.</exception>
    public QuorLootbox(CatalogItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var container = item.Container ?? throw new ArgumentException($"The catalog entry {item.ItemId} is not a container.", nameof(item));
        CopyCatalogEntry(item);
        RandomItemsIDs = container.ResultTableContents ?? RandomItemsIDs;
        PackCurrecnies = container.VirtualCurrencyContents ?? PackCurrecnies;
        Type = ReadItemCustomData()?.ItemType ?? ItemType.LOOT_BOXES;
    }

    /// <summary>None: loot boxes have no recipe.</summary>
    public override QuorItemRecipe? GetRecipeData() => null;

    /// <summary>None: loot boxes have no upgrades.</summary>
    public override List<QuorItemUpgradeState>? GetUpgradeList() => null;
}
