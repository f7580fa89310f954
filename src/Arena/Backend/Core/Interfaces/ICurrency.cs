using Quor.Models;

namespace Quor;

/// <summary>The currency module: the signed-in player's balances and changes of any profile's balance.</summary>
public interface ICurrency
{
    /// <summary>Raised with the new record of one of the signed-in player's own currencies.</summary>
    event Action<QuorCurrency>? OnCurrencyUpdated;

    /// <summary>The signed-in player's balances by code as last fetched; absent until the first fill.</summary>
    Dictionary<string, QuorCurrency>? CacheCurrencies { get; }

    /// <summary>Fetches the signed-in player's balances; a successful fetch replaces the cache.</summary>
    void GetProfileCurrencies(Action<QuorGetCurrenciesResult>? result = null);

    /// <summary>Fetches the balances of any profile; the cache is left alone.</summary>
    void GetProfileCurrencies(string? profileID, Action<QuorGetCurrenciesResult>? result);

    /// <summary>Adds to the signed-in player's balance.</summary>
    void AddCurrencyToProfile(string? code, int amount, Action<QuorUpdateCurrencyResult>? result = null);

    /// <summary>Subtracts from the balance of <paramref name="profileID"/>.</summary>
    void SubtractCurrencyFromProfile(string? profileID, string? code, int amount, Action<QuorUpdateCurrencyResult>? result);

    /// <summary>Adds to the balance of <paramref name="profileID"/>.</summary>
    void AddCurrencyToProfile(string? profileID, string? code, int amount, Action<QuorUpdateCurrencyResult>? result);

    /// <summary>Subtracts from the signed-in player's balance.</summary>
    void SubtractCurrencyFromProfile(string? code, int amount, Action<QuorUpdateCurrencyResult>? result = null);
}
