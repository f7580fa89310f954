namespace Quor.Models;

/// <summary>A page of a profile leaderboard.</summary>
public sealed class QuorGetLeaderboardRequest
{
    /// <summary>The statistic name.</summary>
    public string? StatisticName;
    /// <summary>What each profile entry loads.</summary>
    public QuorProfileConstraints? Constraints;
    /// <summary>The most entries.</summary>
    public int MaxCount;
    /// <summary>The first position.</summary>
    public int StartPosition;
    /// <summary>The leaderboard version; absent for the current one.</summary>
    public int? Version;
}
