namespace Quor.Models;

/// <summary>How a matchmaking queue forms matches.</summary>
public enum MatchmakingMode
{
    /// <summary>Each player for themselves.</summary>
    Single = 0,
    /// <summary>In teams.</summary>
    Team = 1,
}
