using System.Globalization;
using Quor.Models;
using Quor.Utils;

namespace Quor.UI;

/// <summary>Texts of the store's limited items.</summary>
public static class StoreTXTHandler
{
    public static string GetLimitationNotification(DatePeriod period, int left)
    {
        var prefix = period switch
        {
            DatePeriod.Day => "Available today : ",
            DatePeriod.Week => "Available this week : ",
            DatePeriod.Month => "Available this month : ",
            DatePeriod.Year => "Available this year : ",
            DatePeriod.AllTime => "Available all the time : ",
            _ => "",
        };
        return prefix + left.ToString(CultureInfo.InvariantCulture);
    }

    public static string GetNextResetLimitNotification(DateTime resetDate, DatePeriod period)
    {
        if (period == DatePeriod.AllTime)
        {
            return "Not available";
        }
        // Past the reset the limit comes back with the next read; until then the wait is over, not negative.
        var left = resetDate - DateUtils.LocalNow;
        return Countdown.WithDays("Available in ", left < TimeSpan.Zero ? TimeSpan.Zero : left);
    }
}
