/*
 * Drives the calendar functions of a local backend through a PlayFab client and checks both the
 * answers and the balances they leave behind. Each test signs in a new player, makes its calls in
 * a fixed order and asserts on the stored answers afterwards, so the sequence of calls is the
 * scenario. Calendar functions refuse with a numeric code inside their answer, read by
 * Api.QuorCode, while PurchaseItem refuses with a PlayFab error. The backend is shared within the
 * class, but a new player per test keeps the states apart.
 */
using PlayFab.ClientModels;

namespace LocalBackend.Tests;

public sealed class CalendarTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    [Theory]
    [MemberData(nameof(TimeZoneTests.RealZones), MemberType = typeof(TimeZoneTests))]
    public async Task Todays_reward_is_collected_once_and_a_later_day_cannot_be_taken_early(long zone)
    {
        var (client, _) = await Api.NewPlayerAsync(backend);
        var all = await Api.RunOkAsync(client, "GetAllCalendars", new { TimeZone = zone });
        // Badge and balance are taken before the pickup, as the asserts compare them with the
        // state after it.
        var badge = await Api.RunOkAsync(client, "GetCalendarBadge", new { TimeZone = zone });
        var credits = await Api.BalanceAsync(client, "CR");

        var collected = await Api.RunOkAsync(client, "PickupCalendarReward", new { CalendarID = "calendar_daily", Index = 0, TimeZone = zone });
        // Three refusals follow the one pickup: the same index again gives 36, tomorrow's index 1
        // gives 37, and index 7, past the end of the calendar, gives 35.
        var (_, twice) = await Api.RunAsync(client, "PickupCalendarReward", new { CalendarID = "calendar_daily", Index = 0, TimeZone = zone });
        var (_, early) = await Api.RunAsync(client, "PickupCalendarReward", new { CalendarID = "calendar_daily", Index = 1, TimeZone = zone });
        var (_, outside) = await Api.RunAsync(client, "PickupCalendarReward", new { CalendarID = "calendar_daily", Index = 7, TimeZone = zone });
        var after = await Api.RunOkAsync(client, "GetCalendarBadge", new { TimeZone = zone });

        var daily = all["Instances"]!.Single(c => (string?)c["ID"] == "calendar_daily");
        var premium = all["Instances"]!.Single(c => (string?)c["ID"] == "calendar_premium");
        Assert.Equal((true, 0, true), ((bool)daily["IsAvailable"]!, (int)daily["CurrentIndex"]!, (bool)daily["Positions"]![0]!["CanBeRewarded"]!));
        Assert.False((bool)premium["IsAvailable"]!);
        // The badge counts what can be collected now, so the single pickup takes it from 1 to 0.
        Assert.Equal((1, 0), ((int)badge["Count"]!, (int)after["Count"]!));
        Assert.Equal(500, (int)collected["RewardResult"]!["GrantedCurrencies"]!["CR"]!);
        Assert.Equal((true, false), ((bool)collected["UpdatedPosition"]!["Rewarded"]!, (bool)collected["UpdatedPosition"]!["CanBeRewarded"]!));
        // Exactly one reward of 500 is booked, which also shows that the three refused pickups
        // paid nothing.
        Assert.Equal(credits + 500, await Api.BalanceAsync(client, "CR"));
        Assert.Equal([36, 37, 35], new[] { Api.QuorCode(twice), Api.QuorCode(early), Api.QuorCode(outside) });
    }

    [Fact]
    public async Task A_calendar_for_sale_opens_when_its_catalog_item_is_bought_once_at_its_own_price()
    {
        var (client, _) = await Api.NewPlayerAsync(backend);
        var price = await Api.RunOkAsync(client, "PreCalendarPurchaseProccess", new { CalendarID = "calendar_premium", TimeZone = 0 });
        var (_, notForSale) = await Api.RunAsync(client, "PreCalendarPurchaseProccess", new { CalendarID = "calendar_daily", TimeZone = 0 });

        // Only the offered price varies between calls, so a difference in outcome comes from the
        // price or from what the player already owns.
        Task<Outcome<PurchaseItemResult>> Buy(int at) => Api.Call<PurchaseItemRequest, PurchaseItemResult>(client.PurchaseItem,
            new PurchaseItemRequest { ItemId = "calendar_premium", VirtualCurrency = "GC", Price = at, CatalogVersion = "QuorCalendar" });
        // The wrong price goes first: had it opened the calendar, the purchase at 30 would no
        // longer succeed.
        var cheap = await Buy(1);
        var bought = await Buy(30);
        var again = await Buy(30);
        var (_, held) = await Api.RunAsync(client, "PreCalendarPurchaseProccess", new { CalendarID = "calendar_premium", TimeZone = 0 });
        var calendar = await Api.RunOkAsync(client, "GetCalendar", new { CalendarID = "calendar_premium", TimeZone = 0 });

        Assert.Equal(("GC", 30), ((string?)price["Price"]!["CurrencyID"], (int)price["Price"]!["CurrencyValue"]!));
        Assert.Equal(39, Api.QuorCode(notForSale));
        Assert.Equal("WrongPrice", cheap.Error?.ErrorName);
        Assert.NotNull(bought.Result);
        Assert.Equal("InvalidRequest", again.Error?.ErrorName);
        Assert.Equal(40, Api.QuorCode(held));
        // A new player starts with 50 GC, so 20 means that 30 was charged once and neither the
        // cheap nor the repeated attempt cost anything.
        Assert.Equal(20, await Api.BalanceAsync(client, "GC"));
        Assert.Equal((true, 0), ((bool)calendar["IsAvailable"]!, (int)calendar["CurrentIndex"]!));
    }

    [Fact]
    public async Task Granting_and_resetting_a_calendar_need_the_server_role()
    {
        var (client, login) = await Api.NewPlayerAsync(backend);
        var (server, serverLogin) = await Api.NewPlayerAsync(backend);
        // Roles are looked up by PlayFab id on the backend, so the role can be given after the
        // login.
        backend.Roles[serverLogin.PlayFabId!] = ["server"];

        var (_, grant) = await Api.RunAsync(client, "GrantCalendar", new { CalendarID = "calendar_premium", TimeZone = 0 });
        var (_, reset) = await Api.RunAsync(client, "ResetCalendar", new { CalendarID = "calendar_daily", TimeZone = 0 });
        // The server acts for somebody else and therefore names the player in ProfileID; the
        // client's calls above leave it out.
        var granted = await Api.RunOkAsync(server, "GrantCalendar", new { ProfileID = login.PlayFabId, CalendarID = "calendar_premium", TimeZone = 0 });
        var startedOver = await Api.RunOkAsync(server, "ResetCalendar", new { ProfileID = login.PlayFabId, CalendarID = "calendar_daily", TimeZone = 0 });

        Assert.Equal([60, 60], new[] { Api.QuorCode(grant), Api.QuorCode(reset) });
        Assert.True((bool)granted["IsAvailable"]!);
        Assert.Equal((true, 0), ((bool)startedOver["IsAvailable"]!, (int)startedOver["CurrentIndex"]!));
        // Read through the player's own client, which proves that the grant went to that player
        // and not to the calling server.
        Assert.True((bool)(await Api.RunOkAsync(client, "GetCalendar", new { CalendarID = "calendar_premium", TimeZone = 0 }))["IsAvailable"]!);
    }
}
