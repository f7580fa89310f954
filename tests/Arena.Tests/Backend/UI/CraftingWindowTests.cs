/*
 * Follows a recipe through the crafting window: listed from the inventory, dropped on the area,
 * checked for its needs, crafted, and then removed or returned to the list. The item panel's
 * upgrade button and drawer are tested on the same recording modules. Those modules keep calls and
 * hold replies back until Answer, so the order in a test is always action, then answer, then
 * assertion. OpenForge and OpenItemPanel put the modules in, Drop and the pointer test move
 * recipes, and State builds the replies about needs.
 */
using System.Numerics;
using Arena.Tests.Backend.Models;
using Arena.Tests.Game;
using Engine;
using Engine.Input;
using Engine.UI;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

public sealed class CraftingWindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the runtime and the recorded calls
    /// are not shared between tests.
    /// </summary>
    private readonly GameRuntime _rt = new();
    private readonly RecordingModule<ICrafting> _crafting = RecordingModule<ICrafting>.Create();
    private readonly RecordingModule<IQuorInventory> _inventory = RecordingModule<IQuorInventory>.Create();
    private readonly RecordingModule<IQuorItems> _items = RecordingModule<IQuorItems>.Create();

    /// <summary>
    /// Without a count the recipe has no uses to count down, which the craft test treats as spent
    /// after one craft.
    /// </summary>
    private static QuorInventoryItem Recipe(string instance, string itemId = "recipe_armor", int? count = null)
    {
        var recipe = InventoryWindowTests.Item(instance, itemId, count: count, category: "recipes");
        recipe.IsRecipe = true;
        return recipe;
    }

    private static ItemDependencyState Need(string id, ItemDependencyType type, int need, int present)
        => new() { ID = id, Type = type, NeedCount = need, PresentCount = present };

    /// <summary>
    /// Splits the needs by type into two maps keyed by ID. With no needs both maps are empty, which
    /// counts as everything met; the same ID twice within one type would make ToDictionary throw.
    /// </summary>
    private static QuorGetRecipeDependencyStateResult State(params ItemDependencyState[] needs) => new()
    {
        IsSuccess = true,
        ItemIDToCraft = "armor_plate",
        DependencyState = new CraftStateContainer
        {
            ItemsState = needs.Where(n => n.Type == ItemDependencyType.ITEM).ToDictionary(n => n.ID!),
            CurrenciesState = needs.Where(n => n.Type == ItemDependencyType.CURRENCY).ToDictionary(n => n.ID!),
        },
    };

    /// <summary>The forge with its recipe list answered with <paramref name="recipes"/>.</summary>
    private CraftingWindow OpenForge(params QuorInventoryItem[] recipes)
    {
        var window = InventoryWindowTests.Open(_rt, QuorScriptable.Get<CraftPrefabs>().CraftWindow!, w =>
        {
            w.GetComponent<CraftingWindow>()!.Crafting = _crafting.Module;
            w.GetComponentInChildren<RecipeInventory>(includeInactive: true)!.QuorInventory = _inventory.Module;
            var drawer = w.GetComponentInChildren<RecipeDependencyDrawer>(includeInactive: true)!;
            drawer.Crafting = _crafting.Module;
            drawer.Items = _items.Module;
        });
        // The reply can be given only once the window is open and has asked for the inventory. The
        // plain item w1 is always added, so that each test also runs with something the recipe
        // list has to leave out.
        _inventory.Answer("GetInventory", new QuorGetInventoryResult(recipes.Append(InventoryWindowTests.Item("w1")).ToList(), "P1") { IsSuccess = true });
        // The slots come from the answered list, so they can get their module only now, not in the
        // callback above.
        foreach (var slot in window.GetComponentsInChildren<DraggableInventorySlot>())
        {
            slot.QuorInventory = _inventory.Module;
        }
        return window.GetComponent<CraftingWindow>()!;
    }

    /// <summary>
    /// The list may include slots that are switched off, so a test about what is visible has to
    /// check ActiveSelf as well.
    /// </summary>
    private static List<DraggableInventorySlot> RecipeSlots(CraftingWindow forge)
        => forge.GetComponentInChildren<RecipeInventory>()!.ItemsScroller!.AllItems.Select(s => s.GetComponent<DraggableInventorySlot>()!).ToList();

    /// <summary>
    /// Calls the drag and drop handlers directly, without a pointer or hit testing. The drag must
    /// begin first, as it would for a player; on a recipe already lying on the area, that also
    /// takes it off.
    /// </summary>
    private static void Drop(CraftingWindow forge, DraggableInventorySlot slot)
    {
        slot.OnBeginDrag(new PointerEventData(EventSystem.Current));
        forge.DropArea!.OnDropItem(slot.GameObject);
    }

    /// <summary>
    /// The pool keeps rows that are switched off, so only active ones count as shown.
    /// </summary>
    private static List<DependencySlot> ShownNeeds(CraftingWindow forge)
        => forge.DependencyDrawer!.DependencyDrawer!.Scroller!.PoolItems.Where(s => s.ActiveSelf).Select(s => s.GetComponent<DependencySlot>()!).ToList();

    [Fact]
    public void The_recipe_list_holds_the_owned_recipes_only()
    {
        var forge = OpenForge(Recipe("r1"), Recipe("r2"));

        Assert.Equal(["r1", "r2"], RecipeSlots(forge).Select(s => s.Item!.InstanceID));
        Assert.Null(LootBoxWindowTests.ShownNote(forge.GetComponentInChildren<RecipeInventory>()!.ItemsScroller!.EmptyNote));
        Assert.True(forge.DragAndDropNotification!.ActiveSelf);
        Assert.False(forge.CraftButton!.Interactable);
    }

    [Fact]
    public void Without_recipes_the_list_says_where_blueprints_are_sold()
    {
        var forge = OpenForge();

        Assert.DoesNotContain(RecipeSlots(forge), s => s.GameObject.ActiveSelf);
        Assert.Contains("store", LootBoxWindowTests.ShownNote(forge.GetComponentInChildren<RecipeInventory>()!.ItemsScroller!.EmptyNote));
    }

    [Fact]
    public void A_dropped_recipe_shows_each_need_with_what_is_held_and_crafts_only_when_all_are_met()
    {
        var forge = OpenForge(Recipe("r1"));
        // Dropping is what sends the request for the needs; there is no separate button for it.
        Drop(forge, RecipeSlots(forge)[0]);

        // The needs are asked for by item ID, while the craft itself names the owned instance, r1.
        Assert.Equal("recipe_armor", _crafting.Calls[^1].Args[0]);
        Assert.Equal("GetRecipeDependencyState", _crafting.Calls[^1].Name);
        Assert.False(forge.DragAndDropNotification!.ActiveSelf);
        // One of 2 wood is held, so that need is unmet; 250 of 100 GC is met. A single unmet need
        // must keep the craft button off.
        _crafting.Answer("GetRecipeDependencyState", State(Need("wood", ItemDependencyType.ITEM, 2, 1), Need("GC", ItemDependencyType.CURRENCY, 100, 250)));

        var needs = ShownNeeds(forge);
        Assert.Equal(
            [("2", "1", DependencySlot.UnmetColor, false, true), ("100", "250", DependencySlot.MetColor, true, false)],
            needs.Select(n => (n.NeedTitle!.Content, n.PresentTitle!.Content, n.PresentTitle.Color, n.CheckMark!.ActiveSelf, n.Close!.ActiveSelf)));
        Assert.Same(QuorScriptable.Get<ItemsIcons>().GetSprite("wood"), needs[0].Icon!.Sprite);
        Assert.Same(QuorScriptable.Get<CurrencyIcons>().GetSprite("GC"), needs[1].Icon!.Sprite);
        Assert.False(forge.CraftButton!.Interactable);

        // Drops the same recipe again to make the window ask anew. The slot is read before Drop
        // starts, which matters because beginning the drag sets DroppedSlot to null.
        Drop(forge, forge.DroppedSlot!);
        _crafting.Answer("GetRecipeDependencyState", State());
        Assert.False(forge.DependencyDrawer!.DependencyContainer!.ActiveSelf);
        Assert.True(forge.CraftButton.Interactable);
    }

    [Fact]
    public void A_second_drop_sends_the_first_recipe_back_and_dragging_the_recipe_away_empties_the_area()
    {
        var forge = OpenForge(Recipe("r1"), Recipe("r2", "recipe_wheel"));
        var slots = RecipeSlots(forge);
        // Must be read before the first drop, which moves the slot under RootDrop.
        var list = slots[0].Transform.Parent;
        Drop(forge, slots[0]);
        Assert.Same(forge.RootDrop, slots[0].Transform.Parent);

        Drop(forge, slots[1]);

        Assert.Same(list, slots[0].Transform.Parent);
        // The first recipe must return to its old position, not just to the end of the list.
        Assert.Equal(0, slots[0].Transform.GetSiblingIndex());
        Assert.Same(slots[1], forge.DroppedSlot);
        Assert.Equal("recipe_wheel", _crafting.Calls[^1].Args[0]);

        // Beginning the drag is enough to empty the area; no drop elsewhere is needed.
        slots[1].OnBeginDrag(new PointerEventData(EventSystem.Current));
        Assert.Null(forge.DroppedSlot);
        Assert.True(forge.DragAndDropNotification!.ActiveSelf);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(3, true)]
    public void After_a_craft_a_spent_recipe_leaves_the_list_one_with_uses_left_stays_and_the_crafted_item_is_shown(int? usesBefore, bool stays)
    {
        var forge = OpenForge(Recipe("r1", count: usesBefore));
        var slot = RecipeSlots(forge)[0];
        Drop(forge, slot);
        _crafting.Answer("GetRecipeDependencyState", State());

        forge.CraftItem();
        Assert.Equal(("CraftItemFromRecipe", "r1"), (_crafting.Calls[^1].Name, _crafting.Calls[^1].Args[0]));
        // What the module's cache holds after the craft: the recipe with one use less, or nothing.
        slot.QuorInventory = Cache(stays ? Recipe("r1", count: 2) : null);
        // The slot's cache has to be replaced before this reply, because handling it refreshes the
        // slot. With 3 uses the recipe is not among the spent IDs and the counter reads 2; without
        // a count r1 is listed as spent.
        _crafting.Answer("CraftItemFromRecipe", new QuorCraftResult
        {
            IsSuccess = true,
            CraftedItemInstance = InventoryWindowTests.Item("new", "armor_plate"),
            SpendedInstancesIDs = stays ? [] : ["r1"],
        });

        Assert.Equal(stays, slot.GameObject.ActiveSelf);
        // Holds in both cases: a spent recipe is hidden as well as moved off the area.
        Assert.NotSame(forge.RootDrop, slot.Transform.Parent);
        Assert.Null(forge.DroppedSlot);
        Assert.True(forge.DragAndDropNotification!.ActiveSelf);
        Assert.False(forge.CraftButton!.Interactable);
        if (stays)
        {
            Assert.Equal("2", slot.Counter!.Content);
        }
        var popup = UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().ItemPopup!)!.GetComponent<ItemPopup>()!;
        Assert.Equal("You are successfully craft item", popup.Title!.Content);
        Assert.Same(QuorScriptable.Get<ItemsIcons>().GetSprite("armor_plate"), popup.ItemIcon!.Sprite);
    }

    [Fact]
    public void A_failed_craft_is_reported_and_leaves_the_recipe_on_the_area()
    {
        var forge = OpenForge(Recipe("r1"));
        Drop(forge, RecipeSlots(forge)[0]);
        _crafting.Answer("GetRecipeDependencyState", State());

        forge.CraftItem();
        // IsSuccess keeps its default of false, and the error's message is what the popup must
        // show.
        _crafting.Answer("CraftItemFromRecipe", new QuorCraftResult { Error = new QuorError { Message = "Not enough wood" } });

        Assert.NotNull(forge.DroppedSlot);
        Assert.Same(forge.RootDrop, forge.DroppedSlot.Transform.Parent);
        var popup = UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().SimplePopup!)!.GetComponent<SimplePopup>()!;
        Assert.Equal("Not enough wood", popup.Body!.Content);
    }

    [Fact]
    public void A_pointer_dragging_a_recipe_onto_the_drop_area_drops_it_there()
    {
        var forge = OpenForge(Recipe("r1"));
        // Raises the window's canvas over others, so that the pointer reaches the slot and the
        // drop area.
        UIView.RootCanvas.GetComponent<Canvas>()!.SortingOrder = 100;
        // The bounds below are correct only after layout has had frames to run.
        _rt.Step(2);
        var slot = RecipeSlots(forge)[0];
        var dropped = new List<DraggableInventorySlot>();
        // Collects each drop, so the comparison at the end also proves that it was raised once.
        forge.DropArea!.OnDropSlot += dropped.Add;
        var from = ((RectTransform)slot.Transform).ScreenBounds().Center;
        var to = ((RectTransform)forge.DropArea.Transform).ScreenBounds().Center;
        var pointer = new ScriptedPointer();
        _rt.Runtime.AddSystem(pointer);
        var height = UISystem.Current.ScreenSize.Y;

        void Pointer(Vector2 at, bool down)
        {
            // Screen bounds and pointer measure Y from opposite edges. On a screen 720 high, a
            // point at 100 becomes 620.
            pointer.Position = new Vector2(at.X, height - at.Y);
            pointer.Down = down;
            // One frame per pointer state, so that the event system sees each change separately.
            _rt.Step();
        }
        // Hovers before pressing, so the press is a change from up to down over the slot.
        Pointer(from, false);
        Pointer(from, true);
        // Adding 0.1f ten times gives slightly more than 1, so a limit of exactly 1 would lose the
        // last move onto the target.
        for (var t = 0.1f; t <= 1.001f; t += 0.1f)
        {
            Pointer(Vector2.Lerp(from, to, t), true);
        }
        Pointer(to, false);

        Assert.Equal([slot], dropped);
        Assert.Same(forge.RootDrop, slot.Transform.Parent);
    }

    /// <summary>The inventory's item panel with its drawers on the recording modules.</summary>
    private InventoryItemInfo OpenItemPanel() => InventoryWindowTests.Open(_rt, QuorScriptable.Get<InventoryPrefabs>().ItemInfo!, w =>
    {
        var panel = w.GetComponent<InventoryItemInfo>()!;
        panel.QuorInventory = _inventory.Module;
        panel.QuorCrafting = _crafting.Module;
        var upgrade = w.GetComponentInChildren<ItemUpgradeDrawer>(includeInactive: true)!;
        upgrade.Crafting = _crafting.Module;
        upgrade.Items = _items.Module;
        var recipe = w.GetComponentInChildren<RecipeDependencyDrawer>(includeInactive: true)!;
        recipe.Crafting = _crafting.Module;
        recipe.Items = _items.Module;
    }).GetComponent<InventoryItemInfo>()!;

    /// <summary>
    /// Includes the edges: 2 of 2 bolts is enough, 99 of 100 SC is not, and an empty list counts as
    /// met.
    /// </summary>
    public static TheoryData<string, ItemDependencyState[], bool> UpgradeNeeds() => new()
    {
        { "every need met", [Need("bolt", ItemDependencyType.ITEM, 2, 2), Need("SC", ItemDependencyType.CURRENCY, 100, 250)], true },
        { "an item short", [Need("bolt", ItemDependencyType.ITEM, 2, 1), Need("SC", ItemDependencyType.CURRENCY, 100, 250)], false },
        { "a currency short", [Need("bolt", ItemDependencyType.ITEM, 2, 5), Need("SC", ItemDependencyType.CURRENCY, 100, 99)], false },
        { "no needs", [], true },
    };

    [Theory]
    [MemberData(nameof(UpgradeNeeds))]
    public void The_upgrade_button_turns_on_exactly_when_the_next_levels_needs_are_met(string kind, ItemDependencyState[] needs, bool on)
    {
        // Registered before the item is drawn, because its levels name their data class only as a
        // string.
        TestCustomData.Register();
        var levels = Enumerable.Range(0, 3).Select(i => new QuorItemUpgradeState
        {
            CustomDataClassName = nameof(TestUpgradeData),
            CustomRawData = JsonPlugin.ToJson(new TestUpgradeData { DamageFactor = i }),
        }).ToList();
        // The item stands at index 0 of three levels, so there is a next level and the button has
        // a reason to show.
        var item = new QuorInventoryItem(new PlayFab.ClientModels.ItemInstance { ItemInstanceId = "car", ItemId = "sedan1", CustomData = new() { ["UpgradeIndex"] = "0" } },
            new QuorItem(new PlayFab.ClientModels.CatalogItem { ItemId = "sedan1" }, null, levels));
        var info = OpenItemPanel();

        info.Draw(item);
        var button = info.UpgradeButton!.GetComponent<Button>()!;
        Assert.True(info.UpgradeButton.ActiveSelf, kind);
        // Until the needs are known the button is visible but locked.
        Assert.False(button.Interactable, kind);

        // Answers whichever call came last, so the test does not depend on its exact name.
        _crafting.Answer(_crafting.Calls[^1].Name, new QuorGetNextUpgradeStateResult { IsSuccess = true, DependencyState = State(needs).DependencyState });
        Assert.Equal(on, button.Interactable);
    }

    [Fact]
    public void The_upgrade_drawer_of_an_item_at_its_top_level_says_so_and_shows_no_next_data()
    {
        var info = OpenItemPanel();
        var item = InventoryWindowTests.Item("car", "sedan1");
        // Marked upgradable but given no upgrade levels, so there is no next one. The title must
        // say so without any answer, although the request has already gone out.
        item.IsUpgradable = true;

        info.Draw(item);

        Assert.Equal("Max level reached!", info.UpgradeDrawer!.UpgradeTitle!.Content);
        Assert.Equal("", info.UpgradeDrawer.UpgradeData!.Content);
        Assert.False(info.UpgradeButton!.ActiveSelf);
        // Only the start of the name is compared, so the recorded name may carry more after it.
        Assert.StartsWith("GetItemNextUpgradeState", _crafting.Calls[^1].Name, StringComparison.Ordinal);
        Assert.Equal("car", _crafting.Calls[^1].Args[0]);
    }

    /// <summary>An inventory module whose cache holds one record, or none.</summary>
    private static IQuorInventory Cache(QuorInventoryItem? held)
    {
        var module = RecordingModule<IQuorInventory>.Create();
        // Sets what the module returns for this method; null means that the inventory no longer
        // holds the item.
        module.Returns["GetInventoryItemFromCache"] = held;
        return module.Module;
    }

    /// <summary>
    /// xUnit calls this after each test, so the runtime is closed even when an assertion fails.
    /// </summary>
    public void Dispose() => _rt.Dispose();
}
