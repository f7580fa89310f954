using System.Text.Json;
using LocalBackend.Functions.Records;

namespace LocalBackend.Clans;

internal enum TaskType
{
    ONE_SHOT = 0,
    STEPS = 1,
    TIERED = 2,
}

internal enum DatePeriod
{
    Day = 0,
    Week = 1,
    Month = 2,
    Year = 3,
    AllTime = 4,
}

/// <summary>A clan task as the game reads it: its definition from the clan task table and the clan's progress in it.
/// <see cref="Reward"/> (or a tier's <c>Reward</c>) goes to the clan, <see cref="ProfileReward"/> (or a tier's
/// <c>AdditionalReward</c>) to each member.</summary>
internal sealed class ClanTask
{
    public string? ID { get; set; }
    public string? Title { get; set; }
    public string? Description { get; set; }
    public string? Tag { get; set; }
    public string? PoolID { get; set; }
    public TaskType Type { get; set; }
    public int Steps { get; set; }
    public bool IsLockedByLevel { get; set; }
    public int LockLevel { get; set; }
    public int LevelFilter { get; set; }
    public string? ExternalUrl { get; set; }
    public RewardObject? Reward { get; set; }
    public List<ClanTaskTier>? TierList { get; set; }
    public ClanTaskState? TaskState { get; set; }
    public JsonElement? Events { get; set; }
    public string? CustomDataClassName { get; set; }
    public string? CustomRawData { get; set; }
    public int Weight { get; set; } = 1;
    public RewardObject? ProfileReward { get; set; }
    public JsonElement? ClanEvents { get; set; }
}

internal sealed class ClanTaskTier
{
    public int Index { get; set; }
    public int StepsToComplete { get; set; }
    public int CurrentSteps { get; set; }
    public bool OverrideDescription { get; set; }
    public string? Description { get; set; }
    public RewardObject? Reward { get; set; }
    public JsonElement? Events { get; set; }
    public RewardObject? AdditionalReward { get; set; }
    public JsonElement? ClanEvents { get; set; }
}

internal sealed class ClanTaskState
{
    public bool IsComplete { get; set; }
    public int CurrentStep { get; set; }
    public bool Rewarded { get; set; }
    public bool IsAvailable { get; set; } = true;
    public int TierIndex { get; set; }
    public List<int>? GrantedRewards { get; set; }
}

internal enum TaskRewardBehavior
{
    FOR_EACH_TASK = 0,
    WHEN_COMPLETE_ALL = 1,
}

/// <summary>The clan task table (title-data entry <see cref="Key"/>): how many tasks a clan gets per period, and
/// whether each finished task pays at once or all pay when the last of the period is finished.</summary>
internal sealed class ClanTaskTable
{
    public const string Key = "CTP_Clan";

    public int DailyTasksCount { get; init; }
    public DatePeriod UpdatePeriod { get; init; }
    public TaskRewardBehavior RewardBehavior { get; init; }
    public List<ClanTask> Tasks { get; init; } = [];
}
