using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The currency module's road to the backend: the profile's virtual currencies.</summary>
public interface IFabCurrency
{
    /// <summary>Sends "AddProfileVirtualCurrency"; the answer reads as <see
    /// cref="FunctionChangeCurrencyResult"/>.</summary>
    void AddProfileCurrerncy(string? profileID, string? code, int amount,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "SubtractProfileVirtualCurrency"; the answer reads as <see
    /// cref="FunctionChangeCurrencyResult"/>.</summary>
    void SubtractProfileCurrerncy(string? profileID, string? code, int amount,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetProfileVirtualCurrency"; the answer reads as <see
    /// cref="FunctionCurrenciesResult"/>.</summary>
    void GetProfileCurrencies(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);
}
