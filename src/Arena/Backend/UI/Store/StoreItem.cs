using Engine;
using Engine.Rendering;
using Engine.UI;
using Quor.Core;
using Quor.Models;
using Quor.Scriptable;
using Quor.Utils;

namespace Quor.UI;

/// <summary>One card of the store: the item's picture, name and description, a button per price, and what is left
/// of its purchase limit, counting down to the reset once it is used up.</summary>
public sealed class StoreItem : Component, IScrollableItem<QuorStoreItem>
{
    public Text? DisplayName;
    public Text? Description;
    public Text? Notification;
    public Image? Icon;
    public Transform? PriceRoot;
    public StorePrices CurrencyPool = new();
    public QuorStoreItem? Item;
    public StorePrefabs? Prefabs;
    public IStore? Store;
    public DateTime? LimitResetDate;

    /// <summary>The store table's picture of an item, else the catalog item's own: store items sell catalog items.</summary>
    public static Sprite? Picture(QuorStoreItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return AvatarUtils.GetSprite(item) ?? QuorScriptable.Get<ItemsIcons>().GetSprite(item.ItemID);
    }

    public void Display(QuorStoreItem data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Item = data;
        PopupTexts.Set(DisplayName, data.DisplayName);
        PopupTexts.Set(Description, data.Description);
        PopupTexts.Set(Notification, "");
        if (Icon is not null)
        {
            Icon.Sprite = Picture(data);
        }
        LimitResetDate = null;
        CurrencyPool.Spawn(data, PriceRoot, Prefabs, Purchase);
        if (data.HasQuantityLimit)
        {
            ShowLimit(data.Limitation);
        }
    }

    protected override void OnCreated()
    {
        Prefabs ??= QuorScriptable.Get<StorePrefabs>();
        Store ??= QuorModule.Get<QuorStoreModule>();
    }

    protected override void OnLateFrame()
    {
        if (LimitResetDate is { } reset && Item?.Limitation is { } limit)
        {
            PopupTexts.Set(Notification, StoreTXTHandler.GetNextResetLimitNotification(reset, limit.LimitPeriod));
        }
    }

    protected override void OnDisabled()
    {
        LimitResetDate = null;
        CurrencyPool.SetActivity(true);
    }

    private void ShowLimit(StoreLimitationInfo? limit)
    {
        if (limit is { LeftQuantity: > 0 })
        {
            PopupTexts.Set(Notification, StoreTXTHandler.GetLimitationNotification(limit.LimitPeriod, limit.LeftQuantity));
        }
        else if (limit is not null)
        {
            // An all-time limit never resets, so the backend sends no date for it: the card says so at once rather
            // than waiting for a countdown that has nothing to count to.
            LimitResetDate = limit.ResetLimitDate;
            PopupTexts.Set(Notification, StoreTXTHandler.GetNextResetLimitNotification(limit.ResetLimitDate ?? DateUtils.LocalNow, limit.LimitPeriod));
        }
        CurrencyPool.SetActivity(limit is null || limit.LeftQuantity > 0);
    }

    private void Purchase(string code, int value)
    {
        if (Item is not { } item)
        {
            return;
        }
        Store?.PurchaseStoreItem(item.ItemID, item.StoreID, code, value, result =>
        {
            if (!result.IsSuccess)
            {
                new PopupViewer().ShowFabError(result.Error);
                return;
            }
            if (result.LimitationInfo is { } limit)
            {
                item.Limitation = limit;
                ShowLimit(limit);
            }
            new PopupViewer().ShowSimplePopup(new PopupRequest { Title = ItemTXTHandler.PurchaseTitle, Body = ItemTXTHandler.PurchaseBody });
        });
    }
}
