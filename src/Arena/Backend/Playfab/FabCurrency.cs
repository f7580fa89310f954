using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The stateless adapter behind <see cref="IFabCurrency"/>: one backend request per call, the callbacks handed
/// to the client unchanged.</summary>
public class FabCurrency : FabExecuter, IFabCurrency
{
    /// <inheritdoc />
    public virtual void AddProfileCurrerncy(string? profileID, string? code, int amount,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.AddProfileCurrencyMethod,
            new FunctionChangeCurrencyRequest { ProfileID = profileID, Code = code, Amount = amount },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void SubtractProfileCurrerncy(string? profileID, string? code, int amount,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.SubtractProfileCurrencyMethod,
            new FunctionChangeCurrencyRequest { ProfileID = profileID, Code = code, Amount = amount },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetProfileCurrencies(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetProfileCurrencyMethod,
            new FunctionBaseRequest { ProfileID = profileID },
            onSuccess, onFailed);
}
