using System.Numerics;
using Engine;
using Engine.UI;

namespace Quor.UI;

/// <summary>
/// An inventory slot the player drags onto a drop container. While dragged it lies on the canvas itself so that no
/// list clips it; dropped anywhere else it goes back to the list and the place it came from.
/// </summary>
public class DraggableInventorySlot : InventorySlot, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private readonly List<RaycastResult> _hits = new();

    public RectTransform? RectTransform;
    public Transform? CanvasParent;
    public int LastBindIndex;
    public Transform? LastParent;
    public Action? OnStartDrag;

    public void OnBeginDrag(PointerEventData data)
    {
        // Only the first drag remembers: a slot dragged again from the canvas or the drop area still goes home.
        if (LastParent is null)
        {
            LastBindIndex = Transform.GetSiblingIndex();
            LastParent = Transform.Parent;
        }
        CanvasParent ??= FindCanvas();
        if (CanvasParent is not null)
        {
            Transform.SetParent(CanvasParent);
        }
        OnStartDrag?.Invoke();
    }

    public void OnDrag(PointerEventData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Transform.Position = new Vector3(data.Position.X, data.Position.Y, 0);
    }

    public void OnEndDrag(PointerEventData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var container = GetDropContainer(data);
        if (container is not null)
        {
            container.OnDropItem(GameObject);
        }
        else
        {
            ReturnToInitialPosition();
        }
    }

    public void SetParent(Transform parent) => Transform.SetParent(parent);

    /// <summary>The first object under the pointer that takes drops; the slot's own graphics are skipped.</summary>
    public IDropContainer? GetDropContainer(PointerEventData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        data.EventSystem.RaycastAll(data.Position, _hits);
        foreach (var hit in _hits)
        {
            if (hit.GameObject?.GetComponent<IDropContainer>() is { } container)
            {
                return container;
            }
        }
        return null;
    }

    public void ReturnToInitialPosition()
    {
        if (LastParent is null)
        {
            return;
        }
        Transform.SetParent(LastParent);
        Transform.SetSiblingIndex(LastBindIndex);
    }

    protected override void OnSlotCreated()
    {
        base.OnSlotCreated();
        RectTransform = Transform as RectTransform;
        CanvasParent = FindCanvas();
    }

    /// <summary>The nearest canvas above the slot; a slot made before it joined one looks again when dragged.</summary>
    private Transform? FindCanvas() => GetComponentInParent<Canvas>(includeInactive: true)?.Transform;
}
