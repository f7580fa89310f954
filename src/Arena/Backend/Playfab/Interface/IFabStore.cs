using PlayFab;
using PlayFab.ClientModels;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The store module's road to the backend: stores, their items and limits, special offers and the store
/// purchase. A purchase with in-game currency takes <see cref="PrePurchaseValidation"/>, then <see
/// cref="PurchaseItem"/>.</summary>
public interface IFabStore
{
    /// <summary>Sends "GetAllStores"; the answer reads as <see cref="FunctionGetStoresResult"/>.</summary>
    void GetAllStores(string? profileID, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetAllStoreTitles"; the answer reads as <see cref="FunctionGetStoreTitlesResult"/>.</summary>
    void GetAllStoreTitles(string? profileID, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetStoreByID"; the answer reads as <see cref="QuorStore"/>.</summary>
    void GetStoreByID(string? profileID, string? storeID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetStoreItemByID"; the answer reads as <see cref="QuorStoreItem"/>.</summary>
    void GetStoreItemByID(string? profileID, string? storeID, string? itemID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "PreStorePurchaseProccess"; the calling module reads only the answer's error. A refusal ends the
    /// purchase before anything is bought.</summary>
    void PrePurchaseValidation(string? profileID, string? storeID, string? itemID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Buys the item in the store through the client API's <c>PurchaseItem</c> in the catalog "QuorItems" with
    /// the store's id, then always sends "PostStorePurchaseProccess" with the zone offset of that moment. <paramref
    /// name="onPurchase"/> runs once, after the post step, with the purchase, the post step's record and its error;
    /// <paramref name="onFailed"/> runs once when a request fails. Nothing is retried.</summary>
    void PurchaseItem(FabPurchaseRequest purchaseRequest,
        Action<PurchaseItemResult, FunctionPostStorePurchaseResult?, QuorError?>? onPurchase,
        Action<PlayFabError>? onFailed);

    /// <summary>Sends "RevokeStoreItemLimitation"; the answer reads as <see
    /// cref="FunctionRevokeLimitationResult"/>.</summary>
    void RevokeItemLimitation(string? profileID, string? storeID, string? itemID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetSpecialOffers"; the answer reads as <see cref="FunctionSpecialOffersResult"/>.</summary>
    void GetSpecialOffers(string? profileID, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GrantSpecialOfferToProfile"; the answer reads as <see
    /// cref="FunctionGrantSpecialOfferResult"/>.</summary>
    void GrantSpecialOfferToProfile(string? profileID, string? itemID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);
}
