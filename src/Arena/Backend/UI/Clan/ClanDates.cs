using System.Globalization;

namespace Quor.UI;

/// <summary>How the clan screens show a date: local time, month first.</summary>
internal static class ClanDates
{
    public static string Format(DateTime utc) => utc.ToLocalTime().ToString("MM/dd/yyyy H:mm", CultureInfo.InvariantCulture);
}
