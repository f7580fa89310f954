namespace Quor.Models;

/// <summary>What the next upgrade of an item needs.</summary>
public sealed class FunctionGetNextUpgradeStateResult
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The item ID.</summary>
    public string? ItemID;
    /// <summary>The inventory item ID.</summary>
    public string? InventoryItemID;
    /// <summary>Is max.</summary>
    public bool IsMax;
    /// <summary>The next upgrade index.</summary>
    public int NextUpgradeIndex;
    /// <summary>The current upgrade index.</summary>
    public int CurrentUpgradeIndex;
    /// <summary>The next upgrade state.</summary>
    public QuorItemUpgradeState? NextUpgradeState;
    /// <summary>The dependency state.</summary>
    public CraftStateContainer? DependencyState;
}
