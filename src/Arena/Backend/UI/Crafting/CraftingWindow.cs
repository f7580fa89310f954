/*
 * Runs the crafting window around one piece of state, DroppedSlot, the recipe now lying on the
 * drop area. OnDrop stores the slot and LoadRecipe asks DependencyDrawer for its needs; the drawer
 * answers through OnGetDependency, and OnState then sets the craft button. CraftItem sends the
 * recipe's instance id and, on success, updates the slot and empties the window. Release gives a
 * slot back, while Unload only resets the window, so returning a slot takes both.
 */
using Engine;
using Engine.UI;
using Quor.Models;

namespace Quor.UI;

/// <summary>
/// The forge: the player drags an owned recipe onto the drop area, sees what it makes and needs, and crafts once
/// every need is met. Dragging the recipe away, hiding the window or crafting returns it to the empty state.
/// </summary>
public sealed class CraftingWindow : Component
{
    public CraftDropArea? DropArea;
    public Transform? RootDrop;
    public GameObject? DragAndDropNotification;
    public RecipeDependencyDrawer? DependencyDrawer;
    public Button? CraftButton;
    public ICrafting? Crafting;
    public DraggableInventorySlot? DroppedSlot;

    public void CraftItem()
    {
        if (DroppedSlot?.Item is not { } recipe)
        {
            return;
        }
        Crafting?.CraftItemFromRecipe(recipe.InstanceID, result =>
        {
            if (!result.IsSuccess)
            {
                new PopupViewer().ShowFabError(result.Error);
                return;
            }
            // Read again because the recipe may have been dragged off or the window hidden before
            // the reply came; then there is nothing to return and only the popup is left to show.
            if (DroppedSlot is { } slot)
            {
                Release(slot);
                RefreshSpentRecipe(slot, result);
                Unload();
            }
            if (result.CraftedItemInstance?.ItemID is { } crafted)
            {
                new PopupViewer().ShowItemPopup(crafted, ItemTXTHandler.CraftItemTitle, null);
            }
        });
    }

    protected override void OnCreated()
    {
        Crafting ??= QuorModule.Get<QuorCraftingModule>();
        if (DropArea is not null)
        {
            DropArea.OnDropSlot += OnDrop;
        }
        if (DependencyDrawer is not null)
        {
            DependencyDrawer.OnGetDependency += OnState;
        }
    }

    protected override void OnDestroyed()
    {
        if (DropArea is not null)
        {
            DropArea.OnDropSlot -= OnDrop;
        }
        if (DependencyDrawer is not null)
        {
            DependencyDrawer.OnGetDependency -= OnState;
        }
    }

    protected override void OnEnabled() => Unload();

    protected override void OnDisabled()
    {
        if (DroppedSlot is { } slot)
        {
            Release(slot);
            Unload();
        }
    }

    private void Unload()
    {
        DragAndDropNotification?.SetActive(true);
        DependencyDrawer?.GameObject.SetActive(false);
        SetCraftable(false);
        DroppedSlot = null;
    }

    private void OnDrop(DraggableInventorySlot slot)
    {
        // A different recipe already lying here goes back first. This has to precede the
        // assignment below, because Unload sets DroppedSlot to null.
        if (DroppedSlot is { } previous && previous != slot)
        {
            Release(previous);
            Unload();
        }
        DroppedSlot = slot;
        if (RootDrop is not null)
        {
            slot.SetParent(RootDrop);
        }
        // DroppedSlot has to be set by now: OnState keeps the button off while it is null, even if
        // the answer comes at once.
        LoadRecipe(slot);
        slot.OnStartDrag += OnCancel;
    }

    private void LoadRecipe(DraggableInventorySlot slot)
    {
        DependencyDrawer?.GameObject.SetActive(true);
        DragAndDropNotification?.SetActive(false);
        SetCraftable(false);
        DependencyDrawer?.Load(slot.Item?.ItemID, fromCache: false);
    }

    private void OnState(CraftStateContainer state) => SetCraftable(DroppedSlot is not null && state.ReadyToGraft());

    /// <summary>The dropped recipe is being dragged away: it is in the player's hand, so it is not sent back.</summary>
    private void OnCancel()
    {
        if (DroppedSlot is { } slot)
        {
            // Unhooked so that a later drag of this slot, once it lies elsewhere, does not empty
            // the window.
            slot.OnStartDrag -= OnCancel;
        }
        Unload();
    }

    private void Release(DraggableInventorySlot slot)
    {
        slot.OnStartDrag -= OnCancel;
        slot.ReturnToInitialPosition();
    }

    /// <summary>A recipe used up leaves the list; one with uses left stays with its new count.</summary>
    private static void RefreshSpentRecipe(DraggableInventorySlot slot, QuorCraftResult result)
    {
        var id = slot.Item?.InstanceID;
        var left = id is null ? null : slot.QuorInventory?.GetInventoryItemFromCache(id);
        // The slot is hidden when it has no id, when the result lists the id as spent, or when the
        // cache no longer holds the item; otherwise it shows the cached count, with null shown as
        // 0.
        if (id is null || result.SpendedInstancesIDs?.Contains(id) == true || left is null)
        {
            slot.GameObject.SetActive(false);
            return;
        }
        slot.UpdateItem(left);
        slot.UpdateCount(left.Count ?? 0);
    }

    private void SetCraftable(bool craftable)
    {
        if (CraftButton is not null)
        {
            CraftButton.Interactable = craftable;
        }
    }
}
