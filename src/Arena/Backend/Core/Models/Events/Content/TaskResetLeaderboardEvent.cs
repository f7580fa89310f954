namespace Quor.Models;

/// <summary>Content of a task event that resets a leaderboard.</summary>
public sealed class TaskResetLeaderboardEvent : TaskEvent
{
    /// <summary>The statistic name.</summary>
    public string? StatisticName;
}
