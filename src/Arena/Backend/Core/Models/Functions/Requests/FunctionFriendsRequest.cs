namespace Quor.Models;

/// <summary>A request about one friend.</summary>
public sealed class FunctionFriendsRequest : FunctionBaseRequest
{
    /// <summary>The friend profile ID.</summary>
    public string? FriendProfileID;
}
