/*
 * Checks the daily tasks window and the achievements window with fake modules: which request each
 * one sends, how its rows are drawn from the answer and what happens when the answer is a refusal.
 * Open creates a window with its fake already set, and activation sends the first request. A test
 * answers that request by method name and reads the active rows of the scroller. Switching a
 * window off and on makes it load again, which several tests use to reach a second answer. Rows
 * send their own actions, so they need the fake set on them separately.
 */
using Arena.Tests.Game;
using Engine;
using Engine.UI;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;
using Quor.Utils;

namespace Arena.Tests.Backend.UI;

public sealed class TaskWindowTests : IDisposable
{
    private readonly GameRuntime _rt = new();
    /// <summary>
    /// Two sides of one fake: Module goes to the window, while Fake holds the recorded calls and
    /// gives the answers.
    /// </summary>
    private readonly (IProfileTasks Module, ModuleFake<IProfileTasks> Fake) _tasks = ModuleFake<IProfileTasks>.Create();
    private readonly (IAchievements Module, ModuleFake<IAchievements> Fake) _achievements = ModuleFake<IAchievements>.Create();

    /// <summary>
    /// Shared by the failing answers. Its text has to turn up unchanged in the popup.
    /// </summary>
    private static readonly QuorError Refused = new() { Message = "Not now" };

    /// <summary>Makes a window from its template under a switched-off holder, so that it is created with the fake
    /// module <paramref name="wire"/> sets and never asks the real one.</summary>
    private static T Open<T>(GameObject template, Action<T> wire) where T : Component
    {
        var holder = new GameObject("Holder");
        holder.SetActive(false);
        var component = EngineObject.Instantiate(template, holder.Transform).GetComponent<T>()!;
        wire(component);
        // Activation starts the window, so its first request is already recorded when this method
        // returns.
        holder.SetActive(true);
        return component;
    }

    /// <summary>
    /// Pooled rows that are switched off are skipped, so the list holds only the rows now in use,
    /// in pool order.
    /// </summary>
    private static List<ProfileTasksUI> Rows(TasksScroller scroller) => scroller.PoolItems.Where(r => r.ActiveSelf).Select(r => r.GetComponent<ProfileTasksUI>()!).ToList();

    private static List<AchievementUI> Rows(AchievementScroller scroller) => scroller.PoolItems.Where(r => r.ActiveSelf).Select(r => r.GetComponent<AchievementUI>()!).ToList();

    private static SimplePopup Popup() => UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().SimplePopup!)!.GetComponent<SimplePopup>()!;

    /// <summary>
    /// Builds a task of five steps. Step and completion are given separately: reaching step 5 does
    /// not set the flag, so a finished task needs both arguments.
    /// </summary>
    private static QuorProfileTask Task(string id, int step = 0, bool complete = false) => new()
    {
        ID = id, PoolID = "Daily", Title = "Task " + id, Type = TaskType.STEPS, Steps = 5,
        Reward = new RewardObject { BundledVirtualCurrencies = new() { ["CR"] = 400 } },
        TaskState = new BaseTaskState { IsAvailable = true, CurrentStep = step, IsComplete = complete },
    };

    private ProfileTasksWindow OpenTasks() => Open<ProfileTasksWindow>(QuorScriptable.Get<ProfileTasksPrefabs>().ProfileTasksWindow!, w => w.DailyTasks = _tasks.Module);

    [Fact]
    public void The_tasks_window_lists_the_daily_pool_and_counts_down_to_its_reset_while_open()
    {
        // Replaced before the window opens, so that the reset date and the countdown are measured
        // from the same fixed time.
        using var clock = InjectedClock.At(new DateTime(2026, 5, 10, 12, 0, 0));
        var window = OpenTasks();
        Assert.Equal(("GetTasksForProfile", "Daily"), (_tasks.Fake.Calls[^1].Name, _tasks.Fake.Calls[^1].Args[0]));
        var reset = DateUtils.UtcNow + new TimeSpan(1, 2, 3, 0);
        _tasks.Fake.Answer("GetTasksForProfile", new QuorGetTasksForProfileResult { IsSuccess = true, ResetDate = reset, Tasks = [Task("a"), Task("b", 2)] });
        _rt.Step();

        Assert.Equal(["Task a", "Task b"], Rows(window.Scroller!).Select(r => r.Title!.Content));
        Assert.Equal("End in 1 Days 02:03:00", window.ResetDateTitle!.Content);
        // 1 day 02:03:00 is 26:03:00; three hours later 23:03:00 remain, so the day part has to
        // disappear from the text.
        clock.Provider.Advance(TimeSpan.FromHours(3));
        _rt.Step();
        Assert.Equal("End in 23:03:00", window.ResetDateTitle.Content);

        // Closing clears the countdown text but keeps the date itself. Opening again must send a
        // second request and not rely on the kept date.
        window.GameObject.SetActive(false);
        Assert.Equal("", window.ResetDateTitle.Content);
        Assert.Equal(reset, window.ResetDate);
        window.GameObject.SetActive(true);
        Assert.Equal(2, _tasks.Fake.CountOf("GetTasksForProfile"));
    }

    [Fact]
    public void A_failed_load_closes_the_tasks_window_but_a_failed_reset_keeps_it_open()
    {
        var window = OpenTasks();
        _tasks.Fake.Answer("GetTasksForProfile", new QuorGetTasksForProfileResult { IsSuccess = true, Tasks = [Task("a")] });

        window.ResetTasks();
        // The old rows go as soon as the reset is requested, before its answer is known.
        Assert.Empty(Rows(window.Scroller!));
        _tasks.Fake.Answer("ResetAndGetNewTasks", new QuorGetTasksForProfileResult { IsSuccess = false, Error = Refused });
        // A refused reset leaves the window open with the error in a popup, so the player can try
        // again, as the next call does.
        Assert.True(window.GameObject.ActiveSelf);
        Assert.Equal(("Error", "Not now"), (Popup().Title!.Content, Popup().Body!.Content));

        window.ResetTasks();
        _tasks.Fake.Answer("ResetAndGetNewTasks", new QuorGetTasksForProfileResult { IsSuccess = true, Tasks = [Task("c"), Task("d")] });
        Assert.Equal(["Task c", "Task d"], Rows(window.Scroller!).Select(r => r.Title!.Content));

        window.GameObject.SetActive(false);
        window.GameObject.SetActive(true);
        // This answers the load caused by switching the window off and on. A failed load, unlike a
        // failed reset, closes the window.
        _tasks.Fake.Answer("GetTasksForProfile", new QuorGetTasksForProfileResult { IsSuccess = false, Error = Refused });
        Assert.False(window.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_task_row_redraws_from_the_answer_of_its_action_and_keeps_its_state_when_refused()
    {
        var window = OpenTasks();
        _tasks.Fake.Answer("GetTasksForProfile", new QuorGetTasksForProfileResult { IsSuccess = true, Tasks = [Task("a", 4)] });
        var row = Rows(window.Scroller!).Single();
        // The row sends its actions through its own reference, so the fake must be set here before
        // the first press.
        row.ProfileTask = _tasks.Module;

        row.OnAddPoint();
        Assert.Equal(("AddTaskPoints", 1), (_tasks.Fake.Calls[^1].Name, _tasks.Fake.Calls[^1].Args[1]));
        // The refusal carries no task; the row must stay at "4/5" with its button in place.
        _tasks.Fake.Answer("AddTaskPoints", new QuorModifyProfileTaskPointsResult { IsSuccess = false, Error = Refused });
        Assert.Equal("4/5", row.StepsLabel!.Content);
        Assert.True(row.AddPointBt!.ActiveSelf);

        // No second press is made: the same request is answered once more, now with success. The
        // row takes step and completion from the task in the answer.
        _tasks.Fake.Answer("AddTaskPoints", new QuorModifyProfileTaskPointsResult { IsSuccess = true, Task = Task("a", 5, complete: true) });
        Assert.Equal(("5/5", "Task completed!"), (row.StepsLabel.Content, row.NotifyLabel!.Content));
        Assert.True(row.RewardBt!.ActiveSelf);

        row.GetRewards();
        Assert.Equal(["PickupTaskReward", "Daily", "a"], [_tasks.Fake.Calls[^1].Name, .. _tasks.Fake.Calls[^1].Args.Take(2)]);
    }

    /// <summary>
    /// Pairs each tab with the request it must send. The names come from the interface, so renaming
    /// a method there cannot leave a stale string here.
    /// </summary>
    public static TheoryData<TasksState, string> TabCases() => new()
    {
        { TasksState.ALL, nameof(IAchievements.GetAchievementsTable) },
        { TasksState.ACTIVE, nameof(IAchievements.GetActiveAchievementsTable) },
        { TasksState.COMPLETED, nameof(IAchievements.GetCompletedAchievementsTable) },
    };

    [Theory]
    [MemberData(nameof(TabCases))]
    public void Each_achievements_tab_asks_for_its_part_of_the_table(TasksState tab, string request)
    {
        var window = Open<AchievementsWindow>(QuorScriptable.Get<AchievementsPrefabs>().AchievementsWindow!, w => w.Achievements = _achievements.Module);
        // Opening asks for the full table once, before a tab is touched. The ALL tab uses this
        // same request.
        Assert.Equal([nameof(IAchievements.GetAchievementsTable)], _achievements.Fake.Calls.Select(c => c.Name));

        // Tabs are found by their type, not by position, so their order in the window does not
        // matter.
        window.TabListener!.AllTabs.Single(t => t.GetComponent<AchievementsTab>()!.GetTabType() == tab).GetComponent<Toggle>()!.IsOn = true;
        var achievement = new QuorTask { ID = "ach_hits", Title = "Demolisher", Type = TaskType.STEPS, Steps = 50, TaskState = new BaseTaskState { IsAvailable = true, CurrentStep = 7 } };
        _achievements.Fake.Answer(request, new QuorGetAchievementsTableResult { IsSuccess = true, AchievementsData = new AchievementsData { Tasks = [achievement] } });

        Assert.Equal(tab, window.TabListener.ActiveTab);
        Assert.Equal(request, _achievements.Fake.Calls[^1].Name);
        var row = Rows(window.Scroller!).Single();
        Assert.Equal(("Demolisher", "7/50"), (row.Title!.Content, row.StepsLabel!.Content));
    }

    [Fact]
    public void Achievement_rows_word_their_state_and_a_failed_table_closes_the_window()
    {
        var window = Open<AchievementsWindow>(QuorScriptable.Get<AchievementsPrefabs>().AchievementsWindow!, w => w.Achievements = _achievements.Module);
        // Three one-shot tasks, one for each wording: open, locked by level, and completed with
        // the reward taken. The locked one uses the EQUAL filter, hence "only available at level
        // 3".
        _achievements.Fake.Answer("GetAchievementsTable", new QuorGetAchievementsTableResult
        {
            IsSuccess = true,
            AchievementsData = new AchievementsData
            {
                Tasks =
                [
                    new QuorTask { ID = "a", Type = TaskType.ONE_SHOT, TaskState = new BaseTaskState { IsAvailable = true } },
                    new QuorTask { ID = "b", Type = TaskType.ONE_SHOT, LockLevel = 3, LevelFilter = IntFilter.EQUAL, TaskState = new BaseTaskState { IsAvailable = false } },
                    new QuorTask { ID = "c", Type = TaskType.ONE_SHOT, TaskState = new BaseTaskState { IsAvailable = true, IsComplete = true, Rewarded = true } },
                ],
            },
        });
        Assert.Equal(["Achievement not yet completed", "Achievements only available at level 3", "Achievement completed!"],
            Rows(window.Scroller!).Select(r => r.NotifyLabel!.Content));

        // Index 2 is the completed task "c", the one whose text can change back when it is reset.
        var row = Rows(window.Scroller!)[2];
        row.Achievements = _achievements.Module;
        row.ResetAchievement();
        _achievements.Fake.Answer("ResetAchievement", new QuorResetAchievementResult { IsSuccess = true, Achievement = new QuorTask { ID = "c", Type = TaskType.ONE_SHOT, TaskState = new BaseTaskState { IsAvailable = true } } });
        Assert.Equal("Achievement not yet completed", row.NotifyLabel!.Content);

        // Reloads the window, so that there is a new table request to refuse.
        window.GameObject.SetActive(false);
        window.GameObject.SetActive(true);
        _achievements.Fake.Answer("GetAchievementsTable", new QuorGetAchievementsTableResult { IsSuccess = false, Error = Refused });
        Assert.False(window.GameObject.ActiveSelf);
        Assert.Equal("Not now", Popup().Body!.Content);
    }

    public void Dispose() => _rt.Dispose();
}
