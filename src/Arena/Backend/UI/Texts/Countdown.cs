using System.Globalization;

namespace Quor.UI;

/// <summary>The countdown texts of the windows: a prefix, the whole days when there are any, and the clock.</summary>
public static class Countdown
{
    /// <summary>The hours (0 to 23), minutes and seconds of a span, two digits each, without sign.</summary>
    public static string Clock(TimeSpan span)
        => string.Create(CultureInfo.InvariantCulture, $"{Math.Abs(span.Hours):00}:{Math.Abs(span.Minutes):00}:{Math.Abs(span.Seconds):00}");

    /// <summary>The prefix, then "N Days " when the span holds whole days, then the clock.</summary>
    public static string WithDays(string prefix, TimeSpan span)
        => span.Days > 0 ? string.Create(CultureInfo.InvariantCulture, $"{prefix}{span.Days} Days {Clock(span)}") : prefix + Clock(span);

    /// <summary>The prefix and the clock, never the days.</summary>
    public static string ClockOnly(string prefix, TimeSpan span) => prefix + Clock(span);
}
