using Quor.Models;

namespace Quor;

/// <summary>The in-game store: store titles, stores and their items as the backend computed them for the player,
/// special offers, and the three-step purchase of a store item with an in-game currency.</summary>
public interface IStore
{
    /// <summary>Raised after a successful purchase, after its callback and before the caches catch up.</summary>
    event Action<QuorPurchaseStoreItemResult>? OnItemPurchased;

    /// <summary>Fetches every store with its items.</summary>
    void GetStores(Action<QuorGetStoresResult>? result = null);

    /// <summary>Fetches the store headings.</summary>
    void GetStoreTitles(Action<QuorGetStoreTitlesResult>? result = null);

    /// <summary>Fetches one store with its items.</summary>
    void GetStoreByID(string? storeID, Action<QuorGetStoreResult>? result = null);

    /// <summary>Fetches one item of one store.</summary>
    void GetStoreItemByID(string? storeID, string? itemID, Action<QuorGetStoreItemResult>? result = null);

    /// <summary>Buys a store item at the price the caller chose; the backend decides whether it is accepted.</summary>
    void PurchaseStoreItem(string? itemID, string? storeID, string? currencyCode, int currencyValue,
        Action<QuorPurchaseStoreItemResult>? result = null);

    /// <summary>Lifts the player's purchase limit of a store item (the server's right).</summary>
    void RevokeItemStoreLimitation(string? storeID, string? itemID, Action<QuorRevokeLimitationResult>? result = null);

    /// <summary>Fetches the special offers open to the player.</summary>
    void GetSpecialOffers(Action<QuorGetSpecialOffersResult>? result = null);

    /// <summary>Grants the player the special offer of an item (the server's right).</summary>
    void GrantSpecialOfferToProfile(string? itemID, Action<QuorSpecialOfferResult>? result = null);
}
