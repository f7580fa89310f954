/*
 * Shows a number from the inventory's cache at creation, then replaces it with the backend's
 * answer on each showing and after a box is opened; a failed answer keeps the number already
 * there.
 */
using Quor.Models;

namespace Quor.UI;

/// <summary>Owned loot boxes: the cached count at once, the backend's when shown.</summary>
public sealed class LootBoxBadge : BaseBadge
{
    public IQuorInventory? Inventory;

    protected override void OnCreated()
    {
        Inventory ??= QuorModule.Get<QuorInventoryModule>();
        UpdateCount(Inventory.GetLootboxesBadgeFromCache().Count);
    }

    protected override void OnEnabled()
    {
        Inventory!.OnLootboxAdded += OnLootboxAdded;
        Inventory.OnLootboxOpen += OnLootboxOpen;
        Inventory.GetLootboxesBadge(ShowAnswer);
    }

    protected override void OnDisabled()
    {
        Inventory!.OnLootboxAdded -= OnLootboxAdded;
        Inventory.OnLootboxOpen -= OnLootboxOpen;
    }

    /// <summary>
    /// Counts the cached boxes without a backend request; a missing list counts as 0, which hides
    /// the badge.
    /// </summary>
    private void OnLootboxAdded(QuorInventoryItem item) =>
        UpdateCount(Inventory!.GetLootboxesFromCache().Lootboxes?.Count ?? 0);

    private void OnLootboxOpen(LootboxBundle bundle) => Inventory!.GetLootboxesBadge(ShowAnswer);
}
