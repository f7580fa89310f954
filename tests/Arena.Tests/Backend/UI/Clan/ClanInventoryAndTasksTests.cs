/*
 * Exercises the inventory and tasks screens of the clan window against recording modules. Open
 * shows the window with the fakes filled in; a test then loads a screen, answers its pending
 * request and acts on the slots or rows that appear. Transfers pass through the yes/no popup
 * before a request is sent. The row theory skips the window and draws a single task prefab. The
 * countdown test also replaces the clock, so that remaining times are exact.
 */
using Arena.Tests.Game;
using Engine;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI.Clan;

public sealed class ClanInventoryAndTasksTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the runtime and the
    /// recorded calls start fresh every time, and Dispose closes the runtime.
    /// </summary>
    private readonly GameRuntime _rt = new();
    private readonly RecordingModule<IClanEconomy> _economy = RecordingModule<IClanEconomy>.Create();
    private readonly RecordingModule<IQuorInventory> _inventory = RecordingModule<IQuorInventory>.Create();
    private readonly RecordingModule<IClanTasks> _tasks = RecordingModule<IClanTasks>.Create();

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// The modules are filled in by the callback given to Show, and one frame is run before the
    /// loader is returned. The player is in clan "C1", the ID the clan requests are expected to
    /// carry.
    /// </summary>
    private ClanScreenLoader Open()
    {
        var window = WindowInjection.Show(QuorScriptable.Get<ClanPrefabs>().WindowLoader!, w =>
        {
            // Task rows are made ahead so that their add-point goes to the fake.
            w.GetComponentInChildren<ClanTasksScroller>(includeInactive: true)!.Spawn(QuorScriptable.Get<ClanPrefabs>().ClanTask!, []);
            WindowInjection.Fill(w, FixedProfile.Create("P1", "C1"));
            WindowInjection.Fill(w, _economy.Module);
            WindowInjection.Fill(w, _inventory.Module);
            WindowInjection.Fill(w, _tasks.Module);
        });
        _rt.Step();
        return window.GetComponent<ClanScreenLoader>()!;
    }

    /// <summary>
    /// All items share one catalogue ID and differ only in the instance ID, so the tests can tell
    /// them apart only by the value that a transfer has to send.
    /// </summary>
    private static QuorInventoryItem Item(string id, bool equipped = false)
        => new(new PlayFab.ClientModels.ItemInstance { ItemId = "item", ItemInstanceId = id }, null) { Equipped = equipped };

    private static QuorGetInventoryResult Inventory(params QuorInventoryItem[] items) => new(items.ToList(), "P1") { IsSuccess = true };

    /// <summary>
    /// Pool objects that are not in use stay in the list but are inactive, so they are filtered out
    /// before reading the slots.
    /// </summary>
    private static List<InventorySlot> Slots(ClanItemsView view) => view.Scroller!.PoolItems.Where(s => s.ActiveSelf).Select(s => s.GetComponent<InventorySlot>()!).ToList();

    private static YesNoPopup Question() => UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().YesNoPopup!)!.GetComponent<YesNoPopup>()!;

    [Fact]
    public void Every_item_of_a_list_longer_than_the_pool_is_reached_by_scrolling_and_opens_its_own_transfer()
    {
        var loader = Open();
        loader.OnLoadScreen(ClanScreen.INVENTORY);
        var clan = ((ClanInventoryScreen)loader.InventoryScreen!).ClanInventory!;
        Assert.Equal("C1", _economy.Calls.Single(c => c.Name == nameof(IClanEconomy.GetClanInventory)).Args[0]);

        _economy.Answer(nameof(IClanEconomy.GetClanInventory), Inventory([.. Enumerable.Range(1, 30).Select(i => Item("i" + i))]));
        var scroll = clan.Scroller!.Scroll!;
        _rt.Step();
        // Each pass jumps to the right end and raises the scroll event by hand, which lets the
        // scroller move its pool further along the list. Forty passes are more than the 30 items,
        // so it has time to reach the end and must then stop there.
        for (var i = 0; i < 40; i++)
        {
            scroll.HorizontalNormalizedPosition = 1f;
            scroll.OnValueChanged.Invoke(scroll.NormalizedPosition);
        }

        // Single also rules out that a recycled slot shows the same item twice.
        var last = Slots(clan).Single(s => s.Item!.InstanceID == "i30");
        Assert.Equal(18, clan.Scroller.PoolIndex);
        last.ClickSlot();
        Question().OnYes();
        // The reused slot must send the item it shows now, not the one it held before scrolling.
        Assert.Equal("i30", _economy.Calls[^1].Args[0]);
        Assert.Equal(nameof(IClanEconomy.TransferItemFromClanToProfile), _economy.Calls[^1].Name);
    }

    [Fact]
    public void A_move_either_way_asks_first_and_reloads_both_lists_only_once_it_succeeded()
    {
        var loader = Open();
        loader.OnLoadScreen(ClanScreen.INVENTORY);
        var screen = (ClanInventoryScreen)loader.InventoryScreen!;
        // The equipped item is left out of the list, so "worn" cannot be offered for transfer.
        _inventory.Answer(nameof(IQuorInventory.GetInventory), Inventory(Item("mine"), Item("worn", equipped: true)));
        Assert.Equal(["mine"], Slots(screen.ProfileInventory!).Select(s => s.Item!.InstanceID));

        Slots(screen.ProfileInventory!)[0].ClickSlot();
        Assert.Equal(("Transfer Item", "Are you sure you want to move the item to the clan's inventory?"), (Question().Title!.Content, Question().Body!.Content));
        Question().OnYes();
        Assert.Equal("mine", _economy.Calls.Single(c => c.Name == nameof(IClanEconomy.TransferItemFromProfileToClan)).Args[0]);
        _economy.Answer(nameof(IClanEconomy.TransferItemFromProfileToClan), new QuorClanTransferItemResult { IsSuccess = true });
        // Each list was requested once when the screen opened; the successful transfer adds one
        // more request to both.
        Assert.Equal((2, 2), (_inventory.CountOf(nameof(IQuorInventory.GetInventory)), _economy.CountOf(nameof(IClanEconomy.GetClanInventory))));

        _economy.Answer(nameof(IClanEconomy.GetClanInventory), Inventory(Item("shared")));
        Slots(screen.ClanInventory!)[0].ClickSlot();
        Assert.Equal("Are you sure you want to move the item to yours inventory?", Question().Body!.Content);
        Question().OnYes();
        // A refused transfer shows its error and leaves both counts at two, so nothing is
        // reloaded.
        _economy.Answer(nameof(IClanEconomy.TransferItemFromClanToProfile), new QuorClanTransferItemResult { Error = new QuorError { Message = "not yours to take" } });
        Assert.Equal("not yours to take", WindowInjection.ErrorShown());
        Assert.Equal((2, 2), (_inventory.CountOf(nameof(IQuorInventory.GetInventory)), _economy.CountOf(nameof(IClanEconomy.GetClanInventory))));

        // A failed load must keep the items already shown, so "shared" is still there.
        _economy.Answer(nameof(IClanEconomy.GetClanInventory), new QuorGetInventoryResult { Error = new QuorError { Message = "offline" } });
        Assert.Equal(["shared"], Slots(screen.ClanInventory!).Select(s => s.Item!.InstanceID));
    }

    /// <summary>
    /// A completed task stands at step 5 of 5, any other at 2 of 5. Locking only clears
    /// IsAvailable, so a task can be locked and complete at once, a case the rows below include.
    /// </summary>
    private static QuorClanTask Task(string id, bool locked = false, bool complete = false, TaskType type = TaskType.STEPS) => new()
    {
        ID = id, Title = "Task " + id, Type = type, Steps = 5, LockLevel = 7, LevelFilter = IntFilter.EQUAL_OR_GREATER,
        TaskState = new BaseTaskState { IsAvailable = !locked, IsComplete = complete, CurrentStep = complete ? 5 : 2, Rewarded = false },
    };

    public static TheoryData<bool, bool, TaskType, string, string> Rows() => new()
    {
        // locked, completed, type → shown among AddPoint, Lock, Reward, Complete, Level; the notice
        { false, false, TaskType.STEPS, "AddPoint", "" },
        { true, false, TaskType.STEPS, "Lock", "Task is available at the level 7" },
        { false, true, TaskType.STEPS, "Complete", "Task completed!" },
        { true, true, TaskType.STEPS, "", "Task completed!" },
        { false, false, TaskType.TIERED, "AddPoint Level", "" },
        { false, false, TaskType.ONE_SHOT, "AddPoint", "Task not yet completed" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_clan_task_row_offers_a_point_only_while_open_and_never_a_reward_to_collect(bool locked, bool completed, TaskType type, string buttons, string notice)
    {
        var row = EngineObject.Instantiate(QuorScriptable.Get<ClanPrefabs>().ClanTask!).GetComponent<ClanTaskSlotUI>()!;
        row.Display(Task("t", locked, completed, type));
        // Names are joined in the order of this array, which is why a tiered task reads "AddPoint
        // Level" and a row without buttons gives an empty string.
        var shown = new[] { ("AddPoint", row.AddPointBt), ("Lock", row.LockBtn), ("Reward", row.RewardBt), ("Complete", row.CompleteBtn), ("Level", row.LevelIcon) }
            .Where(b => b.Item2!.ActiveSelf).Select(b => b.Item1);
        Assert.Equal((buttons, notice), (string.Join(' ', shown), row.NotifyLabel!.Content));
    }

    [Fact]
    public void The_tasks_screen_counts_down_to_the_reset_a_point_redraws_its_row_and_hiding_stops_the_countdown()
    {
        // The fixed time is the base of the countdown: from 10:00:00 to the reset at 12:03:04
        // leaves 02:03:04.
        using var clock = InjectedClock.At(new DateTime(2026, 5, 1, 10, 0, 0));
        var loader = Open();
        loader.OnLoadScreen(ClanScreen.TASKS);
        var screen = (ClanTasksScreen)loader.TasksScreen!;
        // This answer carries no reset date, so the title must stay empty after a frame.
        _tasks.Answer(nameof(IClanTasks.GetTasksForClan), new QuorGetTasksForClanResult { IsSuccess = true, Tasks = [Task("a"), Task("b")] });
        _rt.Step();
        Assert.Equal("", screen.ResetDateTitle!.Content);

        screen.ResetTasksHandler();
        _tasks.Answer(nameof(IClanTasks.ResetTasksForClan), new QuorGetTasksForClanResult { IsSuccess = true, Tasks = [Task("c")], ResetDate = new DateTime(2026, 5, 1, 12, 3, 4, DateTimeKind.Utc) });
        _rt.Step();
        Assert.Equal("End in 02:03:04", screen.ResetDateTitle.Content);
        var row = screen.Scroller!.PoolItems.Where(r => r.ActiveSelf).Select(r => r.GetComponent<ClanTaskSlotUI>()!).Single();

        row.OnAddPoint();
        Assert.Equal("c", _tasks.Calls[^1].Args[0]);
        // The reply brings the task back as complete, and the row that sent the point must redraw
        // itself from it: the complete mark on, the add button off.
        _tasks.Answer(nameof(IClanTasks.AddTaskPoint), new QuorModifyClanTaskPointsResult { IsSuccess = true, Task = Task("c", complete: true) });
        Assert.Equal((true, false), (row.CompleteBtn!.ActiveSelf, row.AddPointBt!.ActiveSelf));

        screen.ResetTasksHandler();
        // A failed reset reports its error but must not clear the list, so the row stays active.
        _tasks.Answer(nameof(IClanTasks.ResetTasksForClan), new QuorGetTasksForClanResult { Error = new QuorError { Message = "not due yet" } });
        Assert.Equal("not due yet", WindowInjection.ErrorShown());
        Assert.True(row.GameObject.ActiveSelf);

        screen.BackHandler();
        Assert.Null(screen.ResetDate);
        // With the countdown still running, an hour later the title would read 01:03:04. The
        // unchanged text shows that leaving the screen stopped it.
        clock.Provider.Advance(TimeSpan.FromHours(1));
        _rt.Step();
        Assert.Equal("End in 02:03:04", screen.ResetDateTitle.Content);
    }
}
