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
        => period == DatePeriod.AllTime ? "Not available" : Countdown.WithDays("Available in ", resetDate - DateUtils.LocalNow);
}
