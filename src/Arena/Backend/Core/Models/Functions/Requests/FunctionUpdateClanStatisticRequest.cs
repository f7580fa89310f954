namespace Quor.Models;

/// <summary>A clan statistic to set or add to.</summary>
public sealed class FunctionUpdateClanStatisticRequest : FunctionBaseRequest
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The statistic name.</summary>
    public string? StatisticName;
    /// <summary>The statistic value.</summary>
    public int StatisticValue;
}
