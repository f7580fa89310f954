using Engine;
using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>
/// The pooled list of item slots of the clan's inventory screen. The slots know nothing of lists, so the list
/// itself draws each one, on its first showing and again whenever scrolling recycles it: every item of a list longer
/// than the pool is reached.
/// </summary>
public sealed class SimpleItemScroller : PreloadScroller<QuorInventoryItem>
{
    /// <summary>What a press on a slot does with its item.</summary>
    public Action<QuorInventoryItem>? SelectAction;

    public override float DeltaToPreload => 0.7f;

    protected override void Show(GameObject item, QuorInventoryItem data) => item.GetComponent<InventorySlot>()?.Init(data, SelectAction);
}
