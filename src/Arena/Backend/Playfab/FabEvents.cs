using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The stateless adapter behind <see cref="IFabEvents"/>: one backend request per call, the callbacks handed
/// to the client unchanged.</summary>
public class FabEvents : FabExecuter, IFabEvents
{
    /// <inheritdoc />
    public virtual void GetEventsList(bool activeonly, string? specificCategory,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetQuorEventsMethod,
            new FunctionGetQuorEventsRequest { ActiveOnly = activeonly, ByCategory = specificCategory },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetEventByID(string? eventID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetQuorEventByIDMethod,
            new FunctionGetQuorEventRequest { EventID = eventID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetEventsBadge(string? category,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetEventBadgeMethod,
            new FunctionGetQuorEventsRequest { ByCategory = category },
            onSuccess, onFailed);
}
