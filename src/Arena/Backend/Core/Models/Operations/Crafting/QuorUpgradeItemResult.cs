namespace Quor.Models;

/// <summary>An item upgraded.</summary>
public sealed class QuorUpgradeItemResult : QuorBaseResult
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The upgraded level index.</summary>
    public int UpgradedLevelIndex;
    /// <summary>The upgraded item.</summary>
    public QuorInventoryItem? UpgradedItem;
    /// <summary>The instances used up.</summary>
    public List<string>? SpendedInstanesIDs;
    /// <summary>Currency code to amount spent.</summary>
    public Dictionary<string, uint>? SpendedCurrencies;
    /// <summary>Item id to uses consumed.</summary>
    public Dictionary<string, uint>? ConsumedItems;
}
