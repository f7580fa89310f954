namespace Quor.Models;

/// <summary>A clan statistic changed.</summary>
public sealed class QuorUpdateClanStatisticResult : QuorBaseResult
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The statistic name.</summary>
    public string? StatisticName;
    /// <summary>The statistic value.</summary>
    public int StatisticValue;
    /// <summary>The statistic position.</summary>
    public int StatisticPosition;
}
