/*
 * Checks when a reward counts as empty, how two rewards merge, and which reward a task still owes.
 * A task answers from its TaskState and falls back to fixed defaults while it has none, so the
 * task tests start without a state and then supply one, by initializer or by UpdateState.
 * TieredTask and Coins build the tasks and rewards they use.
 */
using Quor;
using Quor.Models;

namespace Arena.Tests.Backend.Models;

public class TaskAndRewardTests
{
    /// <summary>
    /// An entry counts by being present, not by its amount: a currency of 0 makes the reward
    /// non-empty. Experience counts only when the flag is set and the value is above 0, so 50 with
    /// the flag clear is empty, and so is 0 with the flag set.
    /// </summary>
    public static TheoryData<string, RewardObject, bool> Rewards() => new()
    {
        { "nothing at all", new RewardObject(), true },
        { "empty collections", new RewardObject { BundledItems = new(), Lootboxes = new(), BundledVirtualCurrencies = new() }, true },
        { "experience with the flag clear", new RewardObject { ExpirienceValue = 50 }, true },
        { "flag set, no experience", new RewardObject { AddExpirience = true, ExpirienceValue = 0 }, true },
        { "experience", new RewardObject { AddExpirience = true, ExpirienceValue = 1 }, false },
        { "an item", new RewardObject { BundledItems = new() { "A" } }, false },
        { "a loot box", new RewardObject { Lootboxes = new() { "L" } }, false },
        { "a currency", new RewardObject { BundledVirtualCurrencies = new() { ["GC"] = 0 } }, false },
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void A_reward_is_empty_without_items_boxes_currencies_or_experience(string why, RewardObject reward, bool empty)
    {
        Assert.True(empty == reward.IsEmpty(), why);
    }

    /// <summary>
    /// A null expected collection means that neither side had one. Experience is taken only from a
    /// side whose flag is set, so 10 flagged and 20 unflagged give 10. Currency sums stop at the
    /// top of the range: uint.MaxValue - 1 plus 5 gives uint.MaxValue, where plain uint addition
    /// would wrap round to 3.
    /// </summary>
    public static TheoryData<string, RewardObject, RewardObject, string[]?, Dictionary<string, uint>?, bool, int> Merges() => new()
    {
        {
            "items appended, currencies summed per code",
            new RewardObject { BundledItems = new() { "A" }, BundledVirtualCurrencies = new() { ["GC"] = 5 } },
            new RewardObject { BundledItems = new() { "B" }, BundledVirtualCurrencies = new() { ["GC"] = 10, ["CR"] = 1 } },
            new[] { "A", "B" }, new() { ["GC"] = 15, ["CR"] = 1 }, false, 0
        },
        {
            "each side's own collections kept",
            new RewardObject { BundledItems = new() { "A" } },
            new RewardObject { BundledVirtualCurrencies = new() { ["GC"] = 5 } },
            new[] { "A" }, new() { ["GC"] = 5 }, false, 0
        },
        {
            "only flagged experience counts",
            new RewardObject { AddExpirience = true, ExpirienceValue = 10 },
            new RewardObject { ExpirienceValue = 20 },
            null, null, true, 10
        },
        {
            "a sum beyond 32 bits stays at the largest amount",
            new RewardObject { BundledVirtualCurrencies = new() { ["GC"] = uint.MaxValue - 1 } },
            new RewardObject { BundledVirtualCurrencies = new() { ["GC"] = 5 }, AddExpirience = true, ExpirienceValue = 3 },
            null, new() { ["GC"] = uint.MaxValue }, true, 3
        },
    };

    [Theory]
    [MemberData(nameof(Merges))]
    public void Merging_rewards_joins_items_sums_currencies_and_flagged_experience(string why, RewardObject first, RewardObject second,
        string[]? items, Dictionary<string, uint>? currencies, bool addExperience, int experience)
    {
        // Copied before the merge, so that the last assertion can show that the first reward's own
        // list was not appended to.
        var firstItems = first.BundledItems?.ToList();

        var merged = first.MergeReward(second);

        Assert.NotSame(first, merged);
        // The counts are compared first because this form of Assert can report the row's label.
        Assert.True(Equals(items?.Length, merged.BundledItems?.Count), why);
        Assert.Equal(items, merged.BundledItems?.ToArray());
        Assert.Equal(currencies, merged.BundledVirtualCurrencies);
        Assert.Equal(addExperience, merged.AddExpirience);
        Assert.Equal(experience, merged.ExpirienceValue);
        Assert.Equal(firstItems, first.BundledItems);
    }

    [Fact]
    public void Merging_with_no_reward_gives_the_same_reward_and_a_one_sided_list_is_shared()
    {
        var reward = new RewardObject { Lootboxes = new() { "L" } };

        // With null the reward itself comes back, not a copy. A list that only one side has is
        // handed over by reference, so adding to the merged reward's Lootboxes would change the
        // source reward as well.
        Assert.Same(reward, reward.MergeReward(null));
        Assert.Same(reward.Lootboxes, reward.MergeReward(new RewardObject()).Lootboxes);
    }

    [Fact]
    public void A_task_without_state_answers_with_the_stateless_defaults()
    {
        // Without a state the task is available and not complete, but Rewarded is true, so no
        // reward can be claimed.
        var task = TieredTask(4);

        Assert.False(task.IsComplete);
        Assert.True(task.IsAvailable);
        Assert.True(task.Rewarded);
        Assert.Equal(0, task.TierIndex);
        Assert.Equal(0, task.CurrentStep);
        Assert.Same(task.TierList![0], task.CurrentTier);
        Assert.False(task.IsRewardAvailable());
        // A tiered task that owes nothing gives an empty reward, while the plain task below gives
        // null, so callers must handle both.
        Assert.True(task.GetNotRewardedObject()!.IsEmpty());
        Assert.Null(new QuorTask { Reward = Coins(5) }.GetNotRewardedObject());
    }

    [Fact]
    public void A_task_with_state_answers_from_it()
    {
        var task = TieredTask(4);
        // The 1 GC owed is tier 1's. Tier 0 is already in GrantedRewards, and tier 2 is the
        // current one and not complete; counting it too would give 3 GC.
        task.UpdateState(new BaseTaskState { IsComplete = false, IsAvailable = false, Rewarded = false, TierIndex = 2, CurrentStep = 7, GrantedRewards = new() { 0 } });

        Assert.False(task.IsComplete);
        Assert.False(task.IsAvailable);
        Assert.False(task.Rewarded);
        Assert.Equal(7, task.CurrentStep);
        Assert.Same(task.TierList![2], task.CurrentTier);
        Assert.Equal(new Dictionary<string, uint> { ["GC"] = 1 }, task.GetNotRewardedObject()!.BundledVirtualCurrencies);
        Assert.True(task.IsRewardAvailable());

        // Now the last tier is complete and all four are granted, so nothing is left to claim.
        task.UpdateState(new BaseTaskState { IsComplete = true, TierIndex = 3, GrantedRewards = new() { 0, 1, 2, 3 } });
        Assert.True(task.GetNotRewardedObject()!.IsEmpty());
        Assert.False(task.IsRewardAvailable());

        // Index 9 lies past the four tiers and gives a null tier instead of an exception.
        task.UpdateState(new BaseTaskState { TierIndex = 9 });
        Assert.Null(task.CurrentTier);
    }

    [Fact]
    public void A_steps_task_owes_its_reward_until_rewarded()
    {
        var task = new QuorTask { Type = TaskType.STEPS, Reward = Coins(5), TaskState = new BaseTaskState { IsComplete = true } };

        // A steps task hands out its own reward object, not a copy, so callers should not change
        // it.
        Assert.Same(task.Reward, task.GetNotRewardedObject());
        Assert.True(task.IsRewardAvailable());

        // The flag is changed on the state object directly, without UpdateState, and the task's
        // next answers must follow it. Once rewarded, the result is null and not an empty reward.
        task.TaskState.Rewarded = true;
        Assert.Null(task.GetNotRewardedObject());
        Assert.False(task.IsRewardAvailable());
    }

    /// <summary>
    /// Tier i takes 10 steps and pays i GC, so the amount owed points to the tiers behind it. Tier
    /// 0 pays 0 GC, which still counts as a reward that is not empty.
    /// </summary>
    private static QuorTask TieredTask(int tiers)
    {
        var task = new QuorTask { ID = "tiered", Type = TaskType.TIERED };
        for (var i = 0; i < tiers; i++)
        {
            task.AddNewTier(new TaskTier { Index = i, StepsToComplete = 10, Reward = Coins((uint)i) });
        }
        return task;
    }

    private static RewardObject Coins(uint amount) => new() { BundledVirtualCurrencies = new() { ["GC"] = amount } };
}
