namespace Quor.Models;

/// <summary>When the next check-in opens.</summary>
public sealed class FunctionCheckInResult
{
    /// <summary>The seconds to next check in.</summary>
    public int SecondsToNextCheckIn;
    /// <summary>The date of next check in.</summary>
    public DateTime? DateOfNextCheckIn;
}
