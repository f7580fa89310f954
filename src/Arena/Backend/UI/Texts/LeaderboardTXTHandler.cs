using System.Globalization;
using Quor.Utils;

namespace Quor.UI;

/// <summary>Texts of the leaderboard window.</summary>
public static class LeaderboardTXTHandler
{
    public static string GetVersionText(int version) => "Version : " + version.ToString(CultureInfo.InvariantCulture);

    /// <summary>Time left until the board resets; "00:00:00" once the reset is due.</summary>
    public static string GetNextResetNotification(DateTime resetDate)
    {
        var span = resetDate - DateUtils.LocalNow;
        return span <= TimeSpan.Zero ? "00:00:00" : Countdown.WithDays("End in ", span);
    }
}
