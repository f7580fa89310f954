namespace Quor.Models;

/// <summary>One statistic's value and leaderboard position.</summary>
public sealed class StatisticEntryInfo
{
    /// <summary>The answer.</summary>
    public int Value;
    /// <summary>The position.</summary>
    public int Position;
}
