using PlayFab.CloudScriptModels;

namespace PlayFab;

public sealed partial class PlayFabClient
{
    /// <summary>Runs a cloud function for the signed-in player (POST /CloudScript/ExecuteFunction). A function that
    /// ran but failed arrives in the success callback with <see cref="ExecuteFunctionResult.Error"/> set.</summary>
    public void ExecuteFunction(ExecuteFunctionRequest request, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Invoke("/CloudScript/ExecuteFunction", request, Credential.EntityToken, onSuccess, onFailure);
}
