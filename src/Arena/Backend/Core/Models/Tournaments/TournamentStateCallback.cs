namespace Quor.Models;

/// <summary>A player's state in a tournament (stored by the backend).</summary>
public sealed class TournamentStateCallback
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The player tournament ID.</summary>
    public string? PlayerTournamentID;
    /// <summary>The tournament name.</summary>
    public string? TournamentName;
    /// <summary>Whether the player has joined.</summary>
    public bool Joined;
    /// <summary>Whether the tournament is over for the player.</summary>
    public bool Finished;
    /// <summary>The time left.</summary>
    public int TimeLeft;
    /// <summary>The leaderboard.</summary>
    public List<PlayerTournamnetEntry>? Leaderboard;
}
