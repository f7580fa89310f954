namespace Quor.Models;

/// <summary>A page of a profile leaderboard.</summary>
public sealed class FunctionGetLeaderboardRequest : FunctionBaseRequest
{
    /// <summary>The statistic name.</summary>
    public string? StatisticName;
    /// <summary>The constraints.</summary>
    public QuorProfileConstraints? Constraints;
    /// <summary>The max count.</summary>
    public int MaxCount;
    /// <summary>The version.</summary>
    public int? Version;
    /// <summary>The first position.</summary>
    public int StartPostion;
}
