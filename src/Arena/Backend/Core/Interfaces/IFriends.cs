using Quor.Models;

namespace Quor;

/// <summary>The player's friends: lists, requests, friendship checks and the friends badge. Every callback may be
/// absent; the events carry the other profile's id as the backend answered it and are raised before the callback.</summary>
public interface IFriends
{
    /// <summary>A friend request was accepted.</summary>
    event Action<string?>? OnFriendAccepted;

    /// <summary>A friend request was declined.</summary>
    event Action<string?>? OnFriendDeclined;

    /// <summary>A friend was added (accepted or added without a request).</summary>
    event Action<string?>? OnFriendAdded;

    /// <summary>The player's friends.</summary>
    void GetFriends(QuorProfileConstraints? constraints, Action<QuorGetFriendsResult>? result);

    /// <summary>The friends of another profile.</summary>
    void GetProfileFriends(string? profileID, QuorProfileConstraints? constraints, Action<QuorGetFriendsResult>? result);

    /// <summary>The incoming friend requests.</summary>
    void GetRequestedFriends(QuorProfileConstraints? constraints, Action<QuorGetFriendsResult>? result);

    /// <summary>How the player stands with another profile.</summary>
    void CheckFriendship(string? profileID, Action<QuorCheckFriendshipResult>? result);

    /// <summary>Asks another profile for friendship.</summary>
    void SendFriendsRequest(string? profileID, Action<QuorSendFriendsRequestResult>? result);

    /// <summary>Ends a friendship.</summary>
    void RemoveFriend(string? profileID, Action<QuorActionWithFriendResult>? result);

    /// <summary>Declines an incoming request.</summary>
    void DeclineFriendRequest(string? profileID, Action<QuorActionWithFriendResult>? result);

    /// <summary>Accepts an incoming request.</summary>
    void AcceptFriend(string? profileID, Action<QuorActionWithFriendResult>? result);

    /// <summary>Makes a friendship without a request (the server's right).</summary>
    void ForceAddFriend(string? profileID, Action<QuorActionWithFriendResult>? result);

    /// <summary>The count of the friends badge.</summary>
    void GetFriendsBadge(Action<QuorBadgeResult>? result);

    /// <summary>The friends the player shares with another profile.</summary>
    void GetSharedFriendsWithProfile(string? profileID, QuorProfileConstraints? constraints, Action<QuorGetFriendsResult>? result);
}
