using Engine;

namespace Quor.UI;

/// <summary>The crafting window's drop target: a recipe slot dropped here is announced; anything else is ignored.</summary>
public sealed class CraftDropArea : Component, IDropContainer
{
    public event Action<DraggableInventorySlot>? OnDropSlot;

    public void OnDropItem(GameObject item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (item.GetComponent<DraggableInventorySlot>() is { } slot)
        {
            OnDropSlot?.Invoke(slot);
        }
    }
}
