namespace Quor.Models;

/// <summary>The friend-list limits (stored by the backend).</summary>
public sealed class FriendsMetaData
{
    /// <summary>The upper bound of <see cref="MaxFriend"/>.</summary>
    public const int MAX_FRIEND_VALUE = 800;
    /// <summary>The upper bound of <see cref="MaxRequested"/>.</summary>
    public const int MAX_REQUESTED_VALUE = 200;
    /// <summary>The default friend limit.</summary>
    public const int MAX_FRIEND_DEFAULT = 80;
    /// <summary>The default limit of pending requests.</summary>
    public const int MAX_REQUESTED_DEFAULT = 20;

    /// <summary>The most friends a profile may have.</summary>
    public int MaxFriend;
    /// <summary>The most pending friend requests a profile may have.</summary>
    public int MaxRequested;

    /// <summary>The default limits: 80 friends and 20 requests.</summary>
    public static FriendsMetaData Default() => new() { MaxFriend = MAX_FRIEND_DEFAULT, MaxRequested = MAX_REQUESTED_DEFAULT };
}
