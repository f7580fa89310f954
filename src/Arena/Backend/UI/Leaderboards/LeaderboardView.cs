namespace Quor.UI;

/// <summary>Which part of a leaderboard a tab shows: its top, or the part around the player (or the player's clan).</summary>
public enum LeaderboardView
{
    TOP = 0,
    AROUND = 1,
}
