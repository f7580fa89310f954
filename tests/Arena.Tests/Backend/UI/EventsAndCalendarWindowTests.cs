/*
 * Tests the events window and the calendar window, with hand-written modules in place of the
 * backend. Each fake calls its callback before the method returns, so a test can check the window
 * right after the action that caused the request. A window must get its fake while it is inactive,
 * because becoming active is what makes it ask for data. After that, tests step the runtime where
 * countdowns or layout need a frame, and read the labels, toggles and active flags.
 */
using Arena.Tests.Game;
using Engine;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;
using Quor.Utils;

namespace Arena.Tests.Backend.UI;

public sealed class EventsAndCalendarWindowTests : IDisposable
{
    private readonly GameRuntime _rt = new();

    private sealed class FakeEvents : IEventsModule
    {
        /// <summary>
        /// Keeps each request in order, so a test can prove how often the window asked.
        /// </summary>
        public List<QuorGetEventsRequest> Requests { get; } = new();
        public List<QuorEvent> Answer { get; } = new();

        public void GetEvents(QuorGetEventsRequest request, Action<QuorGetEventsResult>? result = null)
        {
            Requests.Add(request);
            // The result carries the Answer list itself, so events must be added before the window
            // opens.
            result?.Invoke(new QuorGetEventsResult { IsSuccess = true, Events = Answer });
        }

        /// <summary>
        /// Throws so that a window which starts using this call fails its test instead of waiting
        /// for an answer that never comes.
        /// </summary>
        public void GetEventByID(string? eventID, Action<QuorGetEventResult>? result = null) => throw new NotSupportedException();

        public void GetEventsBadge(string? category, Action<QuorBadgeResult>? result = null) => throw new NotSupportedException();
    }

    private sealed class FakeCalendar : ICalendar
    {
        public List<CalendarInstance> Calendars { get; } = new();
        /// <summary>
        /// Builds the answer to a pickup from the day's index. It has to be set before a test
        /// collects, since it is invoked without a null check.
        /// </summary>
        public Func<int, QuorPickupCalendarReward>? Pickup;

#pragma warning disable CS0067 // the window under test listens to none of them
        public event Action<GrantRewardResult?>? OnRewardCollected;
        public event Action<CalendarInstance>? OnCalendarReseted;
        public event Action<CalendarInstance>? OnCalendarGranted;
        public event Action<CalendarInstance>? OnCalendarPurchased;
#pragma warning restore CS0067

        public void GetAllAvailableCalendars(Action<QuorGetAllCalendarsResult>? result = null)
            => result?.Invoke(new QuorGetAllCalendarsResult { IsSuccess = true, Instances = Calendars });

        public void PickupReward(string? calendarID, int index, Action<QuorPickupCalendarReward>? result = null) => result?.Invoke(Pickup!(index));

        public void GetCalendarByID(string? calendarID, Action<QuorGetCalendarResult>? result = null) => throw new NotSupportedException();
        public void ResetCalendar(string? calendarID, Action<QuorResetCalendarResult>? result = null) => throw new NotSupportedException();
        public void GetCalendarBadge(Action<QuorBadgeResult>? result = null) => throw new NotSupportedException();
        public void GrantCalendar(string? calendarID, Action<QuorGrantCalendarResult>? result = null) => throw new NotSupportedException();
        public void PurchaseCalendar(string? calendarID, Action<QuorPurchaseCalendarResult>? result = null) => throw new NotSupportedException();
    }

    /// <summary>Makes a window from its template with <paramref name="wire"/> swapping in a fake module, then shows it.</summary>
    private static T Open<T>(GameObject template, Action<T> wire) where T : Component
    {
        // The instance is switched off before wiring and on again after it, so the window's
        // activation finds the fake module and not the default one.
        var window = EngineObject.Instantiate(template);
        window.SetActive(false);
        var component = window.GetComponent<T>()!;
        wire(component);
        window.SetActive(true);
        return component;
    }

    [Fact]
    public void Events_show_their_countdowns_open_a_detail_and_come_back_without_asking_again()
    {
        // The end date is 90 minutes after this fixed time, which makes the first countdown
        // exactly 01:30:00.
        using var clock = InjectedClock.At(new DateTime(2026, 5, 10, 12, 0, 0));
        var events = new FakeEvents();
        events.Answer.Add(new QuorEvent { ID = "race", DisplayName = "Race week", Description = "Every race pays double", IsRunning = true, EndDate = DateUtils.UtcNow.AddMinutes(90) });
        events.Answer.Add(new QuorEvent { ID = "cup", DisplayName = "Cup", IsRunning = false });
        var window = Open<EventsWindow>(QuorScriptable.Get<EventsPrefabs>().EventWindow!, w => w.Events = events);
        _rt.Step();

        // The scroller pools its rows and may hold inactive ones, so only the active rows stand
        // for events. They are expected in the order of the answer: the running race, then the
        // locked cup.
        var rows = window.Scroller!.PoolItems.Where(r => r.ActiveSelf).Select(r => r.GetComponent<EventSlot>()!).ToList();
        Assert.Equal("Event end in 01:30:00", rows[0].Date!.Content);
        Assert.True(rows[0].ActiveBack!.ActiveSelf);
        Assert.Equal("", rows[1].Date!.Content);
        Assert.True(rows[1].Locker!.ActiveSelf);
        // The label follows the clock only when a frame runs, so the clock is moved first and the
        // runtime stepped after it.
        clock.Provider.Advance(TimeSpan.FromSeconds(1));
        _rt.Step();
        Assert.Equal("Event end in 01:29:59", rows[0].Date!.Content);

        rows[0].OnClickView();
        Assert.False(window.Scroller.GameObject.ActiveSelf);
        Assert.Equal("Every race pays double", window.EventDrawer!.Description!.Content);
        window.EventDrawer.OnBackHandler();
        Assert.True(window.Scroller.GameObject.ActiveSelf);
        Assert.False(window.EventDrawer.GameObject.ActiveSelf);
        // One request covers opening the window, viewing a detail and coming back, so the list is
        // shown again from what was already loaded.
        Assert.Single(events.Requests);
    }

    /// <summary>
    /// The index counts from zero and the flags default to false, so Day(1) is a plain day that
    /// can't be collected yet. Each day carries 100 CR, so the slots have a reward to draw.
    /// </summary>
    private static CalendarPosition Day(int index, bool active = false, bool rewarded = false, bool canBeRewarded = false)
        => new() { Position = index, Active = active, Rewarded = rewarded, CanBeRewarded = canBeRewarded, Reward = new RewardObject { BundledVirtualCurrencies = new() { ["CR"] = 100 } } };

    /// <summary>The calendars the backend's seed runs, with their days' rewards, the first day today's.</summary>
    private static List<CalendarInstance> SeededCalendars()
    {
        // The seed is an embedded resource of the local backend's assembly. Single makes the test
        // fail if the calendar entry is missing or appears twice.
        using var stream = typeof(LocalBackend.LocalBackendHost).Assembly.GetManifestResourceStream("LocalBackend.Seed.title-data.json")!;
        var table = System.Text.Json.Nodes.JsonNode.Parse(stream)!.AsArray().Single(e => (string?)e!["DataKey"] == "QuorCalendars")!;
        // A day's position is its place in the array. Reward kinds that a day doesn't name stay
        // null instead of becoming empty lists, so the window meets both forms of absence across
        // these tests.
        return [.. table["CustomRawData"]!["Calendars"]!.AsArray().Select(c => new CalendarInstance
        {
            ID = (string?)c!["ID"], DisplayName = (string?)c["DisplayName"], Description = (string?)c["Description"], IsAvailable = true,
            Positions = [.. c["Positions"]!.AsArray().Select((p, i) => new CalendarPosition
            {
                Position = i, Active = i == 0, CanBeRewarded = i == 0,
                Reward = new RewardObject
                {
                    BundledItems = p!["BundledItems"]?.AsArray().Select(n => (string)n!).ToList(),
                    Lootboxes = p["Lootboxes"]?.AsArray().Select(n => (string)n!).ToList(),
                    BundledVirtualCurrencies = p["BundledVirtualCurrencies"]?.AsObject().ToDictionary(kv => kv.Key, kv => (uint)kv.Value!),
                },
            })],
        })];
    }

    [Fact]
    public void Every_day_of_the_seeded_week_is_in_view_at_1280x720()
    {
        var calendars = new FakeCalendar();
        calendars.Calendars.AddRange(SeededCalendars());
        // The list's bounds are only meaningful inside a laid-out canvas, so this test builds one
        // and can't use Open, which creates the window without a parent.
        var canvas = new GameObject("Canvas", null, new Engine.UI.RectTransform());
        Arena.Content.UI.WindowKit.Canvas(canvas);
        canvas.AddComponent<CanvasRoot>();
        var template = EngineObject.Instantiate(QuorScriptable.Get<CalendarPrefabs>().CalendarWindow!, canvas.Transform);
        template.SetActive(false);
        var window = template.GetComponent<CalendarWindow>()!;
        window.Calendar = calendars;
        template.SetActive(true);
        // Frames have to run before the bounds are measured, so that the layout has placed the
        // days.
        _rt.Step(2);

        var days = window.PositionScroller!.PoolItems.Where(r => r.ActiveSelf).ToList();
        Assert.Equal(7, days.Count);
        // The viewport is the visible part of the list, so each day's box is compared with it and
        // not with the whole window.
        var view = window.PositionScroller.Scroll!.Viewport!.ScreenBounds();
        Assert.All(days, d =>
        {
            // Only the left and right edges are checked, with one unit of tolerance on each side
            // for rounding. The message names the day that is cut off.
            var box = ((Engine.UI.RectTransform)d.Transform).ScreenBounds();
            Assert.True(box.XMin >= view.XMin - 1 && box.XMax <= view.XMax + 1, $"{d.GetComponent<CalendarSlot>()!.Title!.Content} at {box} is cut off by the list at {view}");
        });
    }

    [Fact]
    public void A_calendar_for_sale_shows_its_price_and_no_selected_day()
    {
        // The first day is active and can be rewarded, which would normally make it today's
        // choice. The calendar is still unbought, and that must win: no toggle on, no current day
        // and no collect button.
        var calendars = new FakeCalendar();
        calendars.Calendars.Add(new CalendarInstance
        {
            ID = "vip", DisplayName = "VIP week", Activation = ActivationType.BY_PURCHASE, IsAvailable = false,
            Price = new QuorPrice { CurrencyID = "GC", CurrencyValue = 250 }, Positions = [Day(0, active: true, canBeRewarded: true), Day(1)],
        });
        var window = Open<CalendarWindow>(QuorScriptable.Get<CalendarPrefabs>().CalendarWindow!, w => w.Calendar = calendars);

        Assert.Equal("VIP week", window.DisplayName!.Content);
        Assert.All(window.PositionScroller!.PoolItems.Where(r => r.ActiveSelf), r => Assert.False(r.GetComponent<Engine.UI.Toggle>()!.IsOn));
        Assert.Null(window.CurrentPosition);
        Assert.False(window.CollectBtn!.GameObject.ActiveSelf);
        Assert.True(window.PurchaseBtn!.GameObject.ActiveSelf);
        // The price widget sits on the same object as the purchase button, and the code and value
        // it holds are what a press would report.
        var price = window.PurchaseBtn.GetComponent<PurchaseButton>()!;
        Assert.Equal(("GC", 250), (price.Code, price.Value));
    }

    [Fact]
    public void Collecting_today_marks_it_collected_and_lowers_the_badge()
    {
        var calendars = new FakeCalendar();
        // Day 0 is already collected and day 1 is open, so the window has to choose index 1 and
        // not simply the first day.
        var calendar = new CalendarInstance { ID = "daily", DisplayName = "Daily", IsAvailable = true, BadgeCount = 2, Positions = [Day(0, rewarded: true), Day(1, active: true, canBeRewarded: true)] };
        calendars.Calendars.Add(calendar);
        // The returned day is marked rewarded, and canBeRewarded falls back to false. That is the
        // state the window should take over for the collected index.
        calendars.Pickup = i => new QuorPickupCalendarReward { IsSuccess = true, UpdatedPosition = Day(i, active: true, rewarded: true) };
        var window = Open<CalendarWindow>(QuorScriptable.Get<CalendarPrefabs>().CalendarWindow!, w => w.Calendar = calendars);

        Assert.Equal(1, window.CurrentPosition!.Position);
        Assert.True(window.CollectBtn!.GameObject.ActiveSelf);
        // The fake answers inside this call, so the badge, the day and the button can be checked
        // at once without a step.
        window.OnCollectClick();

        // The count drops from 2 to 1 on the calendar object the fake handed out, and the title's
        // badge must show the same number.
        Assert.Equal(1, calendar.BadgeCount);
        Assert.Equal("1", window.CurrentTitle!.Badge!.Content);
        Assert.True(calendar.Positions![1].Rewarded);
        Assert.False(window.CollectBtn.GameObject.ActiveSelf);
        // The button is hidden but must stay interactable, or it would come back dead when another
        // day can be collected.
        Assert.True(window.CollectBtn.Interactable);
    }

    /// <summary>
    /// The columns are the kind of reward, whether an icon shows, and the amount. A null amount
    /// means that the value label is hidden, not that it is empty.
    /// </summary>
    public static TheoryData<string, bool, string?> RewardCases() => new()
    {
        { "none", false, null },
        { "currency", true, "100" },
        { "item", true, null },
        { "lootbox", true, null },
    };

    [Theory]
    [MemberData(nameof(RewardCases))]
    public void A_day_shows_its_first_currency_with_the_amount_else_its_first_item(string kind, bool icon, string? value)
    {
        var slot = EngineObject.Instantiate(QuorScriptable.Get<CalendarPrefabs>().CalendarSlot!).GetComponent<CalendarSlot>()!;
        // The currency case also holds an item and the item case also holds a lootbox, so the
        // order of preference is exercised and not just each kind alone.
        var reward = kind switch
        {
            "currency" => new RewardObject { BundledItems = ["car_1"], BundledVirtualCurrencies = new() { ["CR"] = 100 } },
            "item" => new RewardObject { BundledItems = ["car_1"], Lootboxes = ["box_1"] },
            "lootbox" => new RewardObject { Lootboxes = ["box_1"] },
            _ => new RewardObject(),
        };
        // Positions count from zero and titles from one, so position 2 reads "Day 3".
        slot.Display(new CalendarPosition { Position = 2, Reward = reward });

        Assert.Equal("Day 3", slot.Title!.Content);
        Assert.Equal(icon, slot.RewardDrawer!.Icon!.GameObject.ActiveSelf);
        Assert.Equal(value is not null, slot.RewardDrawer.Value!.GameObject.ActiveSelf);
        if (value is not null)
        {
            Assert.Equal(value, slot.RewardDrawer.Value.Content);
        }
    }

    public void Dispose() => _rt.Dispose();
}
