namespace Quor.Models;

/// <summary>Content of a clan event that sets a statistic.</summary>
public sealed class ClanUpdateStatisticEvent : ClanEvent
{
    /// <summary>The statistic name.</summary>
    public string? StatisticName;
    /// <summary>The statistic value.</summary>
    public int StatisticValue;
}
