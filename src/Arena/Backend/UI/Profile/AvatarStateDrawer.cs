/*
 * Draws one avatar cell and passes its clicks on. Display stores the state and picks the panel;
 * SetCallbacks supplies the two actions, and the click handlers hand them the stored state. A
 * click does nothing until both the state and its action are set.
 */
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;
using Quor.Utils;

namespace Quor.UI;

/// <summary>One avatar of the avatar list: its picture and exactly one state, selectable, selected, for sale or locked.</summary>
public sealed class AvatarStateDrawer : Component, IScrollableItem<QuorAvatarState>
{
    public GameObject? LockState;
    public GameObject? AvailableState;
    public GameObject? SelectedState;
    public GameObject? PurchaseState;
    public Image? Avatar;
    public Text? LockLabel;
    public PurchaseButton? PurchaseButton;
    public Action<QuorAvatarState>? SelectionAction;
    public Action<QuorAvatarState>? PurchaseAction;
    public QuorAvatarState? AvatarState;

    public void Display(QuorAvatarState data)
    {
        ArgumentNullException.ThrowIfNull(data);
        AvatarState = data;
        // All panels go off first, because a reused cell may still show the panel of its previous
        // avatar.
        foreach (var panel in new[] { LockState, AvailableState, SelectedState, PurchaseState })
        {
            panel?.SetActive(false);
        }
        if (Avatar is not null)
        {
            Avatar.Sprite = AvatarUtils.GetSprite(data);
        }
        // Order decides: availability beats price, and price beats the level lock. An unavailable,
        // unpurchased avatar with both a price and a level limit shows only the purchase panel; if
        // no branch matches, all four panels stay off.
        if (data.IsAvailable)
        {
            (data.Selected ? SelectedState : AvailableState)?.SetActive(true);
        }
        else if (data.HasPriсe && !data.Purchased)
        {
            PurchaseState?.SetActive(true);
            if (data.Price is { } price)
            {
                PurchaseButton?.Display(price, null);
            }
        }
        else if (data.LockedByLevel && data.HasLevelLimit)
        {
            LockState?.SetActive(true);
            PopupTexts.Set(LockLabel, ProfileTXTHandler.GetAvatarLockText(data.LevelLimit));
        }
    }

    public void SetCallbacks(Action<QuorAvatarState>? select, Action<QuorAvatarState>? purchase)
    {
        SelectionAction = select;
        PurchaseAction = purchase;
    }

    public void SelectClick()
    {
        if (AvatarState is not null)
        {
            SelectionAction?.Invoke(AvatarState);
        }
    }

    public void PurchaseClick()
    {
        if (AvatarState is not null)
        {
            PurchaseAction?.Invoke(AvatarState);
        }
    }
}
