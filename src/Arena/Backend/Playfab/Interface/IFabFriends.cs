using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The friends module's road to the backend: friends, requests, friendship checks and shared
/// friends.</summary>
public interface IFabFriends
{
    /// <summary>Sends "GetFriendsList"; the answer reads as <see cref="FunctionFriendsResult"/>.</summary>
    void GetFriendsList(string? profileID, QuorProfileConstraints? constraints,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetRequestedFriendsList"; the answer reads as <see cref="FunctionFriendsResult"/>.</summary>
    void GetRequestedFriendsList(string? profileID, QuorProfileConstraints? constraints,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "SendFriendRequest"; the answer reads as <see cref="FunctionFriendRequestResult"/>.</summary>
    void SendFriendsRequest(string? profileID, string? friendProfileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "RemoveFriend"; the answer reads as <see cref="FunctionFriendRequestResult"/>.</summary>
    void RemoveFriend(string? profileID, string? friendProfileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "AcceptFriendRequest"; the answer reads as <see cref="FunctionFriendRequestResult"/>.</summary>
    void AcceptFriend(string? profileID, string? friendProfileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "ForceAddFriend"; the answer reads as <see cref="FunctionFriendRequestResult"/>.</summary>
    void ForceAddFriend(string? profileID, string? friendProfileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "CheckFriendship"; the answer reads as <see cref="FunctionCheckFriendshipResult"/>.</summary>
    void CheckFriendship(string? profileID, string? friendProfileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetFriendsBadge"; the answer reads as <see cref="FunctionBadgeResult"/>.</summary>
    void GetFriendsBadge(string? profileID, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "DeclineFriendRequest"; the answer reads as <see cref="FunctionFriendRequestResult"/>.</summary>
    void DeclineFriend(string? profileID, string? friendProfileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetSharedFriends"; the answer reads as <see cref="FunctionFriendsResult"/>.</summary>
    void GetSharedFriends(string? profileID, string? withProfileID, QuorProfileConstraints? constraints,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);
}
