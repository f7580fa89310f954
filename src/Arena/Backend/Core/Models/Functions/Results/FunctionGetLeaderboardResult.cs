namespace Quor.Models;

/// <summary>A page of a profile leaderboard.</summary>
public sealed class FunctionGetLeaderboardResult
{
    /// <summary>The leaderboard.</summary>
    public List<ProfileLeaderboardEntry>? Leaderboard;
    /// <summary>The profile entry.</summary>
    public ProfileLeaderboardEntry? ProfileEntry;
    /// <summary>The next reset.</summary>
    public DateTime? NextReset;
    /// <summary>The version.</summary>
    public int Version;
}
