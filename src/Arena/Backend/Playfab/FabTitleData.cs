using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The stateless adapter behind <see cref="IFabTitle"/>: one backend request per call, the callbacks handed to
/// the client unchanged.</summary>
public class FabTitleData : FabExecuter, IFabTitle
{
    /// <inheritdoc />
    public virtual void GetAllTitleData(Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetAllTitleDataMethod, new FunctionBaseRequest(), onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetTitleDataByKey(string? key,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetTitleDataByKeyMethod,
            new FunctionKeyRequest { Key = key },
            onSuccess, onFailed);
}
