/*
 * Builds on the lobby frame, whose late-frame countdown and hiding at the end date also run here.
 * `Load` fills in the texts and price buttons; a pressed price reaches `Purchase`, which buys the
 * loaded offer and closes the window only on success.
 */
using Engine;
using Engine.UI;
using Quor.Models;

namespace Quor.UI;

/// <summary>An offer's own window: its name, description, time left and a button per price; a purchase closes it.</summary>
public sealed class SpecialOfferWindow : SpecialOfferFrame
{
    public Text? DisplayName;
    public Text? Descrition;
    public Transform? PriceRoot;
    public StorePrices CurrencyPool = new();
    public IStore? Store;

    public override void Load(QuorSpecialOffer offer)
    {
        base.Load(offer);
        PopupTexts.Set(DisplayName, offer.DisplayName);
        PopupTexts.Set(Descrition, offer.Description);
        CurrencyPool.Spawn(offer, PriceRoot, Prefabs, Purchase);
    }

    public void CloseWindow() => GameObject.SetActive(false);

    protected override void SetUp()
    {
        // The base call fetches `Prefabs`, from which `Load` lets new price buttons be made.
        base.SetUp();
        Store ??= QuorModule.Get<QuorStoreModule>();
    }

    private void Purchase(string code, int value)
    {
        // `OnDisabled` in the base clears `Offer`, so a press with no offer loaded buys nothing.
        if (Offer is not { } offer)
        {
            return;
        }
        Store?.PurchaseStoreItem(offer.ItemID, offer.StoreID, code, value, result =>
        {
            if (!result.IsSuccess)
            {
                new PopupViewer().ShowFabError(result.Error);
                return;
            }
            new PopupViewer().ShowSimplePopup(new PopupRequest { Title = ItemTXTHandler.PurchaseTitle, Body = ItemTXTHandler.PurchaseBody });
            CloseWindow();
        });
    }
}
