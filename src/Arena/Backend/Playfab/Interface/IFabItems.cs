using PlayFab;
using PlayFab.ClientModels;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The catalog-items module's road to the backend: the catalog, its categories, grants and the purchase with
/// in-game currency.</summary>
public interface IFabItems
{
    /// <summary>Sends "FetchItems"; the answer reads as <see cref="FunctionFetchItemsResult"/>. No parameter record is
    /// sent.</summary>
    void FetchItems(Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetFabItems"; the answer reads as <see cref="FunctionGetItemsResult"/>. No profile id is
    /// sent.</summary>
    void GetItems(ItemType type, string? category,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetFabItemByID"; the answer reads as <see cref="FunctionGetItemByIDResult"/>. No profile id is
    /// sent.</summary>
    void GetItemByID(string? itemID, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetItemsCategories"; the answer reads as <see cref="FunctionGetCategoriesResult"/>. No parameter
    /// record is sent.</summary>
    void GetCategories(Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Buys the item through the client API's <c>PurchaseItem</c> in the catalog "QuorItems"; a pack then gets
    /// "PostPurchaseProccess". <paramref name="onPurchase"/> runs once, after the last step, with the purchase, the
    /// post step's record and its error (both absent for anything but a pack); <paramref name="onFailed"/> runs once
    /// when a request fails. Nothing is retried.</summary>
    void PurchaseItem(FabPurchaseRequest purchaseRequest,
        Action<PurchaseItemResult, FunctionPostPurchaseResult?, QuorError?>? onPurchase,
        Action<PlayFabError>? onFailed);

    /// <summary>Sends "GrantItemsToProfile"; the answer reads as <see cref="FunctionGrantItemsResult"/>.</summary>
    void GrantItems(string? profileID, IEnumerable<string>? itemsIDs, bool containPack,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);
}
