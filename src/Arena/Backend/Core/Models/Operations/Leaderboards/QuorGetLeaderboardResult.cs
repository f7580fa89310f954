namespace Quor.Models;

/// <summary>A page of a profile leaderboard.</summary>
public sealed class QuorGetLeaderboardResult : QuorBaseResult
{
    /// <summary>The leaderboard.</summary>
    public List<ProfileLeaderboardEntry>? Leaderboard;
    /// <summary>The asking profile.</summary>
    public ProfileLeaderboardEntry? ProfileEntry;
    /// <summary>When the leaderboard resets next.</summary>
    public DateTime? NextReset;
    /// <summary>The version.</summary>
    public int Version;
}
