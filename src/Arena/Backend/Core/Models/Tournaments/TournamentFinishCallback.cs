namespace Quor.Models;

/// <summary>How a tournament ended for a player (stored by the backend).</summary>
public sealed class TournamentFinishCallback
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The position.</summary>
    public int Position;
    /// <summary>The position value.</summary>
    public int PositionValue;
    /// <summary>The prize.</summary>
    public RewardObject? Prize;
    /// <summary>The finish tournament ID.</summary>
    public string? FinishTournamentID;
    /// <summary>The finish tournament name.</summary>
    public string? FinishTournamentName;
    /// <summary>The new migration.</summary>
    public TournamentMigration NewMigration;
    /// <summary>The new tournament ID.</summary>
    public string? NewTournamentID;
    /// <summary>The new tournament name.</summary>
    public string? NewTournamentName;
}
