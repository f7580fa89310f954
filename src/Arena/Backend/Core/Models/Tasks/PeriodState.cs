namespace Quor.Models;

/// <summary>The check-in state of one period.</summary>
public sealed class PeriodState
{
    /// <summary>The period's id.</summary>
    public string? PeriodID;
    /// <summary>The period's length.</summary>
    public DatePeriod Period;
    /// <summary>Whether a check-in is open.</summary>
    public bool CheckinAvailable;
    /// <summary>How many periods have passed.</summary>
    public int TotalPassedPeriod;
    /// <summary>The index of the last check-in.</summary>
    public int CheckinIndex;
    /// <summary>Seconds to the next check-in.</summary>
    public int SecondsToNextCheckin;
    /// <summary>Whether there was any check-in.</summary>
    public bool HasAnyCheckin;
    /// <summary>When the next check-in opens.</summary>
    public DateTime? NextCheckIn;
    /// <summary>Data of the backend's own.</summary>
    public string? RawData;

    /// <summary>The state of a period nobody checked in to yet: check-in open, every count 0.</summary>
    public static PeriodState GetDefault(string? periodID, DatePeriod period)
        => new() { PeriodID = periodID, Period = period, CheckinAvailable = true };
}
