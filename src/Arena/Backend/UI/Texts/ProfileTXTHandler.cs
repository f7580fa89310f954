using System.Globalization;

namespace Quor.UI;

/// <summary>Texts of the profile and friend windows.</summary>
public static class ProfileTXTHandler
{
    public const string ONLINE_TITLE = "Online";

    public static string GetAvatarLockText(int lockLevel) => "avatar available at level " + lockLevel.ToString(CultureInfo.InvariantCulture);

    /// <summary>"Online", the last-seen text, or empty when online status is off or the profile has no record.</summary>
    public static string GetStatusLine(Quor.Models.OnlineStatusData? status, bool enableOnlineStatus) =>
        !enableOnlineStatus || status is null ? ""
        : status.IsOnline ? ONLINE_TITLE
        : GetLastOnlineNotification(status.LastSeenOnline());

    /// <summary>"Last seen" with the largest whole unit of the span above zero (days, hours, minutes); empty below a minute.</summary>
    public static string GetLastOnlineNotification(TimeSpan span)
    {
        var days = (long)span.TotalDays;
        var hours = (long)span.TotalHours;
        var minutes = (long)span.TotalMinutes;
        var amount = days > 0 ? days + "d" : hours > 0 ? hours + "h" : minutes > 0 ? minutes + "m" : null;
        return amount is null ? "" : "Last seen " + amount + " ago";
    }
}
