namespace Quor.Models;

/// <summary>A profile's view of a slot's quantity limit.</summary>
public sealed class StoreLimitationInfo
{
    /// <summary>The limit's period.</summary>
    public DatePeriod LimitPeriod;
    /// <summary>How many may be bought per period.</summary>
    public int MaxQuantity;
    /// <summary>How many are left this period.</summary>
    public int LeftQuantity;
    /// <summary>When the count resets.</summary>
    public DateTime? ResetLimitDate;
}
