/*
 * Sends item requests to the backend: catalog queries and grants run as cloud functions through
 * the inherited ExecuteFunction, while a purchase goes through the client API. Most methods only
 * fill a request record and pass both callbacks on. PurchaseItem is the exception, as it may chain
 * two requests: the purchase, then for packs a cloud function that starts only once the purchase
 * has succeeded. No state is kept between calls.
 */
using PlayFab;
using PlayFab.ClientModels;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The stateless adapter behind <see cref="IFabItems"/>: one backend request per call, the callbacks handed to
/// the client unchanged.</summary>
public class FabItems : FabExecuter, IFabItems
{
    /// <summary>The catalog of items, also when they are sold in a store.</summary>
    public const string CatalogVersion = "QuorItems";

    /// <inheritdoc />
    public virtual void FetchItems(Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.FetchItemsMethod, null, onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetItems(ItemType type, string? category,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetFabItemsMethod,
            new FunctionGetItemsRequest { ItemType = type, SpecificCategory = category },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetItemByID(string? itemID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetFabItemByIDMethod,
            new FunctionIDRequest { ID = itemID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetCategories(Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetItemsCategoriesMethod, null, onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void PurchaseItem(FabPurchaseRequest purchaseRequest,
        Action<PurchaseItemResult, FunctionPostPurchaseResult?, QuorError?>? onPurchase, Action<PlayFabError>? onFailed)
    {
        // A null request throws here, in the caller's own call and before anything is sent;
        // backend failures arrive later through onFailed.
        ArgumentNullException.ThrowIfNull(purchaseRequest);
        // The values are read out now because the purchase callback runs later: the post step then
        // uses the profile and item of this call, whatever the request object holds by that time.
        var profileID = purchaseRequest.ProfileID;
        var itemID = purchaseRequest.ItemID;
        var isPack = purchaseRequest.ItemType == ItemType.PACKS;
        var (currency, price) = (purchaseRequest.CurrencyCode, purchaseRequest.CurrencyValue);
        PurchaseWithCurrency(itemID, currency, price, CatalogVersion, storeID: null, purchased =>
        {
            // Items other than packs need one request only, so record and error are both null.
            if (!isPack)
            {
                onPurchase?.Invoke(purchased, null, null);
                return;
            }
            // A pack's contents are granted by the post step; its failure does not undo the purchase, so the caller
            // hears of both.
            var post = new FunctionPostPurchaseRequest { ProfileID = profileID, ItemID = itemID };
            // Sent even when onPurchase is null, since this step grants the contents and does more
            // than report.
            ExecuteFunction(AzureFunctions.PostPurchaseProccessMethod, post,
                answer =>
                {
                    // A garbled answer gives a null record and an error instead of an exception,
                    // so onPurchase still runs and reports the completed purchase.
                    var (record, error) = ReadAnswer<FunctionPostPurchaseResult>(answer);
                    onPurchase?.Invoke(purchased, record, error);
                },
                onFailed);
        }, onFailed);
    }

    /// <inheritdoc />
    public virtual void GrantItems(string? profileID, IEnumerable<string>? itemsIDs, bool containPack,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GrantItemsToProfileMethod,
            new GrantItemsToProfileRequest
            {
                ProfileID = profileID,
                ItemsIDs = itemsIDs?.ToArray(),
                ContainPack = containPack,
            },
            onSuccess, onFailed);
}
