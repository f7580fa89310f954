namespace Quor.Models;

/// <summary>A tournament leaderboard entry with its prize (stored by the backend).</summary>
public sealed class PlayerTournamnetEntry : ProfileLeaderboardEntry
{
    /// <summary>The reward.</summary>
    public RewardObject? Reward;
}
