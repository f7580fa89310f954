/*
 * Lists the player's recipe items in a scroller, asking the inventory again each time the
 * component is enabled. OnCreated resolves the module and prefabs and subscribes to the scroller;
 * a successful answer stores the recipes and has the scroller spawn one slot per recipe. The
 * scroller then reports elements by index to OnSpawn, which binds the matching item.
 */
using Engine;
using Quor.Core;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The recipes the player owns, as slots to drag onto the forge's drop area.</summary>
public sealed class RecipeInventory : Component
{
    public BaseScroller? ItemsScroller;
    public List<QuorInventoryItem> CurrentItems = new();
    public IQuorInventory? QuorInventory;
    public CraftPrefabs? CraftPrefabs;

    protected override void OnCreated()
    {
        QuorInventory ??= QuorModule.Get<QuorInventoryModule>();
        CraftPrefabs ??= QuorScriptable.Get<CraftPrefabs>();
        if (ItemsScroller is not null)
        {
            ItemsScroller.OnSpawn += OnSpawn;
        }
    }

    protected override void OnDestroyed()
    {
        if (ItemsScroller is not null)
        {
            ItemsScroller.OnSpawn -= OnSpawn;
        }
    }

    protected override void OnEnabled() => QuorInventory?.GetInventory(result =>
    {
        if (!result.IsSuccess)
        {
            return;
        }
        // Must be replaced before SpawnItems, because OnSpawn looks up its item in this list by
        // index.
        CurrentItems = result.RecipeItems;
        if (CraftPrefabs?.RecipeSlot is { } template)
        {
            ItemsScroller?.SpawnItems(template, CurrentItems.Count);
        }
    });

    private void OnSpawn(GameObject element, int index)
    {
        // An index past the list is left unbound: with 3 recipes, indexes 0 to 2 get an item and 3
        // is skipped.
        if (index < CurrentItems.Count && element.GetComponent<DraggableInventorySlot>() is { } slot)
        {
            slot.Init(CurrentItems[index], null);
        }
    }
}
