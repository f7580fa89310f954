/*
 * Showing the strip hides the pooled frames, asks the store for its offers and listens for
 * purchases until the strip is hidden again. The answer takes frames from `FramePool` by position,
 * makes the missing ones, and files each in `UIPool` under its store item id. A successful
 * purchase looks its frame up there and hides it.
 */
using Engine;
using Quor.Models;
using Quor.Scriptable;
using Quor.Utils;

namespace Quor.UI;

/// <summary>The lobby's strip of special offers: a frame per open offer, reloaded whenever it is shown; an offer
/// bought anywhere leaves the strip.</summary>
public sealed class SpecialOfferFrameLoader : Component
{
    public Transform? Root;
    public IStore? Store;
    public StorePrefabs? Prefabs;
    /// <summary>
    /// Keyed by position in the answer, not by offer: with three frames made, five offers reuse
    /// frames 0 to 2 and instantiate 3 and 4.
    /// </summary>
    public Dictionary<int, SpecialOfferFrame> FramePool = new();
    public Dictionary<string, SpecialOfferFrame> UIPool = new();

    protected override void OnCreated()
    {
        Store ??= QuorModule.Get<QuorStoreModule>();
        Prefabs ??= QuorScriptable.Get<StorePrefabs>();
    }

    protected override void OnEnabled()
    {
        foreach (var frame in FramePool.Values)
        {
            frame.GameObject.SetActive(false);
        }
        if (Store is null)
        {
            return;
        }
        Store.GetSpecialOffers(OnOffers);
        Store.OnItemPurchased += OnItemPurchased;
    }

    protected override void OnDisabled()
    {
        if (Store is not null)
        {
            // Pairs with the subscription in `OnEnabled`; without it each new showing would add
            // another handler.
            Store.OnItemPurchased -= OnItemPurchased;
        }
    }

    private void OnOffers(QuorGetSpecialOffersResult result)
    {
        if (!result.IsSuccess || result.Offers is null)
        {
            return;
        }
        for (var i = 0; i < result.Offers.Count; i++)
        {
            var offer = result.Offers[i];
            if (!FramePool.TryGetValue(i, out var frame))
            {
                if (Prefabs?.SpecialOfferFrame is not { } template
                    || Instantiate(template, Root ?? Transform).GetComponent<SpecialOfferFrame>() is not { } made)
                {
                    return;
                }
                frame = made;
                FramePool[i] = frame;
            }
            frame.GameObject.SetActive(true);
            // `Load` moves the frame to the last sibling, so loading by rising index leaves the
            // strip in the answer's order.
            frame.Load(offer);
            UIPool[StoreUtils.GetStoreItemID(offer.StoreID, offer.ItemID)] = frame;
        }
    }

    private void OnItemPurchased(QuorPurchaseStoreItemResult result)
    {
        if (result.IsSuccess && UIPool.TryGetValue(StoreUtils.GetStoreItemID(result.StoreID, result.ItemID), out var frame))
        {
            frame.GameObject.SetActive(false);
        }
    }
}
