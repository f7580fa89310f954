/*
 * Checks the inventory window, its slots, its item panel and slot dragging, with recorded fakes in
 * place of the backend modules. Open puts a prefab clone under an inactive holder, lets the caller
 * swap the modules in, then activates it and runs one frame. A test then reads the requests the
 * fake recorded, answers them by operation name or raises module events, and inspects the
 * resulting objects. The equipment panel shares the inventory fake with the window around it, so
 * request counts cover both. Item and Open are internal because the loot box tests build on them
 * too.
 */
using System.Numerics;
using Arena.Tests.Game;
using Engine;
using Engine.UI;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

public sealed class InventoryWindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case has its own runtime
    /// and recorders, and counts such as CountOf start at zero.
    /// </summary>
    private readonly GameRuntime _rt = new();
    private readonly RecordingModule<IQuorInventory> _inventory = RecordingModule<IQuorInventory>.Create();
    private readonly RecordingModule<IQuorItems> _items = RecordingModule<IQuorItems>.Create();

    private static InventoryPrefabs Prefabs => QuorScriptable.Get<InventoryPrefabs>();

    /// <summary>
    /// Builds a backend item whose item id doubles as its display name. A null count stands for an
    /// item without a counter, which is different from a count of zero.
    /// </summary>
    internal static QuorInventoryItem Item(string instance, string itemId = "wood", bool equipped = false, int? count = null,
        bool consumable = false, bool stackable = false, string category = "materials")
        => new(new PlayFab.ClientModels.ItemInstance { ItemInstanceId = instance, ItemId = itemId, DisplayName = itemId }, null)
        {
            Category = category,
            Equipped = equipped,
            Type = ItemType.ITEMS,
            Count = count,
            IsConsumable = consumable,
            IsStackable = stackable,
        };

    private static QuorGetInventoryResult Read(params QuorInventoryItem[] items) => new(items.ToList(), "P1") { IsSuccess = true };

    /// <summary>Makes a window from <paramref name="template"/> under the root canvas with its modules replaced
    /// before it wakes, then lets one frame run.</summary>
    internal static GameObject Open(GameRuntime rt, GameObject template, Action<GameObject> setup)
    {
        // The holder fills the root canvas so that layout inside the window has a real width to
        // divide; the tab test depends on that.
        var holder = new GameObject("Holder", UIView.RootCanvas.Transform, new RectTransform());
        ((RectTransform)holder.Transform).FillParent();
        // A clone made under an inactive parent is not active in the hierarchy, so its components
        // do not start yet. That leaves a gap for setup; instantiating under an active holder
        // would let them start with the modules they came with.
        holder.SetActive(false);
        var window = EngineObject.Instantiate(template, holder.Transform);
        setup(window);
        // Activation must come after setup: from here the window's own start-up code runs and
        // sends its first requests, which the recorders have to catch.
        holder.SetActive(true);
        rt.Step();
        return window;
    }

    /// <summary>
    /// Opens the inventory with the given catalog categories. They have to be in the items fake
    /// before the window opens, because the tabs are built from them on opening. The nested
    /// Equipments component holds its own module reference and needs the fake as well, and it is
    /// looked up with inactive children included because the holder is still off.
    /// </summary>
    private Inventory OpenInventory(params string[] categories)
    {
        _items.Properties["ItemCategories"] = categories;
        var window = Open(_rt, Prefabs.Inventory!, w =>
        {
            var inventory = w.GetComponent<Inventory>()!;
            inventory.QuorInventory = _inventory.Module;
            inventory.Items = _items.Module;
            w.GetComponentInChildren<Equipments>(includeInactive: true)!.QuorInventory = _inventory.Module;
        });
        return window.GetComponent<Inventory>()!;
    }

    [Fact]
    public void The_tabs_are_All_and_the_catalog_categories_a_third_of_the_width_each_with_All_read_first()
    {
        var inventory = OpenInventory("cars", "materials");

        // Only active tabs count, since the scroller's item list may also hold pooled objects that
        // are switched off.
        var tabs = inventory.CategoryScroller!.AllItems.Where(t => t.ActiveSelf).Select(t => t.GetComponent<CategoryTab>()!).ToList();
        Assert.Equal(["All", "cars", "materials"], tabs.Select(t => t.TabObject));
        var view = ((RectTransform)inventory.CategoryScroller.Transform).Rect.Width;
        // With three tabs a third of the view each fills it exactly, but the check would be the
        // same for more categories: the width comes from the view and not from the number of tabs.
        Assert.All(tabs, t => Assert.Equal(view / 3, ((RectTransform)t.Transform).Rect.Width, 0.01f));
        Assert.Equal([true, false, false], tabs.Select(t => t.Toggle!.IsOn));
        // Two reads, one by the grid and one by the equipment panel, both made on opening without
        // any click.
        Assert.Equal(2, _inventory.CountOf("GetInventory"));

        // Index 2 is "materials", because "All" takes index 0 ahead of the two catalog categories.
        // Turning it on must also turn "All" off, which the last assertion checks.
        tabs[2].Toggle!.IsOn = true;

        Assert.Equal("materials", _inventory.Calls.Last().Args[0]);
        Assert.Equal("GetInventoryByCategory", _inventory.Calls.Last().Name);
        Assert.Equal([false, false, true], tabs.Select(t => t.Toggle!.IsOn));
    }

    [Fact]
    public void Equipped_items_stand_in_the_equipment_panel_the_rest_in_the_grid_and_an_equip_event_reads_both_again()
    {
        var inventory = OpenInventory("cars");
        var equipments = inventory.GetComponentInChildren<Equipments>()!;
        // Both open reads get the same list of three. Each side filters it for itself: the grid
        // keeps the two unequipped items, the equipment panel keeps "car".
        _inventory.AnswerAll("GetInventory", Read(Item("car", "sedan1", equipped: true, category: "cars"), Item("w1"), Item("w2")));

        Assert.Equal(["w1", "w2"], inventory.CurrentItems.Select(i => i.InstanceID));
        Assert.Equal(2, inventory.ItemsScroller!.AllItems.Count(s => s.ActiveSelf));
        Assert.Equal(["car"], equipments.CurrentItems.Select(i => i.InstanceID));
        Assert.Single(equipments.ItemsScroller!.AllItems, s => s.ActiveSelf);

        // The event leads to fresh reads and not to a local move of the item: two reads from
        // opening plus one more from each side make four.
        _inventory.Raise("OnItemUnEquiped", Item("car", "sedan1", category: "cars"));

        Assert.Equal(4, _inventory.CountOf("GetInventory"));
    }

    /// <summary>
    /// A colour part of -1 means that the tint must not change. The third row settles the overlap:
    /// an item both consumable and stackable is tinted green, so consumable wins.
    /// </summary>
    public static TheoryData<bool, bool, int?, bool, float, float, string> Counters() => new()
    {
        // consumable, stackable, count: back shown, back's red, back's green, counter
        { true, false, 3, true, 0f, 1f, "3" },
        { false, true, 5, true, 1f, 0f, "5" },
        { true, true, 2, true, 0f, 1f, "2" },
        { false, false, null, false, -1f, -1f, "0" },
    };

    [Theory]
    [MemberData(nameof(Counters))]
    public void A_slot_tints_its_counter_green_for_uses_and_red_for_a_stack(bool consumable, bool stackable, int? count, bool backShown, float red, float green, string text)
    {
        var slot = Open(_rt, Prefabs.InventorySlot!, _ => { }).GetComponent<InventorySlot>()!;
        // Taken before Init, because the last row compares against the colour the prefab came
        // with.
        var untouched = slot.CounterBack!.GetComponent<Image>()!.Color;

        slot.Init(Item("i", count: count, consumable: consumable, stackable: stackable), null);

        Assert.Equal(backShown, slot.CounterBack.ActiveSelf);
        var tint = slot.CounterBack.GetComponent<Image>()!.Color;
        // For the first row this expects Color(0, 1, 0, 1); for the last, red is below zero and
        // the saved colour is expected.
        Assert.Equal(red < 0 ? untouched : new Color(red, green, 0, 1), tint);
        // The text is filled in even where the back is hidden, so a null count reads "0".
        Assert.Equal(text, slot.Counter!.Content);
    }

    [Fact]
    public void Events_change_only_the_slot_that_shows_the_item_now_even_after_the_pool_was_refilled()
    {
        var inventory = OpenInventory("materials");
        _inventory.AnswerAll("GetInventory", Read(Item("a", consumable: true, count: 3), Item("b")));
        // The slot object is kept, not looked up again, so that later assertions prove the same
        // object was reused for another item.
        var first = inventory.ItemsScroller!.AllItems[0];

        // The same pooled slot now shows another item; the old id must not reach it.
        inventory.CategoryScroller!.AllItems[1].GetComponent<Toggle>()!.IsOn = true;
        // After this answer the slot that showed "a" shows "c", and "b" is no longer shown at all.
        _inventory.Answer("GetInventoryByCategory", Read(Item("c")));
        // Both events name items from the earlier list. If an old id still led to its slot, the
        // removal of "a" or the zero uses of "b" would hide a slot now in use by another item.
        _inventory.Raise("OnItemRemoved", "a");
        _inventory.Raise("OnItemUsageCountChange", new ItemUsesCountChange { ItemInventoryID = "b", UsesLeft = 0 });

        Assert.True(first.ActiveSelf);
        Assert.Equal("c", first.GetComponent<InventorySlot>()!.Item!.InstanceID);
        // The cache from instance id to slot must be emptied on a refill; stale keys are what
        // would let an old id reach a reused slot.
        Assert.Equal(["c"], inventory.SlotCache.Keys);

        // While uses remain, the slot takes over the ChangedItem object itself, hence Same, and
        // redraws the counter from it. At zero uses no ChangedItem is sent, and the slot is simply
        // hidden.
        var changed = Item("c", consumable: true, count: 1);
        _inventory.Raise("OnItemUsageCountChange", new ItemUsesCountChange { ItemInventoryID = "c", UsesLeft = 1, ChangedItem = changed });
        Assert.Same(changed, first.GetComponent<InventorySlot>()!.Item);
        Assert.Equal("1", first.GetComponent<InventorySlot>()!.Counter!.Content);
        _inventory.Raise("OnItemUsageCountChange", new ItemUsesCountChange { ItemInventoryID = "c", UsesLeft = 0 });
        Assert.False(first.ActiveSelf);
    }

    [Fact]
    public void A_hidden_window_hears_no_item_events()
    {
        var inventory = OpenInventory();
        // Hiding the window must detach it from all four item events; a handler left behind would
        // keep the hidden window reacting to them. The event name is passed as the message so that
        // a failure tells which one.
        inventory.GameObject.SetActive(false);

        Assert.All(["OnItemEquiped", "OnItemUnEquiped", "OnItemUsageCountChange", "OnItemRemoved"], e => Assert.False(_inventory.HasHandlers(e), e));
    }

    /// <summary>
    /// Each row gives one item and the full set of parts that may be visible for it. Throwing is
    /// allowed in all five, and an equipped item offers unequipping in place of equipping. The "top
    /// level" item is upgradable but carries no further upgrade, so the upgrade containers show
    /// while the upgrade button does not.
    /// </summary>
    public static TheoryData<string, QuorInventoryItem, string[]> Buttons() => new()
    {
        { "equippable", new QuorInventoryItem(new(), null) { IsEquippable = true }, ["EquipButton", "ThrowButton"] },
        { "equipped", new QuorInventoryItem(new(), null) { IsEquippable = true, Equipped = true }, ["UnEquipButton", "ThrowButton"] },
        { "consumable", new QuorInventoryItem(new(), null) { IsConsumable = true, Count = 4 }, ["ConsumeButton", "CountContainer", "ThrowButton"] },
        { "recipe", new QuorInventoryItem(new(), null) { IsRecipe = true }, ["RecipeContainer", "ThrowButton"] },
        { "top level", new QuorInventoryItem(new(), null) { IsUpgradable = true }, ["UpgradeLevelContainer", "UpgradeContainer", "ThrowButton"] },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void The_item_panel_shows_the_actions_the_item_allows(string kind, QuorInventoryItem item, string[] shown)
    {
        var info = Open(_rt, Prefabs.ItemInfo!, w => w.GetComponent<InventoryItemInfo>()!.QuorInventory = _inventory.Module).GetComponent<InventoryItemInfo>()!;

        info.Draw(item);

        var parts = new Dictionary<string, GameObject?>
        {
            ["EquipButton"] = info.EquipButton, ["UnEquipButton"] = info.UnEquipButton, ["ConsumeButton"] = info.ConsumeButton,
            ["CountContainer"] = info.CountContainer, ["UpgradeButton"] = info.UpgradeButton, ["RecipeContainer"] = info.RecipeContainer,
            ["UpgradeLevelContainer"] = info.UpgradeLevelContainer, ["UpgradeContainer"] = info.UpgradeContainer, ["ThrowButton"] = info.ThrowButton,
        };
        // Both sides are sorted, so only membership counts. Parts not listed must be off, which
        // makes a wrongly shown button fail as surely as a missing one.
        Assert.Equal(shown.Order(), parts.Where(p => p.Value!.ActiveSelf).Select(p => p.Key).Order());
        // None of these items has an upgrade that could be bought, so the button must also refuse
        // clicks and not merely be hidden.
        Assert.False(info.UpgradeButton!.GetComponent<Button>()!.Interactable, kind);
        if (item.IsConsumable)
        {
            Assert.Equal("4", info.CountContainer!.GetComponent<Text>()!.Content);
        }
    }

    [Fact]
    public void An_action_hides_the_panel_when_answered_and_a_failure_is_reported()
    {
        var info = Open(_rt, Prefabs.ItemInfo!, w => w.GetComponent<InventoryItemInfo>()!.QuorInventory = _inventory.Module).GetComponent<InventoryItemInfo>()!;
        info.Draw(Item("w1", consumable: true, count: 2));

        info.ClickConsume();
        // The request carries the instance id "w1", not the item id "wood", since several
        // instances can share one item id.
        Assert.Equal(("ConsumeItem", "w1"), (_inventory.Calls[^1].Name, _inventory.Calls[^1].Args[0]));
        _inventory.Answer("ConsumeItem", new QuorConsumeInventoryItemResult { IsSuccess = false, Error = new QuorError { Message = "No uses left" } });

        // The panel closes on a failed answer as well; the player learns of the failure from the
        // popup, which is a separate window and so outlives the panel.
        Assert.False(info.GameObject.ActiveSelf);
        var popup = UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().SimplePopup!)!.GetComponent<SimplePopup>()!;
        Assert.Equal(["Error", "No uses left"], [popup.Title!.Content, popup.Body!.Content]);
    }

    [Fact]
    public void A_slot_dropped_outside_any_target_goes_back_to_its_first_place_every_time()
    {
        var list = new GameObject("List", UIView.RootCanvas.Transform, new RectTransform());
        var slots = Enumerable.Range(0, 3).Select(i => new GameObject($"Slot{i}", list.Transform, new RectTransform())).ToList();
        // The middle of three slots is dragged, so that coming back as first or last child would
        // be noticed.
        var dragged = slots[1].AddComponent<DraggableInventorySlot>();
        var pointer = new PointerEventData(EventSystem.Current);

        // The second round shows that the remembered parent and index survive a full drag and are
        // not overwritten with the root canvas.
        for (var round = 0; round < 2; round++)
        {
            dragged.OnBeginDrag(pointer);
            // During the drag the slot hangs under the root canvas, so its old parent and its
            // index of 1 must have been stored before the move.
            Assert.Same(UIView.RootCanvas.Transform, dragged.Transform.Parent);
            dragged.OnDrag(pointer);
            dragged.OnEndDrag(pointer);

            Assert.Same(list.Transform, dragged.Transform.Parent);
            Assert.Equal(1, dragged.Transform.GetSiblingIndex());
        }
    }

    public void Dispose() => _rt.Dispose();
}
