namespace Quor.Models;

/// <summary>Upgrade levels by item id.</summary>
public sealed class QuorItemUpgradesContainer
{
    /// <summary>Item id to its upgrade levels in order (index 0 is the first level).</summary>
    public Dictionary<string, List<QuorItemUpgradeState>>? Upgrades;

    /// <summary>Whether upgrade levels exist for the item.</summary>
    public bool HasUpgrade(string itemID) => Upgrades is not null && Upgrades.ContainsKey(itemID);

    /// <summary>The item's upgrade levels, or none.</summary>
    public List<QuorItemUpgradeState>? GetUpdgrades(string itemID)
        => Upgrades is not null && Upgrades.TryGetValue(itemID, out var levels) ? levels : null;

    /// <summary>Sets the item's upgrade levels, replacing any.</summary>
    public void AddOrUpdateUpgradeInfo(string itemID, List<QuorItemUpgradeState> upgradeInfo)
    {
        Upgrades ??= new Dictionary<string, List<QuorItemUpgradeState>>();
        Upgrades[itemID] = upgradeInfo;
    }

    /// <summary>Removes the item's upgrade levels when there are any.</summary>
    public void RemoveUpgrade(string itemID) => Upgrades?.Remove(itemID);
}
