using Quor.Models;

namespace Quor;

/// <summary>The clan task table: how many tasks a clan gets per period and how they pay.</summary>
public sealed class ClanTaskData : QuorTasksData<QuorClanTask>
{
    /// <summary>Title-data key prefix of clan task tables.</summary>
    public const string ClanTasksTitlePrefix = "CTP_";
    /// <summary>Storage prefix of clan task tables.</summary>
    public const string ClanTasksTablePrefix = "CTP";

    /// <summary>Tasks a clan gets per period.</summary>
    public int DailyTasksCount;
    /// <summary>How often the tasks change.</summary>
    public DatePeriod UpdatePeriod;
    /// <summary>When the tasks pay.</summary>
    public TaskRewardBehavior RewardBehavior;
    /// <summary>The tasks.</summary>
    public List<QuorClanTask>? Tasks;

    /// <inheritdoc />
    public override List<QuorClanTask>? GetTasks() => Tasks;

    /// <inheritdoc />
    public override void Add(QuorClanTask task)
    {
        Tasks ??= new List<QuorClanTask>();
        Tasks.Add(task);
    }

    /// <inheritdoc />
    public override void Remove(QuorClanTask task) => Tasks?.Remove(task);

    /// <inheritdoc />
    public override List<QuorClanTask> NewInstance() => Tasks = new List<QuorClanTask>();
}
