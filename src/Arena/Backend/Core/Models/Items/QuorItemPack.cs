using PlayFab.ClientModels;

namespace Quor.Models;

/// <summary>A pack: a catalog bundle of items and currencies.</summary>
public sealed class QuorItemPack : QuorBaseItem
{
    /// <summary>The bundle's item ids.</summary>
    public List<string>? PackItemsIDs = new();
    /// <summary>The bundle's currencies: code to amount.</summary>
    public Dictionary<string, uint>? PackCurrecnies = new();

    /// <summary>The record of a catalog entry that carries a bundle.</summary>
    /// <exception cref="ArgumentException">The entry has no bundle.</exception>
    public QuorItemPack(CatalogItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var bundle = item.Bundle ?? throw new ArgumentException($"The catalog entry {item.ItemId} is not a bundle.", nameof(item));
        CopyCatalogEntry(item);
        PackItemsIDs = bundle.BundledItems ?? PackItemsIDs;
        PackCurrecnies = bundle.BundledVirtualCurrencies ?? PackCurrecnies;
        Type = ReadItemCustomData()?.ItemType ?? ItemType.PACKS;
    }

    /// <summary>None: packs have no recipe.</summary>
    public override QuorItemRecipe? GetRecipeData() => null;

    /// <summary>None: packs have no upgrades.</summary>
    public override List<QuorItemUpgradeState>? GetUpgradeList() => null;
}
