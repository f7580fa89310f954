namespace Quor.Models;

/// <summary>How the profile stands with another.</summary>
public sealed class FunctionCheckFriendshipResult
{
    /// <summary>The friend profile ID.</summary>
    public string? FriendProfileID;
    /// <summary>Is friend.</summary>
    public bool IsFriend;
    /// <summary>Is in request list.</summary>
    public bool IsInRequestList;
    /// <summary>Whether wait for profile accept.</summary>
    public bool WaitForProfileAccept;
}
