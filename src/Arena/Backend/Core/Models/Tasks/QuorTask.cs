using Newtonsoft.Json;
using Quor.Models;

namespace Quor;

/// <summary>
/// A task of profile tasks, achievements, battle passes or clans: its definition from the backend and the player's
/// state in it. The state accessors answer for a task without state too.
/// </summary>
public class QuorTask : ICustomData<QuorTaskCustomData>
{
    /// <summary>The task id.</summary>
    public string? ID;
    /// <summary>The title.</summary>
    public string? Title;
    /// <summary>The description.</summary>
    public string? Description;
    /// <summary>A tag of the backend's.</summary>
    public string? Tag;
    /// <summary>The pool the task belongs to.</summary>
    public string? PoolID;
    /// <summary>How the task is completed.</summary>
    public TaskType Type;
    /// <summary>Steps to complete.</summary>
    public int Steps;
    /// <summary>Whether the player's level locks the task.</summary>
    public bool IsLockedByLevel;
    /// <summary>The lock level.</summary>
    public int LockLevel;
    /// <summary>How the level is compared with <see cref="LockLevel"/>.</summary>
    public IntFilter LevelFilter;
    /// <summary>An address of the backend's.</summary>
    public string? ExternalUrl;
    /// <summary>The reward of a one-shot or steps task.</summary>
    public RewardObject? Reward;
    /// <summary>The tiers of a tiered task.</summary>
    public List<TaskTier>? TierList;
    /// <summary>The player's progress; may be absent.</summary>
    public BaseTaskState? TaskState;
    /// <summary>Profile events of the task.</summary>
    public ProfileEventContainer? Events;
    /// <inheritdoc />
    public string? CustomDataClassName { get; set; }
    /// <inheritdoc />
    public string? CustomRawData { get; set; }

    /// <inheritdoc />
    [JsonIgnore]
    public bool CompressCustomData => false;

    /// <summary>The state's flag; false without a state.</summary>
    [JsonIgnore]
    public bool IsComplete => TaskState?.IsComplete ?? false;

    /// <summary>The state's flag; true without a state.</summary>
    [JsonIgnore]
    public bool IsAvailable => TaskState?.IsAvailable ?? true;

    /// <summary>The state's flag; true without a state.</summary>
    [JsonIgnore]
    public bool Rewarded => TaskState?.Rewarded ?? true;

    /// <summary>The state's tier index; 0 without a state.</summary>
    [JsonIgnore]
    public int TierIndex => TaskState?.TierIndex ?? 0;

    /// <summary>The state's step; 0 without a state.</summary>
    [JsonIgnore]
    public int CurrentStep => TaskState?.CurrentStep ?? 0;

    /// <summary>The current tier: none without tiers; the first tier without a state; else the tier at
    /// <see cref="TierIndex"/>, none when that lies outside the list.</summary>
    [JsonIgnore]
    public TaskTier? CurrentTier
    {
        get
        {
            if (TierList is not { Count: > 0 } tiers)
            {
                return null;
            }
            if (TaskState is null)
            {
                return tiers[0];
            }
            var index = TaskState.TierIndex;
            return index >= 0 && index < tiers.Count ? tiers[index] : null;
        }
    }

    /// <summary>Replaces the player's state.</summary>
    public void UpdateState(BaseTaskState? state) => TaskState = state;

    /// <summary>Appends a tier.</summary>
    public void AddNewTier(TaskTier tier)
    {
        TierList ??= new List<TaskTier>();
        TierList.Add(tier);
    }

    /// <summary>Removes the last tier when there is one.</summary>
    public void RemoveLastTier()
    {
        if (TierList is { Count: > 0 })
        {
            TierList.RemoveAt(TierList.Count - 1);
        }
    }

    /// <summary>The index a new tier gets: the tier count.</summary>
    public int GetNextTierIndex() => TierList?.Count ?? 0;

    /// <summary>The current tier's events for a tiered task (none without a current tier), else the task's.</summary>
    public ProfileEventContainer? GetEvents() => Type == TaskType.TIERED ? CurrentTier?.Events : Events;

    /// <summary>Whether <paramref name="level"/> keeps the task locked.</summary>
    public bool IsLevelLocking(int level)
    {
        if (!IsLockedByLevel)
        {
            return false;
        }
        return LevelFilter switch
        {
            IntFilter.EQUAL_OR_GREATER => level < LockLevel,
            IntFilter.EQUAL => level != LockLevel,
            IntFilter.EQUAL_OR_LESS => level > LockLevel,
            _ => false,
        };
    }

    /// <summary>True when a non-empty reward is owed, the task has a state and it is not rewarded.</summary>
    public bool IsRewardAvailable()
    {
        var reward = Type == TaskType.TIERED ? GetNotRewardedObject() : Reward;
        return reward is not null && !reward.IsEmpty() && TaskState is { Rewarded: false };
    }

    /// <summary>
    /// The reward still owed. Not tiered: none without a state or when rewarded, else <see cref="Reward"/>. Tiered: the
    /// merged rewards of the tiers not yet granted among all tiers (complete) or those before the current tier; an
    /// empty reward without a state.
    /// </summary>
    public RewardObject? GetNotRewardedObject()
    {
        if (Type != TaskType.TIERED)
        {
            return TaskState is null || TaskState.Rewarded ? null : Reward;
        }
        var owed = new RewardObject();
        if (TaskState is null || TierList is null)
        {
            return owed;
        }
        var considered = TaskState.IsComplete ? TierList.Count : Math.Clamp(TaskState.TierIndex, 0, TierList.Count);
        var granted = TaskState.GrantedRewards;
        for (var i = 0; i < considered; i++)
        {
            var tier = TierList[i];
            if (granted is null || !granted.Contains(tier.Index))
            {
                owed = owed.MergeReward(tier.Reward);
            }
        }
        return owed;
    }

    /// <summary>Clears the rewarded flag and the granted tiers of the state, when there is one.</summary>
    public void MarkAsNotRewarded()
    {
        if (TaskState is null)
        {
            return;
        }
        TaskState.Rewarded = false;
        TaskState.GrantedRewards?.Clear();
    }

    /// <summary>A deep copy of the task as <typeparamref name="T"/>, through its JSON.</summary>
    public T? Copy<T>() where T : QuorTask => JsonPlugin.FromJson<T>(JsonPlugin.ToJson(this));

    /// <summary>The custom data read from plain JSON.</summary>
    public T? GetCustomData<T>() where T : QuorTaskCustomData => CustomDataReader.Read<T>(CustomRawData, compressed: false);
}
