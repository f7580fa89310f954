namespace Quor.UI;

/// <summary>The feature window a lobby island opens.</summary>
public enum WindowID
{
    NONE = 0,
    SHOP = 1,
    FRIENDS = 2,
    FORGE = 3,
    EVENTS = 4,
    MATCHMAKING = 5,
    CLAN = 6,
}
