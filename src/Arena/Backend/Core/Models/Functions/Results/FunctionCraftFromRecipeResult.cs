using PlayFab.ClientModels;

namespace Quor.Models;

/// <summary>An item crafted.</summary>
public sealed class FunctionCraftFromRecipeResult
{
    /// <summary>The crafted instance.</summary>
    public ItemInstance? CraftedInstance;
    /// <summary>The instances used up.</summary>
    public List<string>? SpendedInstanesIDs;
    /// <summary>The spended currencies.</summary>
    public Dictionary<string, uint>? SpendedCurrencies;
    /// <summary>The consumed items.</summary>
    public Dictionary<string, uint>? ConsumedItems;
}
