namespace Quor.UI;

/// <summary>The screens of the clan window besides its hub.</summary>
public enum ClanScreen
{
    CREATE_CLAN = 0,
    SEARCH_CLAN = 1,
    INVATIONS = 2,
    REQUESTS = 3,
    CLAN_META = 4,
    MEMBERS = 5,
    CHAT = 6,
    INVENTORY = 7,
    TASKS = 8,
}
