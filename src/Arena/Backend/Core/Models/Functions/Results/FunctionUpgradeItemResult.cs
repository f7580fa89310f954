using PlayFab.ClientModels;

namespace Quor.Models;

/// <summary>An item upgraded.</summary>
public sealed class FunctionUpgradeItemResult
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The upgraded level index.</summary>
    public int UpgradedLevelIndex;
    /// <summary>The upgraded item.</summary>
    public ItemInstance? UpgradedItem;
    /// <summary>The instances used up.</summary>
    public List<string>? SpendedInstanesIDs;
    /// <summary>The spended currencies.</summary>
    public Dictionary<string, uint>? SpendedCurrencies;
    /// <summary>The consumed items.</summary>
    public Dictionary<string, uint>? ConsumedItems;
}
