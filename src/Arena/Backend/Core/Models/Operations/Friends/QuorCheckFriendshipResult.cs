namespace Quor.Models;

/// <summary>How a profile stands with another.</summary>
public sealed class QuorCheckFriendshipResult : QuorBaseResult
{
    /// <summary>The friend ID.</summary>
    public string? FriendID;
    /// <summary>Whether they are friends.</summary>
    public bool ExistAsAcceptedFriend;
    /// <summary>Whether a friend request is pending.</summary>
    public bool ExistAsRequestedFriend;
    /// <summary>Whether the other profile has to accept.</summary>
    public bool WaitForProfileAccept;
}
