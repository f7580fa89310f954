namespace Quor.Models;

/// <summary>A profile statistic to set or add to.</summary>
public sealed class FunctionUpdateStatisticRequest : FunctionBaseRequest
{
    /// <summary>The statistic name.</summary>
    public string? StatisticName;
    /// <summary>The statistic value.</summary>
    public int StatisticValue;
}
