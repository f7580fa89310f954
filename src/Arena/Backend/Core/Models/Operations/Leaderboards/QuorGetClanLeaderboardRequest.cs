namespace Quor.Models;

/// <summary>A page of a clan leaderboard.</summary>
public sealed class QuorGetClanLeaderboardRequest
{
    /// <summary>The statistic name.</summary>
    public string? StatisticName;
    /// <summary>What each clan entry loads.</summary>
    public QuorClanConstraints? Constraints;
    /// <summary>The most entries.</summary>
    public int MaxCount;
    /// <summary>The first position.</summary>
    public int StartPosition;
    /// <summary>The leaderboard version; absent for the current one.</summary>
    public int? Version;
}
