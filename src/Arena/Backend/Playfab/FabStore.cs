/*
 * Store reads, purchase checks and limit resets run as cloud functions, and those that depend on
 * the store carry the zone offset, read afresh from DateUtils on each call; the special offer
 * calls go without it. Buying is the one operation with two steps: PurchaseItem first buys with
 * currency, then, from inside that step's success callback, runs the post-purchase function and
 * reports both results together. PrePurchaseValidation is a separate call that PurchaseItem does
 * not make, so a caller who wants the check must run it first.
 */
using PlayFab;
using PlayFab.ClientModels;
using PlayFab.CloudScriptModels;
using Quor.Models;
using Quor.Utils;

namespace Quor.Playfab;

/// <summary>The stateless adapter behind <see cref="IFabStore"/>: one backend request per call, the callbacks handed to
/// the client unchanged.</summary>
public class FabStore : FabExecuter, IFabStore
{
    /// <inheritdoc />
    public virtual void GetAllStores(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetAllStoresMethod,
            new FunctionsGetStoresRequest { ProfileID = profileID, TimeZoneOffset = DateUtils.GetZoneOffset() },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetAllStoreTitles(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetAllStoreTitlesMethod,
            new FunctionsGetStoresRequest { ProfileID = profileID, TimeZoneOffset = DateUtils.GetZoneOffset() },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetStoreByID(string? profileID, string? storeID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetStoreByIDMethod,
            new FunctionsGetStoreRequest
            {
                ProfileID = profileID,
                StoreID = storeID,
                TimeZoneOffset = DateUtils.GetZoneOffset(),
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetStoreItemByID(string? profileID, string? storeID, string? itemID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetStoreItemByIDMethod,
            new FunctionStoreItemRequest
            {
                ProfileID = profileID,
                StoreID = storeID,
                ItemID = itemID,
                TimeZoneOffset = DateUtils.GetZoneOffset(),
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void PrePurchaseValidation(string? profileID, string? storeID, string? itemID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.PreStorePurchaseProccessMethod,
            new FunctionStoreItemRequest
            {
                ProfileID = profileID,
                StoreID = storeID,
                ItemID = itemID,
                TimeZoneOffset = DateUtils.GetZoneOffset(),
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void PurchaseItem(FabPurchaseRequest purchaseRequest,
        Action<PurchaseItemResult, FunctionPostStorePurchaseResult?, QuorError?>? onPurchase,
        Action<PlayFabError>? onFailed)
    {
        // A null request throws at once to the caller and does not go through onFailed.
        ArgumentNullException.ThrowIfNull(purchaseRequest);
        // The fields are copied before anything is sent, because the callback below runs later:
        // changing the request object in the meantime cannot make the post step describe another
        // item than the one bought.
        var profileID = purchaseRequest.ProfileID;
        var itemID = purchaseRequest.ItemID;
        var storeID = purchaseRequest.StoreID;
        // Only the PACKS type sets this flag; any other item type is sent to the post step as
        // false.
        var isPack = purchaseRequest.ItemType == ItemType.PACKS;
        // The price comes from the request and is not looked up here: a code of "GD" with a value
        // of 50 is sent on as exactly that pair.
        var (currency, price) = (purchaseRequest.CurrencyCode, purchaseRequest.CurrencyValue);
        // The post step sits in the success callback, so a purchase that fails goes to onFailed
        // and leaves nothing counted against the store's limits.
        PurchaseWithCurrency(itemID, currency, price, FabItems.CatalogVersion, storeID, purchased =>
        {
            // The store counts its limits in the post step, so it follows every purchase; its failure does not undo
            // the purchase, so the caller hears of both.
            var post = new FunctionValidateStorePurchaseRequest
            {
                ProfileID = profileID,
                ItemID = itemID,
                StoreID = storeID,
                IsPack = isPack,
                TimeZoneOffset = DateUtils.GetZoneOffset(),
            };
            // This runs only after the purchase was answered, and sends the same profile, item and
            // store ids that the purchase was made for.
            ExecuteFunction(AzureFunctions.PostStorePurchaseProccessMethod, post,
                answer =>
                {
                    // The function's answer is split into a record and an error, and either may be
                    // null.
                    var (record, error) = ReadAnswer<FunctionPostStorePurchaseResult>(answer);
                    // The purchase result is passed even when the post step answered with an
                    // error, so a non-null third argument means the item was bought but the post
                    // step failed; callers should test it before using the record.
                    onPurchase?.Invoke(purchased, record, error);
                },
                onFailed);
        }, onFailed);
    }

    /// <inheritdoc />
    public virtual void RevokeItemLimitation(string? profileID, string? storeID, string? itemID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.RevokeStoreItemLimitationMethod,
            new FunctionStoreItemRequest
            {
                ProfileID = profileID,
                StoreID = storeID,
                ItemID = itemID,
                TimeZoneOffset = DateUtils.GetZoneOffset(),
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetSpecialOffers(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetSpecialOffersMethod,
            new FunctionBaseRequest { ProfileID = profileID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GrantSpecialOfferToProfile(string? profileID, string? itemID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GrantSpecialOfferToProfileMethod,
            new FunctionIDRequest { ProfileID = profileID, ID = itemID },
            onSuccess, onFailed);
}
