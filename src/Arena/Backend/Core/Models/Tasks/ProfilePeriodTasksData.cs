namespace Quor.Models;

/// <summary>One pool of profile tasks: how many a profile gets per period and how often they change.</summary>
public sealed class ProfilePeriodTasksData : QuorBaseTasksData<QuorProfileTask>
{
    /// <summary>Tasks a profile gets per period.</summary>
    public int DailyTasksCount;
    /// <summary>How often the tasks change.</summary>
    public DatePeriod UpdatePeriod;
}
