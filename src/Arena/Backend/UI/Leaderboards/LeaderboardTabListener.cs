namespace Quor.UI;

/// <summary>The row of leaderboard tabs.</summary>
public sealed class LeaderboardTabListener : ToggleTabRow<LeaderboardTab>
{
}
