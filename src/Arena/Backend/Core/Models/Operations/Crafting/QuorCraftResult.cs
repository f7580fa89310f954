namespace Quor.Models;

/// <summary>An item crafted.</summary>
public sealed class QuorCraftResult : QuorBaseResult
{
    /// <summary>The crafted item instance.</summary>
    public QuorInventoryItem? CraftedItemInstance;
    /// <summary>The instances used up.</summary>
    public List<string>? SpendedInstancesIDs;
    /// <summary>Currency code to amount spent.</summary>
    public Dictionary<string, uint>? SpendedCurrencies;
    /// <summary>Item id to uses consumed.</summary>
    public Dictionary<string, uint>? ConsumedItems;
}
