namespace Quor.Models;

/// <summary>The statistics of a profile or clan.</summary>
public sealed class StatisticsInfo
{
    /// <summary>Statistic name to value and position.</summary>
    public Dictionary<string, StatisticEntryInfo>? Statistics;
}
