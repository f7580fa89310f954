/*
 * Fills a scroller with one slot per equipped item. Read asks the inventory module for the items,
 * keeps the equipped list and has the scroller spawn that many slots; the scroller's OnSpawn event
 * then brings each slot back to OnItemSpawn, which binds it by index. While the panel is enabled,
 * equip and unequip events run the same path again.
 */
using Engine;
using Quor.Core;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The panel of the player's equipped items; it reads the inventory again whenever an item is equipped or
/// unequipped.</summary>
public sealed class Equipments : Component
{
    public BaseScroller? ItemsScroller;
    public List<QuorInventoryItem> CurrentItems = new();
    public IQuorInventory? QuorInventory;
    public InventoryPrefabs? Prefabs;

    protected override void OnCreated()
    {
        QuorInventory ??= QuorModule.Get<QuorInventoryModule>();
        Prefabs ??= QuorScriptable.Get<InventoryPrefabs>();
    }

    protected override void OnEnabled()
    {
        // Subscribing comes before Read, since slots spawned without the handler attached would
        // stay unbound.
        if (ItemsScroller is not null)
        {
            ItemsScroller.OnSpawn += OnItemSpawn;
        }
        if (QuorInventory is { } inventory)
        {
            inventory.OnItemEquiped += OnItemEquipmentChange;
            inventory.OnItemUnEquiped += OnItemEquipmentChange;
        }
        Read();
    }

    protected override void OnDisabled()
    {
        if (ItemsScroller is not null)
        {
            ItemsScroller.OnSpawn -= OnItemSpawn;
        }
        if (QuorInventory is { } inventory)
        {
            inventory.OnItemEquiped -= OnItemEquipmentChange;
            inventory.OnItemUnEquiped -= OnItemEquipmentChange;
        }
    }

    private void Read() => QuorInventory?.GetInventory(result =>
    {
        // A failed answer leaves the previous list and slots in place.
        if (!result.IsSuccess)
        {
            return;
        }
        // Must be set before SpawnItems, because OnItemSpawn looks items up in this list.
        CurrentItems = result.EquippedItems;
        if (Prefabs?.InventorySlot is { } template)
        {
            ItemsScroller?.SpawnItems(template, CurrentItems.Count);
        }
    });

    private void OnItemSpawn(GameObject uiItem, int index)
    {
        if (index < CurrentItems.Count && uiItem.GetComponent<InventorySlot>() is { } slot)
        {
            slot.Init(CurrentItems[index], InventoryItemInfo.Show);
        }
    }

    private void OnItemEquipmentChange(QuorInventoryItem item) => Read();
}
