/*
 * Checks the popup in which a player picks an inventory item to send from a chat. ItemPicker shows
 * the popup once to get hold of it and puts a recorded inventory module into it; each test then
 * shows it again through PopupViewer and answers the pending GetInventory request by hand. The
 * popup is reused between showings, so the tests also check that an earlier choice does not
 * survive.
 */
using Arena.Tests.Game;
using Engine;
using Engine.UI;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

public sealed class ChatPickerTests
{
    /// <summary>
    /// The instance ID is derived from the item ID, so two items made with the same ID would share
    /// both.
    /// </summary>
    private static QuorInventoryItem Item(string id, bool equipped = false)
        => new(new PlayFab.ClientModels.ItemInstance { ItemId = id, ItemInstanceId = "i-" + id }, null) { Equipped = equipped };

    /// <summary>
    /// Needs a running GameRuntime. The module must be replaced before ShowItemsPopup, whose
    /// request the test goes on to answer.
    /// </summary>
    private static (SelectItemPopup Popup, ModuleFake<IQuorInventory> Inventory) ItemPicker()
    {
        var popup = UIView.ShowWindow(QuorScriptable.Get<PopupPrefabs>().ItemsPopup!).GetComponent<SelectItemPopup>()!;
        var (inventory, fake) = ModuleFake<IQuorInventory>.Create();
        popup.QuorInventory = inventory;
        return (popup, fake);
    }

    private static List<GameObject> Shown<T>(Quor.Core.PreloadScroller<T> scroller) => scroller.PoolItems.Where(r => r.ActiveSelf).ToList();

    [Fact]
    public void The_item_picker_offers_only_unequipped_items_starts_with_none_chosen_and_sends_only_a_choice()
    {
        using var rt = new GameRuntime();
        var (popup, inventory) = ItemPicker();
        var chosen = new List<QuorInventoryItem>();
        new PopupViewer().ShowItemsPopup(chosen.Add);
        inventory.Answer(nameof(IQuorInventory.GetInventory),
            new QuorGetInventoryResult([Item("nitro_can"), Item("sedan1", equipped: true), Item("repair_kit")], "me") { IsSuccess = true });
        rt.Step(2);

        var rows = Shown(popup.Scroller!);
        Assert.Equal(["nitro_can", "repair_kit"], rows.Select(r => r.GetComponent<SimpleItemDrawer>()!.Item!.ItemID));
        Assert.All(rows, r => Assert.False(r.GetComponent<Toggle>()!.IsOn));
        Assert.Same(QuorScriptable.Get<ItemsIcons>().GetSprite("nitro_can"), rows[0].GetComponent<SimpleItemDrawer>()!.Icon!.Sprite);
        Assert.False(popup.SendButton!.ActiveSelf);
        // With nothing chosen the handler neither closes the popup nor calls back.
        popup.SelectItemHandler();
        Assert.True(popup.GameObject.ActiveSelf);
        Assert.Empty(chosen);

        // The second toggle switches the first off, so a single item, nitro_can, is left to send.
        rows[1].GetComponent<Toggle>()!.IsOn = true;
        rows[0].GetComponent<Toggle>()!.IsOn = true;
        Assert.False(rows[1].GetComponent<Toggle>()!.IsOn);
        Assert.True(popup.SendButton.ActiveSelf);
        popup.SelectItemHandler();

        Assert.Equal(["nitro_can"], chosen.Select(i => i.ItemID));
        Assert.False(popup.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_longer_list_than_the_pool_gets_a_row_for_every_entry_each_showing_starts_unchosen_and_a_failed_load_says_why()
    {
        using var rt = new GameRuntime();
        var (popup, inventory) = ItemPicker();
        // Read from the popup so that the later list, five entries longer, exceeds the pool
        // whatever size the prefab gives it.
        var pool = popup.Scroller!.PoolCount;
        new PopupViewer().ShowItemsPopup(_ => { });
        inventory.Answer(nameof(IQuorInventory.GetInventory), new QuorGetInventoryResult([Item("a"), Item("b")], "me") { IsSuccess = true });
        Assert.Equal(2, Shown(popup.Scroller).Count);
        // Leaves a choice behind on purpose, for the next showing to clear.
        Shown(popup.Scroller)[1].GetComponent<Toggle>()!.IsOn = true;

        var many = Enumerable.Range(0, pool + 5).Select(i => Item("item" + i)).ToList();
        new PopupViewer().ShowItemsPopup(_ => { });
        inventory.Answer(nameof(IQuorInventory.GetInventory), new QuorGetInventoryResult(many, "me") { IsSuccess = true });
        Assert.Equal(many.Select(i => i.ItemID), Shown(popup.Scroller).Select(r => r.GetComponent<SimpleItemDrawer>()!.Item!.ItemID));
        // The last showing's choice is undone: its group lets every toggle be off.
        Assert.All(Shown(popup.Scroller), r => Assert.False(r.GetComponent<Toggle>()!.IsOn));
        Assert.Null(popup.SelectedItem);

        // A failed load puts the error's message in the simple popup.
        new PopupViewer().ShowItemsPopup(_ => { });
        inventory.Answer(nameof(IQuorInventory.GetInventory), new QuorGetInventoryResult { IsSuccess = false, Error = new QuorError { Message = "Inventory is busy" } });
        Assert.Equal("Inventory is busy", UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().SimplePopup!)!.GetComponent<SimplePopup>()!.Body!.Content);
    }
}
