using System.Globalization;
using System.Text;

namespace Quor.Utils;

/// <summary>Spans of time as the windows write them.</summary>
public static class TimeUtils
{
    /// <summary>Days, hours and minutes of <paramref name="span"/> as "1 day, 2 hs, 1 m": a part only when its
    /// component is at least 1 in size, each with its sign, "s" after every unit whose number is not 1; seconds are
    /// left out, so a span under a minute is the empty text.</summary>
    public static string ToReadableString(TimeSpan span)
    {
        var text = new StringBuilder();
        Part(text, span.Days, " day");
        Part(text, span.Hours, " h");
        Part(text, span.Minutes, " m");
        if (text.Length >= 2)
        {
            text.Length -= 2;
        }
        return text.ToString();
    }

    private static void Part(StringBuilder text, int value, string unit)
    {
        if (Math.Abs(value) < 1)
        {
            return;
        }
        text.Append(value.ToString(CultureInfo.InvariantCulture)).Append(unit);
        if (value != 1)
        {
            text.Append('s');
        }
        text.Append(", ");
    }
}
