namespace Quor.Models;

/// <summary>A page of the leaderboard of profile experience.</summary>
public sealed class QuorGetLevelLeaderboardRequest
{
    /// <summary>The statistic that holds the profiles' experience.</summary>
    public const string LevelStatisticName = "PlayerExp";

    /// <summary>What each profile entry loads.</summary>
    public QuorProfileConstraints? Constraints;
    /// <summary>The most entries.</summary>
    public int MaxCount;
    /// <summary>The first position.</summary>
    public int StartPosition;
    /// <summary>The leaderboard version; absent for the current one.</summary>
    public int? Version;

    /// <summary>The same page as a request of the statistic "PlayerExp".</summary>
    public QuorGetLeaderboardRequest ToLeaderboardRequest() => new()
    {
        StatisticName = LevelStatisticName,
        Constraints = Constraints,
        MaxCount = MaxCount,
        StartPosition = StartPosition,
        Version = Version,
    };
}
