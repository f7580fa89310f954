namespace Quor.Models;

/// <summary>Content of a profile event that sets a statistic.</summary>
public sealed class ProfileUpdateStatisticEvent : ProfileEvent
{
    /// <summary>The statistic name.</summary>
    public string? StatisticName;
    /// <summary>The statistic value.</summary>
    public int StatisticValue;
}
