namespace Quor.Models;

/// <summary>Content of a profile event that adds to a statistic.</summary>
public sealed class ProfileAddStatisticEvent : ProfileEvent
{
    /// <summary>The statistic name.</summary>
    public string? StatisticName;
    /// <summary>The statistic value.</summary>
    public int StatisticValue;
}
