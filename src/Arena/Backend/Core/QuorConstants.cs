namespace Quor;

/// <summary>Constants shared by the backend modules.</summary>
public static class QuorConstants
{
    /// <summary>Category of a catalog item, pack or loot box that has none.</summary>
    public const string UndefinedCategory = "undefined";
    /// <summary>Upper bound of the item count of a recipe.</summary>
    public const int MaxItemsCountForRecipe = 100;
    /// <summary>Placeholder display name.</summary>
    public const string UnknownName = "Unknown";
    /// <summary>Id of the global chat.</summary>
    public const string ChatGlobalID = "QuorGlobalChat";
    /// <summary>Id of the regional chat when no region is given.</summary>
    public const string ChatDefaultRegion = "en";
    /// <summary>Id of the server chat when no server is given.</summary>
    public const string ChatDefaultServer = "QuorDefaultServer";
    /// <summary>How many of the newest messages each chat poll asks for.</summary>
    public const int ChatCompareCount = 10;
    /// <summary>Pause between two chat polls, in milliseconds.</summary>
    public const float ChatCompareWait = 500;
    /// <summary>Messages loaded as a chat's history.</summary>
    public const int MaxChatHistory = 100;
    /// <summary>Title-data key under which tournaments are stored.</summary>
    public const string TournamentsDataKey = "QuorTournaments";
    /// <summary>Entity type of a player in matchmaking tickets.</summary>
    public const string EntityPlayerType = "title_player_account";
    /// <summary>Seconds a matchmaking ticket waits when no time is given.</summary>
    public const int MatchmakingDefaultWaitTime = 120;
    /// <summary>Seconds between two polls of a matchmaking ticket.</summary>
    public const int MatchmakingRefreshTime = 6;
    /// <summary>Player attribute of the level-equality rule.</summary>
    public const string MatchmakingLevelEqualityAttribute = "LevelEquality";
    /// <summary>Player attribute of the level-difference rule.</summary>
    public const string MatchmakingLevelDifferenceAttribute = "LevelDifference";
    /// <summary>Player attribute of the value-difference rule.</summary>
    public const string MatchmakingValueDifferenceAttribute = "ValueDifference";
    /// <summary>Player attribute of the string-equality rule.</summary>
    public const string MatchmakingStringEqualityAttribute = "MatchmakingStringEquality";
    /// <summary>Matchmaking rule name: equal levels.</summary>
    public const string LevelEqualityRuleName = "QuorLevelEquality";
    /// <summary>Matchmaking rule name: equal strings.</summary>
    public const string StringEqualityRuleName = "QuorStringEquality";
    /// <summary>Matchmaking rule name: bounded level difference.</summary>
    public const string LevelDifferenceRuleName = "QuorLevelDifference";
    /// <summary>Matchmaking rule name: bounded value difference.</summary>
    public const string ValueDifferenceRuleName = "QuorValueDifference";
}
