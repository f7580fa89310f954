namespace Quor.Models;

/// <summary>Content of a clan event that adds to a statistic.</summary>
public sealed class ClanAddStatisticEvent : ClanEvent
{
    /// <summary>The statistic name.</summary>
    public string? StatisticName;
    /// <summary>The statistic value.</summary>
    public int StatisticValue;
}
