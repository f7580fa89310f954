namespace Quor.UI;

/// <summary>Which clan counts a clan badge shows.</summary>
public enum ClanBadgeMode
{
    ALL = 0,
    REQUESTS = 1,
    INVATIONS = 2,
}
