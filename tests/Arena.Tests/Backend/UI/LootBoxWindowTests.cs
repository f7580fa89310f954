/*
 * Checks the loot box window and the result window it opens. The list request is answered first,
 * which selects a box and shows the open button; opening then sends the selected box's instance
 * id. A successful answer shows the granted items and currencies and reloads the list, while a
 * failed one shows an error and leaves the list alone. The window is opened through the inventory
 * tests' helper, with a recorded inventory module.
 */
using Arena.Tests.Game;
using Engine;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

public sealed class LootBoxWindowTests : IDisposable
{
    private readonly GameRuntime _rt = new();
    private readonly RecordingModule<IQuorInventory> _inventory = RecordingModule<IQuorInventory>.Create();

    private static LootboxPrefabs Prefabs => QuorScriptable.Get<LootboxPrefabs>();

    private static QuorInventoryItem Box(string instance) => InventoryWindowTests.Item(instance, "box_common", category: "boxes");

    private static QuorGetLootboxesResult Boxes(params QuorInventoryItem[] boxes) => new() { IsSuccess = true, Lootboxes = boxes.ToList() };

    private LootBoxWindow OpenWindow()
        => InventoryWindowTests.Open(_rt, Prefabs.LootBoxes!, w => w.GetComponent<LootBoxWindow>()!.QuorInventory = _inventory.Module)
            .GetComponent<LootBoxWindow>()!;

    /// <summary>The text of an empty list's note when it is shown, else null.</summary>
    internal static string? ShownNote(GameObject? note)
        => note is { ActiveInHierarchy: true } ? note.GetComponent<Engine.UI.Text>()!.Content : null;

    [Fact]
    public void Without_boxes_the_list_is_empty_and_there_is_nothing_to_open()
    {
        var window = OpenWindow();
        _inventory.Answer("GetLootboxes", Boxes());

        Assert.DoesNotContain(window.Scroller!.AllItems, s => s.ActiveSelf);
        Assert.Contains("store", ShownNote(window.Scroller.EmptyNote));
        Assert.False(window.OpenBtn!.ActiveSelf);
        // Calls the handler directly, past the hidden button: with no box selected it must return
        // without sending a request.
        window.OpenLootBox();
        Assert.Equal(0, _inventory.CountOf("OpenLootbox"));
    }

    [Fact]
    public void The_first_box_is_selected_and_opened_and_a_failed_opening_keeps_the_list()
    {
        var window = OpenWindow();
        // Before the list is answered nothing is selected, so the button must not be offered yet.
        Assert.False(window.OpenBtn!.ActiveSelf);
        _inventory.Answer("GetLootboxes", Boxes(Box("b1"), Box("b2"), Box("b3")));

        Assert.True(window.OpenBtn.ActiveSelf);
        Assert.Null(ShownNote(window.Scroller!.EmptyNote));
        Assert.Equal("b1", window.SelectedBox!.InstanceID);
        // The selection set in code must also be visible: just the first slot's toggle is on.
        Assert.Equal([true, false, false], window.Scroller!.AllItems.Select(s => s.GetComponent<LootBoxSlot>()!.Toggle!.IsOn));

        // Moves the selection away from the default, so that the id "b3" in the request proves the
        // chosen box is sent and not the first.
        window.Scroller.AllItems[2].GetComponent<LootBoxSlot>()!.SetToggleValue(true);
        window.OpenLootBox();
        Assert.Equal("b3", _inventory.Calls[^1].Args[0]);
        _inventory.Answer("OpenLootbox", new QuorOpenLootboxResult { Error = new QuorError { Message = "Not yours" } });

        // Still the single read from opening the window: a failure changes nothing in the
        // inventory, so neither the list nor the selection is touched.
        Assert.Equal(1, _inventory.CountOf("GetLootboxes"));
        Assert.Equal("b3", window.SelectedBox!.InstanceID);
        var popup = UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().SimplePopup!)!.GetComponent<SimplePopup>()!;
        Assert.Equal("Not yours", popup.Body!.Content);
    }

    [Fact]
    public void Each_opening_reloads_the_boxes_and_the_result_reuses_its_icons()
    {
        var window = OpenWindow();
        _inventory.Answer("GetLootboxes", Boxes(Box("b1"), Box("b2")));

        window.OpenLootBox();
        _inventory.Answer("OpenLootbox", new QuorOpenLootboxResult
        {
            IsSuccess = true,
            GrantedItems = [InventoryWindowTests.Item("g1", "wood"), InventoryWindowTests.Item("g2", "gold_ore")],
            Currencies = new() { ["GC"] = 50 },
        });
        var result = UIView.GetInstance(Prefabs.LootBoxResult!)!.GetComponent<LootBoxResult>()!;
        // One read on opening and one after the success. The second is still unanswered, so the
        // button stays hidden and the opened box cannot be opened again meanwhile.
        Assert.Equal(2, _inventory.CountOf("GetLootboxes"));
        Assert.False(window.OpenBtn!.ActiveSelf);
        Assert.Equal((2, 1), (Shown(result.LootPool, result.BundleRoot!), Shown(result.CurrencyPool, result.CurrencyRoot!)));
        Assert.Equal("50", result.CurrencyPool[0].Value!.Content);
        // Three icons in all, two for items and one for currency, kept to be compared by reference
        // after the second opening.
        var firstIcons = result.LootPool.Concat(result.CurrencyPool).ToList();

        // The reloaded list lacks the opened box, which moves the selection on to "b2".
        _inventory.Answer("GetLootboxes", Boxes(Box("b2")));
        window.OpenLootBox();
        _inventory.Answer("OpenLootbox", new QuorOpenLootboxResult
        {
            IsSuccess = true,
            GrantedItems = [InventoryWindowTests.Item("g3", "wood")],
            Currencies = new() { ["GC"] = 5, ["CR"] = 700, ["EN"] = 1 },
        });

        Assert.Equal("b2", _inventory.Calls.Last(c => c.Name == "OpenLootbox").Args[0]);
        // The second result has fewer items but more currencies, so one pool has to hide an icon
        // while the other has to grow by two.
        Assert.Equal((1, 3), (Shown(result.LootPool, result.BundleRoot!), Shown(result.CurrencyPool, result.CurrencyRoot!)));
        // The spare item icon stays in the pool switched off; it is not removed.
        Assert.Equal(2, result.LootPool.Count);
        Assert.All(firstIcons, icon => Assert.Contains(icon, result.LootPool.Concat(result.CurrencyPool)));
        Assert.Equal(["5", "700", "1"], result.CurrencyPool.Select(i => i.Value!.Content));
    }

    /// <summary>How many icons of the pool are shown, all of them under <paramref name="root"/>.</summary>
    private static int Shown(List<SimpleIcon> pool, Transform root)
    {
        // Hidden icons are checked too, since a pooled icon under the wrong parent would turn up
        // in the wrong place when reused.
        Assert.All(pool, icon => Assert.Same(root, icon.Transform.Parent));
        return pool.Count(icon => icon.GameObject.ActiveSelf);
    }

    public void Dispose() => _rt.Dispose();
}
