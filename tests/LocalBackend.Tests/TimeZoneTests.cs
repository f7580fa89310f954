/*
 * Turns a test clock around local midnights and checks which daily counters renew. Some cloud
 * functions carry the player's offset in milliseconds, and the backend keeps it for calls that
 * carry none, such as SpinRoulette and PurchaseItem; the tests therefore report a zone first and
 * act afterwards. A day once begun keeps its end even if another zone is reported, which the tests
 * for a westward move check from several sides. The last test migrates an older database and
 * checks how its stored offsets are corrected.
 */
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;
using PlayFab;
using PlayFab.ClientModels;

namespace LocalBackend.Tests;

/// <summary>Days in the players' own zones, on a backend whose clock the test turns: the calendar, the roulette's
/// free spin, a store's daily limit and the daily task board turn at local midnight, and a zone reported later
/// renews none of them.</summary>
public sealed class TimeZoneTests : IAsyncLifetime
{
    /// <summary>
    /// Offsets are in milliseconds, positive east of UTC.
    /// </summary>
    private const long Hour = 3_600_000;

    // Wednesday 2030-03-06 05:00 UTC: still Tuesday in UTC−10, already evening in UTC+14.
    private static readonly DateTimeOffset Start = new(2030, 3, 6, 5, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Time stands still until a test sets the clock, so the instants computed below are exact.
    /// </summary>
    private readonly ClockedBackend _backend = new(Start);

    public Task InitializeAsync() => _backend.InitializeAsync();

    public Task DisposeAsync() => _backend.DisposeAsync();

    /// <summary>
    /// Both sides of UTC, UTC itself and an offset that is no whole hour: 5:45 is 20,700,000 ms.
    /// </summary>
    public static TheoryData<long> RealZones => new() { -10 * Hour, 0, 5 * Hour + 45 * 60_000, 14 * Hour };

    [Theory]
    [MemberData(nameof(RealZones))]
    public async Task The_calendar_the_free_spin_a_daily_store_limit_and_the_task_board_turn_at_the_players_local_midnight(long zone)
    {
        var (client, clientId) = await SignInWithIdAsync();
        var (server, serverId) = await SignInWithIdAsync();
        _backend.Roles[serverId] = ["server"];
        await Api.RunOkAsync(server, "GrantPremiumAccessToBattlePass", new { ProfileID = clientId, BattlePassID = "season_1" });
        // Taken before the clock moves, since the helper works from the current time. At 05:00 UTC
        // the next midnight is at 10:00 UTC the same day for UTC−10 and UTC+14 alike, at 18:15 UTC
        // for +5:45, and at 00:00 UTC the next day for offset 0.
        var midnight = NextLocalMidnight(zone);

        var calendars = await Api.RunOkAsync(client, "GetAllCalendars", new { TimeZone = zone });
        var badge = await Api.RunOkAsync(client, "GetCalendarBadge", new { TimeZone = zone });
        await Api.RunOkAsync(client, "PickupCalendarReward", new { CalendarID = "calendar_daily", Index = 0, TimeZone = zone });
        var tasks = await Api.RunOkAsync(client, "GetTasksForProfile", new { TasksPoolID = "Daily", TimeZone = zone });
        // Without gold a spin can go through only as the free one, so the spin that follows is
        // known to use up the day's free spin.
        await SpendAllGoldAsync(client);
        await Api.RunOkAsync(client, "SpinRoulette", new { });
        await BuyBronzeAsync(client, zone);
        var slot = await BronzeAsync(client, zone);
        var passTasks = await Api.RunOkAsync(client, "GetBattlePassTasks", new { BattlePassID = "season_1", TimeZone = zone });

        var daily = calendars["Instances"]!.Single(c => (string?)c["ID"] == "calendar_daily");
        // Nothing is picked up yet when these two answers are read: the calendar stands at its
        // first reward and the badge counts one.
        Assert.Equal((true, 0, 1), ((bool)daily["IsAvailable"]!, (int)daily["CurrentIndex"]!, (int)badge["Count"]!));
        // The calendar's end is the player's wall-clock time, as the game counts it down against its local clock.
        Assert.Equal(midnight.AddDays(6).DateTime, (DateTime)daily["EndDate"]!);
        // The task board and the store give their reset as an instant, unlike the calendar and the
        // pass, so these dates are compared in UTC.
        Assert.Equal(midnight.UtcDateTime, Utc(tasks["NextResetDate"]!));
        Assert.Equal((2, midnight.UtcDateTime), ((int)slot["Limitation"]!["LeftQuantity"]!, Utc(slot["Limitation"]!["ResetLimitDate"]!)));
        // The pass's tasks turn weekly, on the local Monday, and the game counts that down against its local clock.
        Assert.Equal(new DateTime(2030, 3, 11), (DateTime)passTasks["NextResetDate"]!);

        // One minute before local midnight nothing may have turned: the second calendar reward is
        // refused with 37, a spin without gold with 9, and the store still has two left.
        _backend.Clock.SetUtcNow(midnight.AddMinutes(-1));
        var (_, early) = await Api.RunAsync(client, "PickupCalendarReward", new { CalendarID = "calendar_daily", Index = 1, TimeZone = zone });
        var (_, paid) = await SpinAfterSpendingAsync(client);
        Assert.Equal((37, 9), (Api.QuorCode(early), Api.QuorCode(paid)));
        Assert.Equal(2, (int)(await BronzeAsync(client, zone))["Limitation"]!["LeftQuantity"]!);
        Assert.Equal(midnight.UtcDateTime, Utc((await Api.RunOkAsync(client, "GetTasksForProfile", new { TasksPoolID = "Daily", TimeZone = zone }))["NextResetDate"]!));

        // One minute after midnight, two minutes later in all, the calendar stands at index 1, a
        // spin without gold goes through, the store is back at three and the new board ends a day
        // later.
        _backend.Clock.SetUtcNow(midnight.AddMinutes(1));
        var nextDay = await Api.RunOkAsync(client, "GetCalendar", new { CalendarID = "calendar_daily", TimeZone = zone });
        await Api.RunOkAsync(client, "PickupCalendarReward", new { CalendarID = "calendar_daily", Index = 1, TimeZone = zone });
        var (_, free) = await SpinAfterSpendingAsync(client);
        Assert.Equal((1, null), ((int)nextDay["CurrentIndex"]!, Api.QuorCode(free)));
        Assert.Equal(3, (int)(await BronzeAsync(client, zone))["Limitation"]!["LeftQuantity"]!);
        Assert.Equal(midnight.AddDays(1).UtcDateTime, Utc((await Api.RunOkAsync(client, "GetTasksForProfile", new { TasksPoolID = "Daily", TimeZone = zone }))["NextResetDate"]!));
    }

    [Fact]
    public async Task A_zone_moved_west_during_the_day_gives_no_second_free_spin()
    {
        // The first spin uses up the free one of the day begun in UTC, which ends 19 hours after
        // the start.
        var client = await SignInAsync();
        await ReportZoneAsync(client, 0);
        await SpinAfterSpendingAsync(client);

        // At 13:00 UTC it is a new day in UTC−12, but the day begun in UTC runs to its end.
        _backend.Clock.SetUtcNow(Start.AddHours(8));
        await ReportZoneAsync(client, -12 * Hour);
        var (_, again) = await SpinAfterSpendingAsync(client);
        // This is 00:01 UTC, when the zone last reported, UTC−12, reads 12:01 in the middle of its
        // day. The spin is free again because the UTC day has ended, not because of a midnight in
        // the new zone.
        _backend.Clock.SetUtcNow(Start.AddHours(19).AddMinutes(1));
        var (_, nextDay) = await SpinAfterSpendingAsync(client);

        Assert.Equal((9, null), (Api.QuorCode(again), Api.QuorCode(nextDay)));
    }

    [Fact]
    public async Task A_zone_moved_west_during_the_day_gives_no_second_days_store_limit()
    {
        var client = await SignInAsync();
        // Three purchases use up the whole limit of the day in UTC.
        for (var i = 0; i < 3; i++)
            await BuyBronzeAsync(client, 0);

        // At 13:00 UTC the clock in UTC−12 reads 01:00 on 6 March, while at the start it still
        // read 17:00 on the 5th, so a limit that followed the new zone would begin a new day here.
        _backend.Clock.SetUtcNow(Start.AddHours(8));
        var (_, pre) = await Api.RunAsync(client, "PreStorePurchaseProccess", new { StoreID = "store_boxes", ItemID = "lootbox_bronze", TimeZoneOffset = -12 * Hour });
        // The purchase is tried even though the pre step refused, because PurchaseItem has to keep
        // the limit without relying on the client having asked first.
        var bought = await BuyAsync(client);
        var slot = await BronzeAsync(client, -12 * Hour);

        Assert.Equal(21, Api.QuorCode(pre));
        Assert.Equal("InvalidRequest", bought.Error?.ErrorName);
        // The slot is asked for with the new zone and still shows none left, with the reset at the
        // UTC midnight set by the first purchases, 19 hours after the start.
        Assert.Equal((0, Start.AddHours(19).UtcDateTime), ((int)slot["Limitation"]!["LeftQuantity"]!, Utc(slot["Limitation"]!["ResetLimitDate"]!)));
        Assert.Equal(5000 - 3 * 1200, await Api.BalanceAsync(client, "CR"));
    }

    [Fact]
    public async Task A_zone_reported_as_the_day_turns_does_not_cut_the_new_task_board_short()
    {
        var client = await SignInAsync();
        // This opens the first board with offset 0, so it falls due at 00:00 UTC.
        await Api.RunOkAsync(client, "GetTasksForProfile", new { TasksPoolID = "Daily", TimeZone = 0 });

        // The board is due at UTC midnight; an hour-west zone reported then would end the new one an hour later.
        _backend.Clock.SetUtcNow(Start.AddHours(19).AddSeconds(1));
        // One second past UTC midnight it is 23:00:01 in UTC−1, whose own midnight comes at 01:00
        // UTC. The new board must run a full day all the same.
        var board = await Api.RunOkAsync(client, "GetTasksForProfile", new { TasksPoolID = "Daily", TimeZone = -1 * Hour });
        // Five points finish the task, so that its reward can be picked up and the state of the
        // board can be followed from here on.
        await Api.RunOkAsync(client, "AddProfileTaskPoints", new { TasksPoolID = "Daily", TaskID = "daily_hits", Points = 5, Method = 0 });
        await Api.RunOkAsync(client, "PickupProfileTaskReward", new { TasksPoolID = "Daily", TaskID = "daily_hits" });

        // At 02:00 UTC a board cut short at 01:00 would already have been replaced. The zone
        // reported now, UTC−3, reads 23:00 and would again put a midnight just ahead.
        _backend.Clock.SetUtcNow(Start.AddHours(21));
        var later = await Api.RunOkAsync(client, "GetTasksForProfile", new { TasksPoolID = "Daily", TimeZone = -3 * Hour });
        var (_, again) = await Api.RunAsync(client, "PickupProfileTaskReward", new { TasksPoolID = "Daily", TaskID = "daily_hits" });

        // The due time is 19 + 24 = 43 hours after the start, 00:00 UTC on 8 March, and both
        // answers must give it.
        var tomorrow = Start.AddHours(19 + 24).UtcDateTime;
        Assert.Equal((tomorrow, tomorrow), (Utc(board["NextResetDate"]!), Utc(later["NextResetDate"]!)));
        // The task is still marked as rewarded, so this is the same board, and the second pickup
        // is refused with 36 instead of paying again.
        Assert.True((bool)later["Tasks"]!.Single(t => (string?)t["ID"] == "daily_hits")["TaskState"]!["Rewarded"]!);
        Assert.Equal(36, Api.QuorCode(again));
    }

    /// <summary>
    /// One millisecond and 30 seconds are no whole minutes; the other two lie one minute beyond
    /// UTC−12 and UTC+14, the outermost offsets these tests use as real ones.
    /// </summary>
    public static TheoryData<long> UnrealZones => new() { 1, 30_000, -12 * Hour - 60_000, 14 * Hour + 60_000 };

    [Theory]
    [MemberData(nameof(UnrealZones))]
    public async Task An_offset_that_no_clock_shows_is_refused_and_the_kept_zone_stays(long offset)
    {
        var client = await SignInAsync();
        var zone = 5 * Hour + 45 * 60_000;
        // A real zone, 5:45, is reported first so that there is a kept one which the refused
        // offsets could have replaced.
        await ReportZoneAsync(client, zone);
        var credits = await Api.BalanceAsync(client, "CR");

        var refusals = new List<int?>();
        // The parameter is called TimeZone in some functions and TimeZoneOffset in others, so each
        // row brings its own object. The list mixes functions that read with ones that would pay
        // out or reset something.
        foreach (var (function, parameter) in new (string, object)[]
        {
            ("GetAllCalendars", new { TimeZone = offset }),
            ("PickupCalendarReward", new { CalendarID = "calendar_daily", Index = 0, TimeZone = offset }),
            ("GetAllStores", new { TimeZoneOffset = offset }),
            ("PreStorePurchaseProccess", new { StoreID = "store_boxes", ItemID = "lootbox_bronze", TimeZoneOffset = offset }),
            ("GetTasksForProfile", new { TasksPoolID = "Daily", TimeZone = offset }),
            ("ResetProfileTasks", new { TasksPoolID = "Daily", TimeZone = offset }),
        })
        {
            refusals.Add(Api.QuorCode((await Api.RunAsync(client, function, parameter)).Answer));
        }

        Assert.All(refusals, code => Assert.Equal(22, code));
        // The refused calls must have had no effect: the credits are unchanged although a calendar
        // reward was among them, and the free spin is still there.
        Assert.Equal(credits, await Api.BalanceAsync(client, "CR"));
        Assert.Null(Api.QuorCode((await SpinAfterSpendingAsync(client)).Answer));
        // This call carries no offset, so its reset date shows which zone the backend has kept: at
        // 10:45 local time the next midnight in 5:45 is 18:15 UTC.
        var offers = await Api.RunOkAsync(client, "GetSpecialOffers", new { });
        var limit = offers["Offers"]!.Single(o => (string?)o["ItemID"] == "starter_pack")["Limitation"]!;
        Assert.Equal(NextLocalMidnight(zone).UtcDateTime, Utc(limit["ResetLimitDate"]!));
        Assert.NotNull((await BuyAsync(client)).Result);
    }

    [Fact]
    public async Task A_database_of_the_earlier_build_keeps_each_players_zone_made_real()
    {
        // The host has to let go of its files before the directory is replaced with an older
        // database.
        await _backend.StopAsync();
        Directory.Delete(_backend.DataDirectory, recursive: true);
        Directory.CreateDirectory(_backend.DataDirectory);
        using (var old = new SqliteConnection($"Data Source={Path.Combine(_backend.DataDirectory, Storage.Database.FileName)};Pooling=False"))
        {
            old.Open();
            // The build before the zone history: one migration before it, which the newer ones follow.
            Storage.Schema.Migrate(old, Storage.BackendKeys.Transient(), Storage.Schema.LatestVersion - 2);
            using var insert = old.CreateCommand();
            // P1 is one millisecond off UTC, P2 one millisecond past 5:45, and P3 lies at −14
            // hours, further west than UTC−12.
            insert.CommandText = """
                INSERT INTO players (id, entity_id, created, display_name) VALUES ('P1', 'E1', 0, 'One'), ('P2', 'E2', 0, 'Two'), ('P3', 'E3', 0, 'Three');
                INSERT INTO player_time_zones (player_id, offset_ms) VALUES ('P1', 1), ('P2', 20700001), ('P3', -50400000);
                """;
            insert.ExecuteNonQuery();
        }

        // Starting the backend runs the remaining migrations; it is stopped again at once so that
        // the result can be read from the file.
        await _backend.StartAsync();
        await _backend.StopAsync();

        using var migrated = new SqliteConnection($"Data Source={Path.Combine(_backend.DataDirectory, Storage.Database.FileName)};Pooling=False");
        migrated.Open();
        using var query = migrated.CreateCommand();
        query.CommandText = "SELECT player_id || ':' || offset_ms FROM player_zones ORDER BY player_id";
        var rows = new List<string>();
        using (var reader = query.ExecuteReader())
        {
            while (reader.Read())
                rows.Add(reader.GetString(0));
        }
        // The odd millisecond is gone from P1 and P2, and P3 is brought in to −43,200,000 ms,
        // which is UTC−12.
        Assert.Equal(["P1:0", "P2:20700000", "P3:-43200000"], rows);
    }

    private async Task<PlayFabClient> SignInAsync() => (await SignInWithIdAsync()).Client;

    /// <summary>
    /// The random id makes a new account on each call, so players within a test do not share
    /// counters.
    /// </summary>
    private async Task<(PlayFabClient Client, string Id)> SignInWithIdAsync()
    {
        var client = _backend.NewClient();
        return (client, (await Api.LoginAsync(client, "zones-" + Guid.NewGuid())).PlayFabId!);
    }

    /// <summary>
    /// Moves the current time into the zone, cuts it to the local date and adds one day. At exactly
    /// midnight it gives the next one, not the present. Offsets are fixed, so the day added is 24
    /// hours long.
    /// </summary>
    private DateTimeOffset NextLocalMidnight(long zone)
    {
        var local = _backend.Clock.GetUtcNow().ToOffset(TimeSpan.FromMilliseconds(zone));
        return new DateTimeOffset(local.Date, local.Offset).AddDays(1);
    }

    /// <summary>
    /// DateTime equality compares the ticks and ignores the kind, so a date must be brought to UTC
    /// before it is held against a UtcDateTime.
    /// </summary>
    private static DateTime Utc(JToken date) => ((DateTime)date).ToUniversalTime();

    /// <summary>
    /// The pre step of a purchase serves to report a zone because it carries one and buys nothing.
    /// It is refused once the limit is used up, so this helper is for players who still have a
    /// purchase left.
    /// </summary>
    private static Task ReportZoneAsync(PlayFabClient client, long zone) =>
        Api.RunOkAsync(client, "PreStorePurchaseProccess", new { StoreID = "store_boxes", ItemID = "lootbox_bronze", TimeZoneOffset = zone });

    private static Task<JObject> BronzeAsync(PlayFabClient client, long zone) =>
        Api.RunOkAsync(client, "GetStoreItemByID", new { StoreID = "store_boxes", ItemID = "lootbox_bronze", TimeZoneOffset = zone });

    /// <summary>
    /// The price is the discounted one, 1500 less 20 percent. The outcome is returned unchecked
    /// because some tests expect a refusal.
    /// </summary>
    private static Task<Outcome<PurchaseItemResult>> BuyAsync(PlayFabClient client) =>
        Api.Call<PurchaseItemRequest, PurchaseItemResult>(client.PurchaseItem, new PurchaseItemRequest
        {
            ItemId = "lootbox_bronze", VirtualCurrency = "CR", Price = 1200, CatalogVersion = "QuorItems", StoreId = "store_boxes",
        });

    /// <summary>
    /// The zone goes first: the purchase carries none, and its day is counted in the zone kept at
    /// that moment.
    /// </summary>
    private static async Task BuyBronzeAsync(PlayFabClient client, long zone)
    {
        await ReportZoneAsync(client, zone);
        Assert.NotNull((await BuyAsync(client)).Result);
    }

    private static async Task SpendAllGoldAsync(PlayFabClient client)
    {
        // The balance is bound and tested in one pattern, so a player who has no gold left causes
        // no call to subtract zero.
        if (await Api.BalanceAsync(client, "GC") is var gold and > 0)
            await Api.RunOkAsync(client, "SubtractProfileVirtualCurrency", new { Code = "GC", Amount = gold });
    }

    /// <summary>A spin without gold: it goes through only when it is free.</summary>
    private static async Task<(PlayFab.CloudScriptModels.ExecuteFunctionResult Result, JObject? Answer)> SpinAfterSpendingAsync(PlayFabClient client)
    {
        // Gold is taken away before each spin, so a null code in the answer means that the spin
        // was free and any other code that it would have cost gold.
        await SpendAllGoldAsync(client);
        return await Api.RunAsync(client, "SpinRoulette", new { });
    }
}
