namespace Quor.Models;

/// <summary>What the next upgrade of an item needs.</summary>
public sealed class QuorGetNextUpgradeStateResult : QuorBaseResult
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The item ID.</summary>
    public string? ItemID;
    /// <summary>The item instance ID.</summary>
    public string? ItemInstanceID;
    /// <summary>Whether the item is at its last level.</summary>
    public bool IsMax;
    /// <summary>The next upgrade index.</summary>
    public int NextUpgradeIndex;
    /// <summary>The current upgrade index.</summary>
    public int CurrentUpgradeIndex;
    /// <summary>The next upgrade state.</summary>
    public QuorItemUpgradeState? NextUpgradeState;
    /// <summary>What the profile has of what the upgrade needs.</summary>
    public CraftStateContainer? DependencyState;
}
