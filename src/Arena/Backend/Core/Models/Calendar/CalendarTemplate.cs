namespace Quor.Models;

/// <summary>How a calendar lays out its days.</summary>
public enum CalendarTemplate
{
    /// <summary>Its own list of days.</summary>
    CUSTOM = 0,
    /// <summary>One list of days per month.</summary>
    MONTHLY_TEMPLATE = 1,
    /// <summary>One list of days per week.</summary>
    WEEKLY_TEMPLATE = 2,
}
