using PlayFab.ClientModels;
using Quor.Models;
using Quor.Playfab;
using Quor.Utils;

namespace Quor;

/// <summary>
/// The store module: the backend's stores, store items and special offers as computed for the signed-in player, and
/// the purchase of a store item in three steps (the backend's pre-check, the catalog purchase in the store, the
/// backend's post step). The module keeps no cache: after a purchase it hands the bought instances to the inventory
/// module and asks the currency module to refresh what the purchase moved.
/// </summary>
public class QuorStoreModule : QuorModule, IStore
{
    /// <inheritdoc />
    public event Action<QuorPurchaseStoreItemResult>? OnItemPurchased;

    /// <summary>The module the signed-in player's id comes from.</summary>
    protected virtual IProfile Profile => Get<QuorProfileModule>();

    /// <summary>The adapter every request goes through.</summary>
    protected virtual IFabStore Fab => FabExecuter.Get<FabStore>();

    /// <summary>The catalog module whose cache tells an item's kind.</summary>
    protected virtual IQuorItems Items => Get<QuorItemsModule>();

    /// <summary>The inventory module that receives the bought instances.</summary>
    protected virtual QuorInventoryModule Inventory => Get<QuorInventoryModule>();

    /// <summary>The currency module that refreshes the balances a purchase moved.</summary>
    protected virtual QuorCurrencyModule Currency => Get<QuorCurrencyModule>();

    /// <inheritdoc />
    public void GetStores(Action<QuorGetStoresResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetStoresResult { Error = error });
        Fab.GetAllStores(Profile.ProfileID, FunctionAnswers.Read<FunctionGetStoresResult>(
            data => result?.Invoke(new QuorGetStoresResult { IsSuccess = true, Stores = data.Stores }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetStoreTitles(Action<QuorGetStoreTitlesResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetStoreTitlesResult { Error = error });
        Fab.GetAllStoreTitles(Profile.ProfileID, FunctionAnswers.Read<FunctionGetStoreTitlesResult>(
            data => result?.Invoke(new QuorGetStoreTitlesResult { IsSuccess = true, StoreTitles = data.StoreTitles }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetStoreByID(string? storeID, Action<QuorGetStoreResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetStoreResult { Error = error });
        Fab.GetStoreByID(Profile.ProfileID, storeID, FunctionAnswers.Read<QuorStore>(
            data => result?.Invoke(new QuorGetStoreResult { IsSuccess = true, Store = data }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetStoreItemByID(string? storeID, string? itemID, Action<QuorGetStoreItemResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetStoreItemResult { Error = error });
        Fab.GetStoreItemByID(Profile.ProfileID, storeID, itemID, FunctionAnswers.Read<QuorStoreItem>(
            data => result?.Invoke(new QuorGetStoreItemResult { IsSuccess = true, Item = data }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void RevokeItemStoreLimitation(string? storeID, string? itemID, Action<QuorRevokeLimitationResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorRevokeLimitationResult { Error = error });
        Fab.RevokeItemLimitation(Profile.ProfileID, storeID, itemID, FunctionAnswers.Read<FunctionRevokeLimitationResult>(
            data => result?.Invoke(new QuorRevokeLimitationResult { IsSuccess = true, ItemID = data.ItemID, StoreID = data.StoreID }), Fail),
            FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetSpecialOffers(Action<QuorGetSpecialOffersResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetSpecialOffersResult { Error = error });
        Fab.GetSpecialOffers(Profile.ProfileID, FunctionAnswers.Read<FunctionSpecialOffersResult>(
            data => result?.Invoke(new QuorGetSpecialOffersResult { IsSuccess = true, Offers = data.Offers }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GrantSpecialOfferToProfile(string? itemID, Action<QuorSpecialOfferResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorSpecialOfferResult { Error = error });
        Fab.GrantSpecialOfferToProfile(Profile.ProfileID, itemID, FunctionAnswers.Read<FunctionGrantSpecialOfferResult>(
            data => result?.Invoke(new QuorSpecialOfferResult { IsSuccess = true, Offer = data.Offer }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void PurchaseStoreItem(string? itemID, string? storeID, string? currencyCode, int currencyValue,
        Action<QuorPurchaseStoreItemResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorPurchaseStoreItemResult { Error = error });
        // The item's kind decides the post step's pack flag, so an item the catalog does not hold is not bought.
        if (Items.GetFromCache(itemID) is not { } cached)
        {
            Fail(new QuorError { FabCode = PlayFab.PlayFabErrorCode.ItemNotFound, QuorCode = ErrorCode.ITEM_NOT_FOUND, Message = $"The catalog has no item '{itemID}'." });
            return;
        }
        var profileID = Profile.ProfileID;
        Fab.PrePurchaseValidation(profileID, storeID, itemID, FunctionAnswers.Read<FunctionPreStorePurchaseResult>(_ =>
        {
            var request = new FabPurchaseRequest
            {
                ProfileID = profileID,
                ItemID = itemID,
                StoreID = storeID,
                CurrencyCode = currencyCode,
                CurrencyValue = currencyValue,
                ItemType = cached.Type,
                CheckLimitation = false,
            };
            Fab.PurchaseItem(request, (purchase, record, postError) =>
                Purchased(itemID, storeID, currencyCode, currencyValue, purchase, record, postError, result), FunctionAnswers.Failed(Fail));
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    private void Purchased(string? itemID, string? storeID, string? currencyCode, int currencyValue, PurchaseItemResult purchase,
        FunctionPostStorePurchaseResult? record, QuorError? postError, Action<QuorPurchaseStoreItemResult>? result)
    {
        var instances = (purchase.Items ?? []).Select(Inventory.ToInventoryItem).ToList();
        if (postError is not null)
        {
            // The catalog purchase has been paid for: the caches take what it bought before the caller hears that
            // only its confirmation failed.
            Inventory.AddRequest(instances);
            Currency.ChangeRequest(currencyCode);
            result?.Invoke(new QuorPurchaseStoreItemResult
            {
                Error = new QuorError
                {
                    FabCode = postError.FabCode,
                    QuorCode = postError.QuorCode,
                    Message = $"The purchase of '{itemID}' was made, but the store could not confirm it: {postError.Message}",
                },
            });
            return;
        }
        var bought = new QuorPurchaseStoreItemResult
        {
            IsSuccess = true,
            ItemID = itemID,
            StoreID = storeID,
            PriceCode = currencyCode,
            PriceValue = currencyValue,
            PurchasedInstances = instances,
            PurchasedCurrencies = record?.PurchasedCurrencies,
            LimitationInfo = record?.Limitation,
        };
        result?.Invoke(bought);
        OnItemPurchased?.Invoke(bought);
        Inventory.AddRequest(instances);
        Currency.ChangeRequest(currencyCode);
        if (record?.PurchasedCurrencies is { } currencies)
        {
            Currency.ChangeRequest([.. currencies.Keys]);
        }
    }
}
