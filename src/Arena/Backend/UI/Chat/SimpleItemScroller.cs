using Engine;
using Quor.Models;
using Quor.UI;

namespace Quor.Core;

/// <summary>
/// The pooled list of inventory items: the chat's item picker, and both sides of the clan's inventory screen. An item
/// slot knows nothing of lists, so the list itself draws one, on its first showing and again whenever scrolling
/// recycles it, and every item of a list longer than the pool is reached; other rows draw themselves.
/// </summary>
public sealed class SimpleItemScroller : PreloadScroller<QuorInventoryItem>
{
    /// <summary>What a press on an item slot does with its item.</summary>
    public Action<QuorInventoryItem>? SelectAction;

    public override float DeltaToPreload => 0.7f;

    protected override void Show(GameObject item, QuorInventoryItem data)
    {
        if (item.GetComponent<InventorySlot>() is { } slot)
        {
            slot.Init(data, SelectAction);
            return;
        }
        base.Show(item, data);
    }
}
