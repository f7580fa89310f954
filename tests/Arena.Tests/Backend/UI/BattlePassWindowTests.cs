/*
 * Checks the battle pass views (level slot, window with its tabs, ticket list, lobby frames) by
 * instantiating the real prefabs and reading back what their widgets show. FakePass stands in for
 * the backend module and answers inside the call with whatever its fields hold, so a test fills
 * them before the view asks. Slot tests feed a lone slot through Display, while window tests go
 * through OpenWindow, which keeps the order of canvas, fake, frame and load. xUnit builds a new
 * instance of the class for each test case, so every case gets its own runtime, disposed
 * afterwards.
 */
using Arena.Tests.Game;
using Engine;
using Engine.UI;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

public sealed class BattlePassWindowTests : IDisposable
{
    /// <summary>
    /// Created before the test body runs, so a runtime exists when prefabs are first fetched. Tests
    /// that don't step it read the widgets as they stand right after the call.
    /// </summary>
    private readonly GameRuntime _rt = new();

    private sealed class FakePass : IBattlePass
    {
        /// <summary>
        /// Full, Grant and Tasks are passed on as they are at the moment of the request; one left
        /// unset reaches the view's callback as null.
        /// </summary>
        public QuorGetBattlePassFullInformationResult? Full;
        public List<BattlePassUserInfo> States { get; } = new();
        public QuorGrantAwardToPlayerResult? Grant;
        public QuorGetTasksForProfileResult? Tasks;
        public int FullRequests;

#pragma warning disable CS0067 // only the frames listen, and these checks raise none
        public event Action<GrantRewardResult>? OnRewardRecived;
        public event Action<string?, int>? OnExpirienceAdded;
        public event Action<BattlePassTicket?>? OnTicketPurchased;
#pragma warning restore CS0067

        /// <summary>
        /// Reports success even while States is empty, which a view sees as a player without
        /// passes.
        /// </summary>
        public void GetBattlePassStates(Action<QuorGetPlayerBattlePassStatesResult>? result = null)
            => result?.Invoke(new QuorGetPlayerBattlePassStatesResult { IsSuccess = true, States = States });

        public void GetBattlePassFullInformation(string? battlePassID, Action<QuorGetBattlePassFullInformationResult>? result = null)
        {
            FullRequests++;
            result?.Invoke(Full!);
        }

        /// <summary>
        /// Ignores the level and the half asked for. Which half the slot redraws is therefore
        /// decided by IsPremium in Grant, not by the arguments.
        /// </summary>
        public void GrantAwardToProfile(string? battlePassID, int levelIndex, bool isPremium, Action<QuorGrantAwardToPlayerResult>? result = null) => result?.Invoke(Grant!);

        public void GetBattlePassTasksForProfile(string? battlePassID, Action<QuorGetTasksForProfileResult>? result = null) => result?.Invoke(Tasks!);

        /// <summary>
        /// The requests from here on are not expected by these tests; throwing shows a view that
        /// begins to use one, where a silent fake would leave it waiting.
        /// </summary>
        public void GetBattlePassState(string? battlePassID, Action<QuorGetPlayerBattlePassStatesResult>? result = null) => throw new NotSupportedException();
        public void AddExpirienceToInstance(string? battlePassID, int exp, Action<QuorAddExpirienceToInstanceResult>? result = null) => throw new NotSupportedException();
        public void AddExpirienceToAllActiveInstances(int exp, Action<QuorAddExpirienceToAllInstancesResult>? result = null) => throw new NotSupportedException();
        public void ResetBattlePassStateForProfile(string? battlePassID, Action<QuorResetBattlePassStateResult>? result = null) => throw new NotSupportedException();
        public void GrantTicket(string? battlePassID, string? ticketID, Action<QuorGrantTicketResult>? result = null) => throw new NotSupportedException();
        public void PurchaseTicket(string? battlePassID, string? ticketID, Action<QuorPurchaseTicketResult>? result = null) => throw new NotSupportedException();
        public void AddBattlePassTaskPoints(string? battlePassID, string? taskID, int points, Action<QuorModifyProfileTaskPointsResult>? result = null) => throw new NotSupportedException();
        public void PickupBattlePassTaskReward(string? battlePassID, string? taskID, Action<QuorModifyProfileTaskPointsResult>? result = null) => throw new NotSupportedException();
    }

    /// <summary>
    /// A property and not a static field, so the lookup happens at use, inside a test's runtime,
    /// and not when the type is initialized.
    /// </summary>
    private static BattlePassPrefabs Prefabs => QuorScriptable.Get<BattlePassPrefabs>();

    /// <summary>
    /// The argument is the number of different currencies: Reward(3) grants C0, C1 and C2, 10 of
    /// each. The numbered keys keep ToDictionary from throwing on duplicates.
    /// </summary>
    private static RewardObject Reward(int positions)
        => new() { BundledVirtualCurrencies = Enumerable.Range(0, positions).ToDictionary(i => "C" + i, _ => 10u) };

    /// <summary>
    /// Every level gets its own pair of reward objects, because the lambda runs once per level. The
    /// ID "season" is repeated by the player states, the tickets and the second Load, so change
    /// them together.
    /// </summary>
    private static BattlePassInstance Pass(int levels, bool bank = false, bool tasks = false) => new()
    {
        ID = "season", DisplayName = "Season", ExpStep = 100, BankEnabled = bank, TasksEnabled = tasks,
        LevelTree = Enumerable.Range(0, levels).Select(_ => new BattlePassLevel { DefaultReward = Reward(1), PremiumReward = Reward(1) }).ToList(),
    };

    /// <summary>
    /// A slot that is only displayed needs no pass; one that claims a reward does, since the answer
    /// comes from it.
    /// </summary>
    private static BattlePassLevelSlot Slot(FakePass? pass = null)
    {
        var slot = EngineObject.Instantiate(Prefabs.LevelDrawer!).GetComponent<BattlePassLevelSlot>()!;
        slot.BattlePass = pass;
        return slot;
    }

    /// <summary>
    /// The player always has 40 experience, and the step of 100 is set on the pass only. The last
    /// argument repeats the level count given to Pass; a null collected list means that no free
    /// reward has been taken.
    /// </summary>
    private static BattlePassLevelInfo Level(int index, int playerLevel, bool premiumAccess, BattlePassLevel level, int[]? collected = null)
        => new(Pass(10), new BattlePassUserInfo { BattlePassID = "season", IsActive = true, PlayerLevel = playerLevel, ExpOfCurrentLevel = 40, PremiumAccess = premiumAccess, CollectedSimpleReward = collected },
            level, index, 10);

    /// <summary>
    /// Looks at active icons only, as the pool can hold inactive ones that show no reward. With no
    /// active icon the result is true.
    /// </summary>
    private static bool Marked(BattlePassRewardDrawer drawer, Func<BattlePassRewardIcon, GameObject?> mark)
        => drawer.LootPool.Where(o => o.ActiveSelf).All(o => mark(o.GetComponent<BattlePassRewardIcon>()!)!.ActiveSelf);

    /// <summary>
    /// The text of each row is more than a label: the test searches it for "reached", "collected",
    /// "no premium access" and "no premium reward" to build the case, so rewording a row can change
    /// what it checks. In these rows an open half has alpha 1, a collected or locked one 0.6 and
    /// one without a reward 0.25.
    /// </summary>
    public static TheoryData<string, float, bool, float, bool> SlotCases() => new()
    {
        // case → free alpha, free collect, premium alpha, premium collect
        { "reached, free waiting, no premium access", 1f, true, 0.6f, false },
        { "reached, free collected", 0.6f, false, 0.6f, false },
        { "ahead, premium access", 1f, false, 1f, false },
        { "ahead, no premium reward", 1f, false, 0.25f, false },
    };

    [Theory]
    [MemberData(nameof(SlotCases))]
    public void A_level_slot_dims_and_offers_each_half_by_its_state(string kind, float freeAlpha, bool freeCollect, float premiumAlpha, bool premiumCollect)
    {
        var slot = Slot();
        var level = new BattlePassLevel { DefaultReward = Reward(1), PremiumReward = kind.Contains("no premium reward") ? null : Reward(1) };
        // Reached rows use level 2 for a player at level 3, without premium access; the collected
        // list [2] names that same level. The others use level 5, which is still ahead, with
        // premium access, so a missing collect button there is due to the level alone.
        var info = kind.StartsWith("reached", StringComparison.Ordinal)
            ? Level(2, 3, premiumAccess: false, level, kind.Contains("collected") ? [2] : null)
            : Level(5, 3, premiumAccess: true, level);
        slot.Display(info);

        Assert.Equal((freeAlpha, freeCollect), (slot.DefaultGroup!.Alpha, slot.CollectDefaultButton!.ActiveSelf));
        Assert.Equal((premiumAlpha, premiumCollect), (slot.PremuimGroup!.Alpha, slot.CollectPremiumButton!.ActiveSelf));
        // The icon marks are checked just for the rows whose text names the state: the collected
        // mark on the free half, the lock on the premium half.
        if (kind.Contains("collected"))
        {
            Assert.True(Marked(slot.DefaultRewardDrawer!, i => i.RewardedObject));
        }
        if (kind.Contains("no premium access"))
        {
            Assert.True(Marked(slot.PremiumRewardDrawer!, i => i.LockObject));
        }
    }

    [Fact]
    public void A_slot_widens_for_its_larger_reward_and_shows_the_current_levels_experience()
    {
        var slot = Slot();
        // The halves hold 3 and 5 positions, so a width taken from the smaller one would miss 950.
        // Slot index and player level are both 3, which makes this the current level and gives 40
        // of 100 on the slider.
        slot.Display(Level(3, 3, premiumAccess: true, new BattlePassLevel { DefaultReward = Reward(3), PremiumReward = Reward(5) }));

        Assert.Equal(950f, slot.Rect!.SizeDelta.X);
        Assert.Equal("40/100", slot.ExpToNextLevel!.Content);
        Assert.Equal((40f, 100f), (slot.ExpSlider!.Value, slot.ExpSlider.MaxValue));
        Assert.Equal("3", slot.LevelLabel!.Content);
    }

    [Fact]
    public void A_claim_redraws_the_half_the_answer_names_and_a_failed_one_changes_nothing()
    {
        var pass = new FakePass { Grant = new QuorGrantAwardToPlayerResult { IsSuccess = false, Error = new QuorError { Message = "no" } } };
        var slot = Slot(pass);
        // Level 2 is behind the player's 3, premium access is on and nothing is collected, so both
        // halves start with a collect button.
        slot.Display(Level(2, 3, premiumAccess: true, new BattlePassLevel { DefaultReward = Reward(1), PremiumReward = Reward(1) }));
        Assert.True(slot.CollectPremiumButton!.ActiveSelf);

        slot.GrantPremiumReward();
        Assert.True(slot.CollectPremiumButton.ActiveSelf);
        Assert.False(slot.LevelInfo!.IsPremiumRewardCollected);

        // The fake reads Grant at each call, so replacing it lets the same slot fail first and
        // then succeed. IsPremium limits the redraw to the premium half, and the free button has
        // to stay.
        pass.Grant = new QuorGrantAwardToPlayerResult { IsSuccess = true, IsPremium = true };
        slot.GrantPremiumReward();
        Assert.False(slot.CollectPremiumButton.ActiveSelf);
        Assert.True(slot.CollectDefaultButton!.ActiveSelf);
        Assert.True(Marked(slot.PremiumRewardDrawer!, i => i.RewardedObject));
    }

    /// <summary>
    /// Opens a window on the given pass and returns it with its fake. No frame runs after Load, so
    /// work left for the end of a frame is still pending when the caller gets the window; the
    /// scroll test depends on that.
    /// </summary>
    private (BattlePassWindow Window, FakePass Pass) OpenWindow(BattlePassInstance instance, int playerLevel = 0)
    {
        var pass = new FakePass
        {
            Full = new QuorGetBattlePassFullInformationResult
            {
                IsSuccess = true, Instance = instance,
                ProfileState = new BattlePassUserInfo { BattlePassID = instance.ID, IsActive = true, PlayerLevel = playerLevel, ExpStep = 100 },
            },
            Tasks = new QuorGetTasksForProfileResult { IsSuccess = false, Error = new QuorError { QuorCode = ErrorCode.TASKS_NOT_AVAILABLE, Message = "tasks" } },
        };
        var canvas = new GameObject("Canvas", null, new RectTransform());
        Arena.Content.UI.WindowKit.Canvas(canvas);
        canvas.AddComponent<CanvasRoot>();
        var window = EngineObject.Instantiate(Prefabs.BattlePassWindow!, canvas.Transform).GetComponent<BattlePassWindow>()!;
        // Must come before Load, which asks this module for the full information and gets the
        // answer within the call.
        window.BattlePass = pass;
        _rt.Step();
        window.Load(instance.ID);
        // The tab contents are made on their first showing, during the load; from then on they ask the fake.
        window.TasksDrawer!.BattlePass = pass;
        return (window, pass);
    }

    /// <summary>
    /// Keeps the order of AllTabs, so comparing the string checks the order of the tabs as well as
    /// which are shown.
    /// </summary>
    private static string ShownTabs(BattlePassWindow window)
        => string.Join(' ', window.TabListener!.AllTabs.Where(t => t.GameObject.ActiveSelf).Select(t => t.TabType));

    [Theory]
    [InlineData(false, true, "LEVELS TASKS TICKETS")]
    [InlineData(false, false, "LEVELS TICKETS")]
    [InlineData(true, false, "LEVELS BANK TICKETS")]
    [InlineData(true, true, "LEVELS BANK TASKS TICKETS")]
    public void The_tab_row_follows_the_passs_bank_and_tasks(bool bank, bool tasks, string expected)
    {
        var (window, _) = OpenWindow(Pass(3, bank, tasks));

        Assert.Equal(expected, ShownTabs(window));
        Assert.True(window.LevelDrawer!.GameObject.ActiveSelf);
        Assert.False(window.BankDrawer!.GameObject.ActiveSelf || window.TasksDrawer!.GameObject.ActiveSelf || window.TicketsDrawer!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_tasks_tab_explains_a_pass_without_tasks_and_reopening_starts_on_the_first_tab()
    {
        // The tasks flag gives the pass a tab, yet the fake answers the tasks request with
        // TASKS_NOT_AVAILABLE, so the drawer has to show the explaining title.
        var (window, _) = OpenWindow(Pass(3, tasks: true));
        var tasksTab = window.TabListener!.AllTabs.Single(t => t.TabType == BattlePassTitle.TASKS);
        tasksTab.Toggle!.IsOn = true;

        Assert.True(window.TasksDrawer!.GameObject.ActiveSelf);
        Assert.Equal(BattlePassTXTHandler.TasksNotEnableTitle, window.TasksDrawer.NotificationLabel!.Content);

        // The same window object is closed and loaded again while TASKS was the last tab chosen,
        // so LEVELS below proves that the choice was reset.
        window.CloseWindow();
        window.GameObject.SetActive(true);
        window.Load("season");
        Assert.Equal(BattlePassTitle.LEVELS, window.TabListener.ActiveTab!.TabType);
        Assert.True(window.LevelDrawer!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_track_scrolls_to_the_players_level_at_the_end_of_the_frame()
    {
        // Eleven levels have indexes 0 to 10, so level 5 lies at 5 / 10 = 0.5 of the track. Right
        // after the load the track is still at 0, and one frame moves it.
        var (window, _) = OpenWindow(Pass(11), playerLevel: 5);
        var scroll = window.LevelDrawer!.Scroller!.Scroll!;
        Assert.Equal(0f, scroll.HorizontalNormalizedPosition);

        _rt.Step();
        Assert.Equal(0.5f, scroll.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void An_owned_ticket_cannot_be_bought_again()
    {
        var instance = Pass(3);
        instance.PaidTickets = [new BattlePassTicket { ID = "gold", BattlePassID = "season", DisplayName = "Gold", Price = new QuorPrice { CurrencyID = "GC", CurrencyValue = 50 } },
            new BattlePassTicket { ID = "silver", BattlePassID = "season", DisplayName = "Silver", Price = new QuorPrice { CurrencyID = "CR", CurrencyValue = 500 } }];
        var drawer = EngineObject.Instantiate(Prefabs.BattlePassWindow!).GetComponent<BattlePassWindow>()!.TicketsDrawer!;
        drawer.GameObject.SetActive(true);
        // Draw gets pass and player state directly, so no module is needed. The purchased entry
        // contains both the pass ID and the ticket ID, which matches it to the gold ticket and
        // leaves silver for sale.
        drawer.Draw(instance, new BattlePassUserInfo { PurchasedTickets = ["quorbp.season.gold"] });

        var rows = drawer.TicketScroller!.PoolItems.Where(r => r.ActiveSelf).Select(r => r.GetComponent<TicketSlot>()!).ToList();
        Assert.Equal(["Gold", "Silver"], rows.Select(r => r.DisplayName!.Content));
        Assert.Equal([false, true], rows.Select(r => r.Button!.Button!.Interactable));
    }

    [Fact]
    public void Lobby_frames_stand_in_reverse_order_of_the_passes()
    {
        var pass = new FakePass();
        // Only B is inactive, so only its frame may show the lock. It sits in the middle, where
        // reversing the order does not move it; A and C show the reversal.
        pass.States.AddRange(new[] { "A", "B", "C" }.Select(n => new BattlePassUserInfo { BattlePassID = n, BattlePassName = n, IsActive = n != "B", PlayerLevel = 2, ExpOfCurrentLevel = 30, ExpStep = 100, RewardBadgeCount = 1 }));
        var column = new GameObject("Frames", null, new RectTransform());
        // The loader asks the real module once when it is made; that answer, with no backend here, is dropped.
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(new DroppingContext());
        var loader = column.AddComponent<BattlePassFrameLoader>();
        SynchronizationContext.SetSynchronizationContext(previous);
        // Becoming active makes the loader ask again. The fake has to be set while the column is
        // off, so that this second request goes to it and the frames exist as soon as the column
        // is on.
        column.SetActive(false);
        loader.BattlePass = pass;
        column.SetActive(true);

        var frames = Enumerable.Range(0, column.Transform.ChildCount).Select(i => column.Transform.GetChild(i).GetComponent<BattlePassFrame>()!).ToList();
        Assert.Equal(["C", "B", "A"], frames.Select(f => f.Title!.Content));
        Assert.Equal("30/100", frames[0].CurrentExp!.Content);
        Assert.Equal([false, true, false], frames.Select(f => f.LockBlock!.ActiveSelf));
    }

    public void Dispose() => _rt.Dispose();

    private sealed class DroppingContext : SynchronizationContext
    {
        /// <summary>
        /// Discards the callback, so an answer posted here never reaches the loader. Send is not
        /// overridden and would still run its callback at once.
        /// </summary>
        public override void Post(SendOrPostCallback d, object? state)
        {
        }
    }
}
