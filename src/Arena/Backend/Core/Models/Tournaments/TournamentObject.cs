namespace Quor.Models;

/// <summary>One tournament (stored by the backend).</summary>
public sealed class TournamentObject
{
    /// <summary>The tounament ID.</summary>
    public string? TounamentID;
    /// <summary>The tournament name.</summary>
    public string? TournamentName;
    /// <summary>Whether new players start here.</summary>
    public bool IsDefault;
    /// <summary>Where the top places move.</summary>
    public string? NextTournamentID;
    /// <summary>Where the bottom places move.</summary>
    public string? DowngradeTournamentID;
    /// <summary>The positions.</summary>
    public List<TournamentPosition>? Positions;
}
