using System.Globalization;
using Quor.Models;
using Quor.Utils;

namespace Quor.UI;

/// <summary>Texts of the task rows of profile, clan and battle-pass tasks.</summary>
public static class TasksTXTHandler
{
    public const string NotCompleteText = "Task not yet completed";
    public const string CompleteText = "Task completed!";

    public static string GetLockText(int level, IntFilter filter) => filter switch
    {
        IntFilter.EQUAL_OR_GREATER => string.Format(CultureInfo.InvariantCulture, "Task is available at the level {0}", level),
        IntFilter.EQUAL => string.Format(CultureInfo.InvariantCulture, "Task only available at level {0}", level),
        IntFilter.EQUAL_OR_LESS => string.Format(CultureInfo.InvariantCulture, "Task available for level {0} or below", level),
        _ => "",
    };

    /// <summary>Time left until a reset given in local time.</summary>
    public static string GetNextResetDateNotification(DateTime resetDate) => Countdown.WithDays("End in ", resetDate - DateUtils.LocalNow);

    /// <summary>Time left until a reset given in UTC.</summary>
    public static string GetNextResetUTCDateNotification(DateTime resetDate) => Countdown.WithDays("End in ", resetDate - DateUtils.UtcNow);
}
