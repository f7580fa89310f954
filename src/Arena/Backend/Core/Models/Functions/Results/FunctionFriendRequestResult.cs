namespace Quor.Models;

/// <summary>The answer to a friend request.</summary>
public sealed class FunctionFriendRequestResult
{
    /// <summary>The friend profile ID.</summary>
    public string? FriendProfileID;
}
