using Engine;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>Picks one of the player's items that is not equipped, to offer in a chat.</summary>
public sealed class SelectItemPopup : ChatPicker<QuorInventoryItem, SimpleItemDrawer>
{
    public IQuorInventory? QuorInventory;

    public QuorInventoryItem? SelectedItem => Selection;

    public void SelectItemHandler() => Send();

    protected override void Load()
    {
        QuorInventory ??= QuorModule.Get<QuorInventoryModule>();
        QuorInventory.GetInventory(result => OnAnswer(result, () => result.NonEquippedItems));
    }

    protected override GameObject? SlotTemplate(ChatPrefabs prefabs) => prefabs.ItemSlot;
}
