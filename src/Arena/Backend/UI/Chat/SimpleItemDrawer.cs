using Quor.Models;
using Quor.Utils;

namespace Quor.UI;

/// <summary>An inventory item in the item picker.</summary>
public sealed class SimpleItemDrawer : PickerSlot<QuorInventoryItem>
{
    public QuorInventoryItem? Item => Entry;

    protected override Engine.Rendering.Sprite? Picture(QuorInventoryItem data) => AvatarUtils.GetSprite(data);
}
