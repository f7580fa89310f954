using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The title-data module's road to the backend.</summary>
public interface IFabTitle
{
    /// <summary>Sends "GetAllTitleData"; the answer reads as <see cref="FunctionGetAllTitleDataResult"/>. The parameter
    /// record has no field set.</summary>
    void GetAllTitleData(Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetTitleDataByKey"; no module reads the answer.</summary>
    void GetTitleDataByKey(string? key, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);
}
