namespace Quor.UI;

/// <summary>What a leaderboard tab ranks.</summary>
public enum LeaderboardTabType
{
    PLAYERS = 0,
    CLANS = 1,
    FRIENDS = 2,
}
