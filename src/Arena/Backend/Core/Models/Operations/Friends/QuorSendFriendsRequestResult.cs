namespace Quor.Models;

/// <summary>A friend request sent.</summary>
public sealed class QuorSendFriendsRequestResult : QuorBaseResult
{
    /// <summary>The friend ID.</summary>
    public string? FriendID;
}
