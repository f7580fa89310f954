namespace Quor.Models;

/// <summary>A profile statistic changed.</summary>
public sealed class QuorUpdateStatisticResult : QuorBaseResult
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The statistic name.</summary>
    public string? StatisticName;
    /// <summary>The statistic value.</summary>
    public int StatisticValue;
    /// <summary>The statistic position.</summary>
    public int StatisticPosition;
}
