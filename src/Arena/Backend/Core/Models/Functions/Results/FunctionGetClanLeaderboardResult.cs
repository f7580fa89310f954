namespace Quor.Models;

/// <summary>A page of a clan leaderboard.</summary>
public sealed class FunctionGetClanLeaderboardResult
{
    /// <summary>The leaderboard.</summary>
    public List<ClanLeaderboardEntry>? Leaderboard;
    /// <summary>The clan entry.</summary>
    public ClanLeaderboardEntry? ClanEntry;
    /// <summary>The next reset.</summary>
    public DateTime? NextReset;
    /// <summary>The version.</summary>
    public int Version;
}
