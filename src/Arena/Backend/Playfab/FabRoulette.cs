using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The stateless adapter behind <see cref="IFabRoulette"/>: one backend request per call, the callbacks handed
/// to the client unchanged.</summary>
public class FabRoulette : FabExecuter, IFabRoulette
{
    /// <inheritdoc />
    public virtual void GetRouletteTable(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetRouletteTableMethod,
            new FunctionBaseRequest { ProfileID = profileID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void SpinRoulette(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.SpinRouletteMethod,
            new FunctionBaseRequest { ProfileID = profileID },
            onSuccess, onFailed);
}
