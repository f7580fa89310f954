using Quor.Models;

namespace Quor;

/// <summary>A clan's inventory and currencies, grants to a clan and moving items between the player and the clan.
/// Nothing here changes the player's local inventory or currency caches.</summary>
public interface IClanEconomy
{
    /// <summary>The clan's item instances.</summary>
    void GetClanInventory(string clanID, Action<QuorGetInventoryResult>? callback);
    /// <summary>Grants one catalog item to a clan.</summary>
    void GrantItemToClan(string clanID, string itemID, Action<QuorGrantItemsResult>? callback);
    /// <summary>Grants catalog items to a clan.</summary>
    void GrantItemsToClan(string clanID, List<string> itemsIDs, Action<QuorGrantItemsResult>? callback);
    /// <summary>The clan's balances.</summary>
    void GetClanCurrencies(string clanID, Action<QuorGetCurrenciesResult>? callback);
    /// <summary>Adds to a clan's balance.</summary>
    void AddCurrencyToClan(string clanID, string currencyCode, int amount, Action<QuorUpdateCurrencyResult>? callback);
    /// <summary>Takes from a clan's balance.</summary>
    void SubtractCurrencyFromClan(string clanID, string currencyCode, int amount, Action<QuorUpdateCurrencyResult>? callback);
    /// <summary>Moves one of the player's items into the player's clan.</summary>
    void TransferItemFromProfileToClan(string itemInstanceID, Action<QuorClanTransferItemResult>? callback);
    /// <summary>Moves one of the clan's items to the player.</summary>
    void TransferItemFromClanToProfile(string itemInstanceID, Action<QuorClanTransferItemResult>? callback);
}
