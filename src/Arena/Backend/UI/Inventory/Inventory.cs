/*
 * Drives the item grid from the selected category. Enabling the window spawns the tabs; switching
 * on the first one selects its category, which clears the grid and requests the items, and the
 * answer spawns one slot per item not equipped. CurrentCategories and CurrentItems are the lists
 * the spawn handlers index into, so each is replaced before its scroller is filled. SlotCache maps
 * instance ids to slots, letting use, upgrade and removal events touch one slot without a reload,
 * while equip changes reload the category.
 */
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;
using Quor.Scriptable;
using Quor.Utils;

namespace Quor.UI;

/// <summary>
/// The inventory window: "All" and one tab per catalog item category over a grid of the player's items that are not
/// equipped. Pressing a slot opens the item panel; item events of the inventory module update the grid in place.
/// </summary>
public sealed class Inventory : Component
{
    public ToggleGroup? CategoryGroup;
    public BaseScroller? CategoryScroller;
    public BaseScroller? ItemsScroller;
    public string[] CurrentCategories = [];
    public List<QuorInventoryItem> CurrentItems = new();
    public string CurrentCategory = UIUtils.ALL_MENU_TITLE;
    public IQuorItems? Items;
    public IQuorInventory? QuorInventory;
    public ICrafting? Crafting;
    public InventoryPrefabs? InventoryPrefabs;
    /// <summary>
    /// Keyed by InstanceID and valid for the current fill only; items without an id are never
    /// entered, so events can't reach their slots.
    /// </summary>
    public Dictionary<string, InventorySlot> SlotCache = new();

    protected override void OnCreated()
    {
        QuorInventory ??= QuorModule.Get<QuorInventoryModule>();
        Items ??= QuorModule.Get<QuorItemsModule>();
        Crafting ??= QuorModule.Get<QuorCraftingModule>();
        InventoryPrefabs ??= QuorScriptable.Get<InventoryPrefabs>();
        if (CategoryScroller is not null)
        {
            // Spawn handlers live as long as the component, whereas the inventory events are
            // attached only while it is enabled; each pair must be released in its matching
            // callback.
            CategoryScroller.OnSpawn += OnCategorySpawned;
        }
        if (ItemsScroller is not null)
        {
            ItemsScroller.OnSpawn += OnItemSpawn;
        }
    }

    protected override void OnDestroyed()
    {
        if (CategoryScroller is not null)
        {
            CategoryScroller.OnSpawn -= OnCategorySpawned;
        }
        if (ItemsScroller is not null)
        {
            ItemsScroller.OnSpawn -= OnItemSpawn;
        }
    }

    protected override void OnEnabled()
    {
        if (QuorInventory is { } inventory)
        {
            inventory.OnItemUnEquiped += OnItemEquipmentChange;
            inventory.OnItemEquiped += OnItemEquipmentChange;
            inventory.OnItemUsageCountChange += OnItemConsumed;
            inventory.OnItemRemoved += OnItemRemoved;
        }
        if (Crafting is not null)
        {
            Crafting.OnItemUpgraded += OnItemUpgraded;
        }
        // Runs last, so the handlers are attached before the first tab's selection requests items.
        DisplayCategories();
    }

    protected override void OnDisabled()
    {
        if (QuorInventory is { } inventory)
        {
            inventory.OnItemUnEquiped -= OnItemEquipmentChange;
            inventory.OnItemEquiped -= OnItemEquipmentChange;
            inventory.OnItemUsageCountChange -= OnItemConsumed;
            inventory.OnItemRemoved -= OnItemRemoved;
        }
        if (Crafting is not null)
        {
            Crafting.OnItemUpgraded -= OnItemUpgraded;
        }
    }

    private void DisplayCategories()
    {
        CategoryGroup?.SetAllTogglesOff();
        // The "All" title goes first, and index 0 is the tab opened by default. With no item
        // module the array holds that title alone; with two categories it has three entries.
        CurrentCategories = [UIUtils.ALL_MENU_TITLE, .. Items?.ItemCategories ?? []];
        if (InventoryPrefabs?.CategoryTab is { } template)
        {
            CategoryScroller?.SpawnItems(template, CurrentCategories.Length);
        }
    }

    private void OnCategorySpawned(GameObject item, int index)
    {
        if (item.GetComponent<CategoryTab>() is not { } tab)
        {
            return;
        }
        if (item.Transform is RectTransform rect && CategoryScroller?.Transform is RectTransform view)
        {
            // Tabs share the view's width equally: a view 900 wide with three categories gives
            // each tab 300.
            rect.SetSize(RectAxis.Horizontal, view.Rect.Width / CurrentCategories.Length);
        }
        if (tab.Toggle is { } toggle)
        {
            toggle.Group = CategoryGroup;
            toggle.IsOn = false;
        }
        tab.TabObject = CurrentCategories[index];
        tab.SetSelectAction(OnCategorySelected);
        // The first tab is switched on only after its category and select action are set, because
        // turning it on is what triggers the initial load.
        if (index == 0 && tab.Toggle is { } first)
        {
            first.IsOn = true;
        }
    }

    private void OnCategorySelected(string category)
    {
        // Remembered so that an equipment change can reload the same category.
        CurrentCategory = category;
        ItemsScroller?.Clear();
        if (category == UIUtils.ALL_MENU_TITLE)
        {
            QuorInventory?.GetInventory(OnGetInventory);
        }
        else
        {
            QuorInventory?.GetInventoryByCategory(category, OnGetInventory);
        }
    }

    private void OnGetInventory(QuorGetInventoryResult result)
    {
        // On failure the grid stays empty, as it was cleared before the request.
        if (!result.IsSuccess)
        {
            return;
        }
        CurrentItems = result.NonEquippedItems;
        // A pooled slot shows another item after a fill: an id kept from the last fill would hide or change it.
        SlotCache.Clear();
        if (InventoryPrefabs?.InventorySlot is { } template)
        {
            ItemsScroller?.SpawnItems(template, CurrentItems.Count);
        }
    }

    private void OnItemSpawn(GameObject uiItem, int index)
    {
        // Guards against a spawn index past the current list and against a template without a slot
        // component.
        if (index >= CurrentItems.Count || uiItem.GetComponent<InventorySlot>() is not { } slot)
        {
            return;
        }
        var item = CurrentItems[index];
        if (item.InstanceID is { } id)
        {
            SlotCache[id] = slot;
        }
        slot.Init(item, OnItemClicked);
    }

    private void OnItemClicked(QuorInventoryItem item) => InventoryItemInfo.Show(item);

    /// <summary>
    /// Equipping moves an item into or out of the non-equipped list, so the number of slots changes
    /// and the whole category is fetched again.
    /// </summary>
    private void OnItemEquipmentChange(QuorInventoryItem item) => OnCategorySelected(CurrentCategory);

    private void OnItemConsumed(ItemUsesCountChange change)
    {
        // Items outside the current fill have no cached slot, and their changes are ignored.
        if (change.ItemInventoryID is null || !SlotCache.TryGetValue(change.ItemInventoryID, out var slot))
        {
            return;
        }
        // The last use hides the slot at once instead of refilling the grid: going from 1 to 0
        // hides it, going from 3 to 2 redraws the counter with 2.
        if (change.UsesLeft == 0)
        {
            slot.GameObject.SetActive(false);
            return;
        }
        // The item is replaced before the count is drawn, because UpdateCount picks the tint from
        // the slot's current item.
        if (change.ChangedItem is { } changed)
        {
            slot.UpdateItem(changed);
        }
        slot.UpdateCount(change.UsesLeft);
    }

    private void OnItemUpgraded(QuorInventoryItem item)
    {
        if (item.InstanceID is { } id && SlotCache.TryGetValue(id, out var slot))
        {
            // Only the stored item changes, so the next press opens the panel with the upgraded
            // data.
            slot.UpdateItem(item);
        }
    }

    private void OnItemRemoved(string id)
    {
        if (SlotCache.TryGetValue(id, out var slot))
        {
            slot.GameObject.SetActive(false);
        }
    }
}
