using Quor.Utils;

namespace Quor.UI;

/// <summary>Countdowns of the battle pass.</summary>
public static class BattlePassUtils
{
    /// <summary>Time left of a pass, against UTC now.</summary>
    public static string GetFrameTimeLabel(DateTime endDate) => Countdown.WithDays("End in ", endDate - DateUtils.UtcNow);

    /// <summary>Time until a time-locked level opens, against local now.</summary>
    public static string GetRewardLimitLabel(DateTime endDate) => Countdown.WithDays("Available in ", endDate - DateUtils.LocalNow);
}
