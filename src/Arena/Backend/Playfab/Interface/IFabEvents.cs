using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The events module's road to the backend. No operation sends a profile id.</summary>
public interface IFabEvents
{
    /// <summary>Sends "GetQuorEventsMethod"; the answer reads as <see cref="FunctionGetQuorEventsResult"/>. The
    /// server's name ends in "Method".</summary>
    void GetEventsList(bool activeonly, string? specificCategory,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetQuorEventByID"; the answer reads as <see cref="FunctionGetQuorEventResult"/>.</summary>
    void GetEventByID(string? eventID, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetEventBadge"; the answer reads as <see cref="FunctionBadgeResult"/>. Active-only stays
    /// false.</summary>
    void GetEventsBadge(string? category, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);
}
