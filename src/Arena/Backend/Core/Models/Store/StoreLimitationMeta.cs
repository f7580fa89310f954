namespace Quor.Models;

/// <summary>The backend's quantity limit of a slot.</summary>
public sealed class StoreLimitationMeta
{
    /// <summary>The limit's period.</summary>
    public DatePeriod LimitPeriod;
    /// <summary>How many may be bought per period.</summary>
    public int MaxQuantity;
}
