using LocalBackend.Clans;

namespace LocalBackend.Tasks;

/// <summary>A pool of profile tasks (title-data entry <see cref="KeyPrefix"/> + pool id): how many tasks a player gets
/// per period, and whether a finished task pays at once or waits for the player to pick its reward up.</summary>
internal sealed class ProfileTaskPool
{
    public const string KeyPrefix = "PTP_";

    public int DailyTasksCount { get; init; }
    public DatePeriod UpdatePeriod { get; init; }
    public bool AutomaticReward { get; init; }
    public List<ClanTask> Tasks { get; init; } = [];
}
