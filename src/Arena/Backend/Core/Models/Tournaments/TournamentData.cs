namespace Quor.Models;

/// <summary>The tournaments of the title (stored by the backend).</summary>
public sealed class TournamentData
{
    /// <summary>How long a round lasts.</summary>
    public TournamentDate Date;
    /// <summary>The date timestamp.</summary>
    public int DateTimestamp;
    /// <summary>Tournament id to tournament.</summary>
    public Dictionary<string, TournamentObject>? Tournaments;
}
