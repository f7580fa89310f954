using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The stateless adapter behind <see cref="IFabFriends"/>: one backend request per call, the callbacks handed
/// to the client unchanged.</summary>
public class FabFriends : FabExecuter, IFabFriends
{
    /// <inheritdoc />
    public virtual void GetFriendsList(string? profileID, QuorProfileConstraints? constraints,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetFriendsListMethod,
            new FunctionGetFriendsListRequest { ProfileID = profileID, Constraints = constraints },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetRequestedFriendsList(string? profileID, QuorProfileConstraints? constraints,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetRequestedFriendsListMethod,
            new FunctionGetFriendsListRequest { ProfileID = profileID, Constraints = constraints },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void SendFriendsRequest(string? profileID, string? friendProfileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.SendFriendRequestMethod,
            new FunctionFriendsRequest { ProfileID = profileID, FriendProfileID = friendProfileID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void RemoveFriend(string? profileID, string? friendProfileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.RemoveFriendMethod,
            new FunctionFriendsRequest { ProfileID = profileID, FriendProfileID = friendProfileID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void AcceptFriend(string? profileID, string? friendProfileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.AcceptFriendRequestMethod,
            new FunctionFriendsRequest { ProfileID = profileID, FriendProfileID = friendProfileID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void ForceAddFriend(string? profileID, string? friendProfileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.ForceAddFriendMethod,
            new FunctionFriendsRequest { ProfileID = profileID, FriendProfileID = friendProfileID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void CheckFriendship(string? profileID, string? friendProfileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.CheckFriendshipMethod,
            new FunctionFriendsRequest { ProfileID = profileID, FriendProfileID = friendProfileID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetFriendsBadge(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetFriendsBadgeMethod,
            new FunctionBaseRequest { ProfileID = profileID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void DeclineFriend(string? profileID, string? friendProfileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.DeclineFriendRequestMethod,
            new FunctionFriendsRequest { ProfileID = profileID, FriendProfileID = friendProfileID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetSharedFriends(string? profileID, string? withProfileID, QuorProfileConstraints? constraints,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetSharedFriendsMethod,
            new FunctionGetSharedFriendsRequest
            {
                ProfileID = profileID,
                WithProfileID = withProfileID,
                Constraints = constraints,
            },
            onSuccess, onFailed);
}
