namespace Quor.Utils;

/// <summary>The ticket states the backend's matchmaking service reports, as it spells them.</summary>
public static class MatchmakingUtils
{
    public const string StatusCanceled = "Canceled";
    public const string StatusMatched = "Matched";
    public const string StatusWaitingForPlayers = "WaitingForPlayers";
    public const string StatusWaitingForMatch = "WaitingForMatch";
}
