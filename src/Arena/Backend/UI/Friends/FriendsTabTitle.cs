namespace Quor.UI;

/// <summary>The sections of the friends window.</summary>
public enum FriendsTabTitle
{
    FRIENDS = 0,
    REQUESTED = 1,
    ONLINE = 2,
}
