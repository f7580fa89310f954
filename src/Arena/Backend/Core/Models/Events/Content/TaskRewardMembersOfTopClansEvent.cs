namespace Quor.Models;

/// <summary>Content of a task event that rewards the members of the top clans.</summary>
public sealed class TaskRewardMembersOfTopClansEvent : TaskEvent
{
    /// <summary>The reward.</summary>
    public RewardObject? Reward;
    /// <summary>How many top clans.</summary>
    public int nTop;
    /// <summary>The statistic that ranks the clans.</summary>
    public string? StatisticName;
}
