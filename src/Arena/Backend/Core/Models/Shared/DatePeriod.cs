namespace Quor.Models;

/// <summary>A calendar period (of limits, task pools, check-ins).</summary>
public enum DatePeriod
{
    /// <summary>A day.</summary>
    Day = 0,
    /// <summary>A week.</summary>
    Week = 1,
    /// <summary>A month.</summary>
    Month = 2,
    /// <summary>A year.</summary>
    Year = 3,
    /// <summary>No end.</summary>
    AllTime = 4,
}
