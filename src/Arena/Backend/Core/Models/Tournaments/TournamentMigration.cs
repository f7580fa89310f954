namespace Quor.Models;

/// <summary>Where a player moves after a tournament.</summary>
public enum TournamentMigration
{
    /// <summary>Stays.</summary>
    NONE = 0,
    /// <summary>Moves up.</summary>
    UP = 1,
    /// <summary>Moves down.</summary>
    DOWN = 2,
}
