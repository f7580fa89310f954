namespace LocalBackend.Title;

/// <summary>The friends limits of the title (title-data entry "QuorFriendsData"): friends per player and pending
/// requests a player may receive.</summary>
internal sealed class FriendsMetaData
{
    public const string Key = "QuorFriendsData";
    public const int DefaultMaxFriend = 80;
    public const int DefaultMaxRequested = 20;
    public const int UpperMaxFriend = 800;
    public const int UpperMaxRequested = 200;

    public int MaxFriend { get; init; }
    public int MaxRequested { get; init; }

    /// <summary>The friend limit: the default for 0 or less, never more than the upper bound.</summary>
    public int FriendLimit => MaxFriend <= 0 ? DefaultMaxFriend : Math.Min(MaxFriend, UpperMaxFriend);

    /// <summary>The limit of pending incoming requests: the default for 0 or less, never more than the upper bound.</summary>
    public int RequestLimit => MaxRequested <= 0 ? DefaultMaxRequested : Math.Min(MaxRequested, UpperMaxRequested);
}
