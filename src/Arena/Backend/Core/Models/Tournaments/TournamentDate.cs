namespace Quor.Models;

/// <summary>How long a tournament round lasts.</summary>
public enum TournamentDate
{
    /// <summary>An hour.</summary>
    Hourly = 0,
    /// <summary>A day.</summary>
    Daily = 1,
    /// <summary>A week.</summary>
    Weekly = 2,
    /// <summary>Thirty days.</summary>
    Monthly = 3,
    /// <summary>365 days.</summary>
    Yearly = 4,
    /// <summary>A length of the title's own.</summary>
    Custom = 5,
}
