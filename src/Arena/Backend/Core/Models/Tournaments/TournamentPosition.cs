namespace Quor.Models;

/// <summary>One place of a tournament (stored by the backend).</summary>
public sealed class TournamentPosition
{
    /// <summary>Whether the place moves up.</summary>
    public bool NextTournament;
    /// <summary>Whether the place moves down.</summary>
    public bool DowngradeTournament;
    /// <summary>The prizes.</summary>
    public RewardObject? Prizes;
}
