namespace Quor.Models;

/// <summary>A page of a clan leaderboard.</summary>
public sealed class FunctionGetClanLeaderboardRequest : FunctionBaseRequest
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The statistic name.</summary>
    public string? StatisticName;
    /// <summary>The constraints.</summary>
    public QuorClanConstraints? Constraints;
    /// <summary>The max count.</summary>
    public int MaxCount;
    /// <summary>The version.</summary>
    public int? Version;
    /// <summary>The first position.</summary>
    public int StartPostion;
}
