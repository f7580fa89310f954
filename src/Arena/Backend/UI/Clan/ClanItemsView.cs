using Engine;
using Quor.Core;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>
/// One side of the clan's inventory screen: a list of items that are not equipped, a press on one asking whether to
/// move it to the other side. A successful move asks the screen to reload both sides.
/// </summary>
public abstract class ClanItemsView : Component
{
    public SimpleItemScroller? Scroller;
    public IClanEconomy? ClanEconomy;
    public InventoryPrefabs? Prefabs;
    public Action? UpdateRequest;

    /// <summary>The body of the question asked before an item moves.</summary>
    protected abstract string TransferQuestion { get; }

    public abstract void LoadInventory();

    public void DisplayItems(List<QuorInventoryItem> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        if (Scroller is null || Prefabs?.InventorySlot is not { } slot)
        {
            return;
        }
        Scroller.HideAll();
        Scroller.SelectAction = OnSelectItem;
        Scroller.Spawn(slot, items);
    }

    public void OnSelectItem(QuorInventoryItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        new PopupViewer().ShowYesNoPopup(new YesOrNoPopupRequest
        {
            Title = "Transfer Item",
            Body = TransferQuestion,
            OnYesAction = () => Transfer(item.InstanceID ?? "", result =>
            {
                if (result.IsSuccess)
                {
                    UpdateRequest?.Invoke();
                }
                else
                {
                    new PopupViewer().ShowFabError(result.Error);
                }
            }),
        });
    }

    protected override void OnCreated()
    {
        ClanEconomy ??= QuorModule.Get<QuorClanModule>();
        Prefabs ??= QuorScriptable.Get<InventoryPrefabs>();
    }

    /// <summary>Moves the item with that instance id to the other side.</summary>
    protected abstract void Transfer(string instanceID, Action<QuorClanTransferItemResult> done);

    /// <summary>Lists the answer's items that are not equipped, or reports the failure and keeps the list.</summary>
    protected void OnInventory(QuorGetInventoryResult result)
    {
        if (result.IsSuccess)
        {
            DisplayItems(result.NonEquippedItems);
        }
        else
        {
            new PopupViewer().ShowFabError(result.Error);
        }
    }
}
