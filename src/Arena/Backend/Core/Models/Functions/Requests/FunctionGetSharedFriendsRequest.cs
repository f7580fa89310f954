namespace Quor.Models;

/// <summary>The friends the profile shares with another.</summary>
public sealed class FunctionGetSharedFriendsRequest : FunctionGetFriendsListRequest
{
    /// <summary>The with profile ID.</summary>
    public string? WithProfileID;
}
