namespace Quor.Models;

/// <summary>One day of a calendar.</summary>
public sealed class CalendarPosition
{
    /// <summary>The day's 0-based place.</summary>
    public int Position;
    /// <summary>Whether it is the day to collect now.</summary>
    public bool Active;
    /// <summary>Whether its reward was collected.</summary>
    public bool Rewarded;
    /// <summary>Whether it passed uncollected.</summary>
    public bool Missed;
    /// <summary>Whether its reward may be collected now.</summary>
    public bool CanBeRewarded;
    /// <summary>The reward.</summary>
    public RewardObject? Reward;
    /// <summary>Events run when the day is collected.</summary>
    public ProfileEventContainer? Events;
}
