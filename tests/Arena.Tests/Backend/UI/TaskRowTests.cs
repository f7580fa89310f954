/*
 * Checks what a task row shows for each state of its task, using a small subclass that supplies
 * the texts. A row is built from the shared template without a window or a module, then given a
 * task through Display, or bare flags through DrawButtons. Both draw at once, so the tests read
 * labels and active flags straight afterwards without running a frame. The runtime is never
 * stepped here, but it lives as long as the test.
 */
using Arena.Content.UI;
using Arena.Tests.Game;
using Engine;
using Engine.UI;
using Quor;
using Quor.Models;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

public sealed class TaskRowTests : IDisposable
{
    private readonly GameRuntime _rt = new();

    /// <summary>A row with the task texts and no actions, on the shared row layout.</summary>
    public sealed class WordedRow : BaseTaskUI<QuorTask>
    {
        /// <summary>
        /// Guards against a row that has no task yet, since the lock text is built from the task's
        /// own level and filter.
        /// </summary>
        public override string LockText => Task is null ? "" : TasksTXTHandler.GetLockText(Task.LockLevel, Task.LevelFilter);
        public override string NotCompleteText => TasksTXTHandler.NotCompleteText;
        public override string CompleteText => TasksTXTHandler.CompleteText;
    }

    /// <summary>
    /// The holder has no parent, so nothing above the row can affect it, and it carries the
    /// RectTransform for the row's layout.
    /// </summary>
    private static WordedRow Row() => TaskTemplates.Row<WordedRow, QuorTask>(new GameObject("Row", null, new RectTransform()));

    private static RewardObject Gold(uint amount) => new() { BundledVirtualCurrencies = new Dictionary<string, uint> { ["GC"] = amount } };

    /// <summary>
    /// Looks at the object's own flag, not at its parents. A missing object throws and is not taken
    /// for a hidden one.
    /// </summary>
    private static bool Shown(GameObject? go) => go!.ActiveSelf;

    /// <summary>
    /// The rows follow these rules: AddPoint needs a task neither locked nor completed; Lock needs
    /// one locked but not completed; Reward needs an unlocked task with a reward owed that is
    /// completed or tiered; Complete needs an unlocked, completed task with nothing owed; Level
    /// depends on the tiered type alone. So (false, false, true, true) gives AddPoint, Reward and
    /// Level, while the same flags without tiers give AddPoint only.
    /// </summary>
    public static TheoryData<bool, bool, bool, bool, string> ButtonCases() => new()
    {
        // locked, completed, reward owed, tiered → shown among AddPoint, Lock, Reward, Complete, Level
        { false, false, false, false, "AddPoint" },
        { true, false, false, false, "Lock" },
        { true, true, true, false, "" },
        { false, true, true, false, "Reward" },
        { false, true, false, false, "Complete" },
        { false, false, true, false, "AddPoint" },
        { false, false, true, true, "AddPoint Reward Level" },
        { false, true, false, true, "Complete Level" },
        { true, false, true, true, "Lock Level" },
    };

    [Theory]
    [MemberData(nameof(ButtonCases))]
    public void Buttons_follow_the_lock_completion_and_reward_table(bool locked, bool completed, bool owed, bool tiered, string expected)
    {
        var row = Row();
        row.Task = new QuorTask { Type = tiered ? TaskType.TIERED : TaskType.STEPS };
        row.DrawButtons(locked, completed, owed);
        // The order of this array fixes the order of names in the expected strings.
        var shown = new[] { ("AddPoint", row.AddPointBt), ("Lock", row.LockBtn), ("Reward", row.RewardBt), ("Complete", row.CompleteBtn), ("Level", row.LevelIcon) }
            .Where(b => Shown(b.Item2)).Select(b => b.Item1);
        Assert.Equal(expected, string.Join(' ', shown));
    }

    [Fact]
    public void A_steps_task_in_progress_shows_its_slider_and_count_and_the_add_point_button()
    {
        var row = Row();
        row.Display(new QuorTask
        {
            ID = "t1", PoolID = "daily", Title = "Deal damage", Description = "Hit rivals", Type = TaskType.STEPS, Steps = 10, Reward = Gold(5),
            TaskState = new BaseTaskState { IsAvailable = true, CurrentStep = 3 },
        });

        Assert.Equal("Deal damage", row.Title!.Content);
        Assert.True(Shown(row.StepsSlider!.GameObject));
        Assert.Equal((3f, 10f), (row.StepsSlider.Value, row.StepsSlider.MaxValue));
        Assert.Equal("3/10", row.StepsLabel!.Content);
        Assert.Equal("", row.NotifyLabel!.Content);
        Assert.True(Shown(row.AddPointBt));
        Assert.False(Shown(row.RewardBt) || Shown(row.LockBtn) || Shown(row.CompleteBtn) || Shown(row.IconLock));
    }

    [Fact]
    public void A_locked_task_names_its_level_and_a_reused_row_forgets_the_previous_task()
    {
        var row = Row();
        // Fills the slider and the "3/10" label first, so that the locked task drawn next has
        // something to clear.
        row.Display(new QuorTask { Type = TaskType.STEPS, Steps = 10, TaskState = new BaseTaskState { IsAvailable = true, CurrentStep = 3 } });
        row.Display(new QuorTask
        {
            Type = TaskType.STEPS, Steps = 10, LockLevel = 5, LevelFilter = IntFilter.EQUAL_OR_GREATER, IsLockedByLevel = true,
            TaskState = new BaseTaskState { IsAvailable = false },
        });

        Assert.Equal("Task is available at the level 5", row.NotifyLabel!.Content);
        Assert.True(Shown(row.LockBtn) && Shown(row.IconLock));
        Assert.False(Shown(row.StepsSlider!.GameObject) || Shown(row.AddPointBt));
        Assert.Equal("", row.StepsLabel!.Content);
    }

    [Fact]
    public void A_completed_task_offers_its_reward_until_picked_up()
    {
        var row = Row();
        var task = new QuorTask { Type = TaskType.ONE_SHOT, Reward = Gold(5), TaskState = new BaseTaskState { IsAvailable = true, IsComplete = true } };
        row.Display(task);
        Assert.Equal("Task completed!", row.NotifyLabel!.Content);
        Assert.True(Shown(row.RewardBt));
        Assert.False(Shown(row.AddPointBt) || Shown(row.CompleteBtn));

        // The same task object is changed in place, and the row is asked to draw it again.
        // Complete replaces Reward once nothing is owed.
        task.TaskState.Rewarded = true;
        row.Display(task);
        Assert.True(Shown(row.CompleteBtn));
        Assert.False(Shown(row.RewardBt));
    }

    [Fact]
    public void A_tiered_task_shows_its_tier_and_the_reward_owed_for_a_finished_tier()
    {
        var row = Row();
        // Tier index 2 is in progress and only tier 0 has been granted, so the finished tier 1
        // still owes its reward. That is why Reward and AddPoint show together. The level label
        // prints the index itself, "2".
        row.Display(new QuorTask
        {
            Type = TaskType.TIERED, Steps = 10,
            TierList = [new TaskTier { Index = 0, Reward = Gold(5) }, new TaskTier { Index = 1, Reward = Gold(6) }, new TaskTier { Index = 2, Reward = Gold(7) }],
            TaskState = new BaseTaskState { IsAvailable = true, TierIndex = 2, CurrentStep = 4, GrantedRewards = [0] },
        });

        Assert.True(Shown(row.LevelIcon));
        Assert.Equal("2", row.LevelTitle!.Content);
        Assert.True(Shown(row.RewardBt) && Shown(row.AddPointBt));
        Assert.True(Shown(row.StepsSlider!.GameObject));
    }

    public void Dispose() => _rt.Dispose();
}
