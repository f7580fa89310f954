/*
 * Turns calendar data into display text: the time left or a not-available notice for a calendar,
 * and a day label for a slot. Both methods throw on a null argument.
 */
using System.Globalization;
using Quor.Models;
using Quor.Utils;

namespace Quor.UI;

/// <summary>Texts of the calendar windows.</summary>
public static class CalendarTXTHandler
{
    public const string NotAvailableText = "Not Available";
    public const string PositionPrefix = "Day ";

    public static string GetNotification(CalendarInstance instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        // EndDate is measured against local time, so it must be local too; a UTC value would shift
        // the countdown by the zone offset. An unavailable calendar skips the countdown.
        return instance.IsAvailable ? Countdown.WithDays("End in ", instance.EndDate - DateUtils.LocalNow) : NotAvailableText;
    }

    /// <summary>The day of a slot, counted from 1.</summary>
    public static string GetPositionText(CalendarPosition position)
    {
        ArgumentNullException.ThrowIfNull(position);
        // Position counts from zero, so 0 gives "Day 1". The parentheses make the addition happen
        // before the text is joined.
        return PositionPrefix + (position.Position + 1).ToString(CultureInfo.InvariantCulture);
    }
}
