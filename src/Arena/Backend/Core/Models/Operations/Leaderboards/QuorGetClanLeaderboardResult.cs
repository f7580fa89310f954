namespace Quor.Models;

/// <summary>A page of a clan leaderboard.</summary>
public sealed class QuorGetClanLeaderboardResult : QuorBaseResult
{
    /// <summary>The leaderboard.</summary>
    public List<ClanLeaderboardEntry>? Leaderboard;
    /// <summary>The asking profile's clan.</summary>
    public ClanLeaderboardEntry? ClanEntry;
    /// <summary>When the leaderboard resets next.</summary>
    public DateTime? NextReset;
    /// <summary>The version.</summary>
    public int Version;
}
