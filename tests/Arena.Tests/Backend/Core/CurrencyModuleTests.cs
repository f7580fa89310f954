/*
 * Checks how the currency module keeps its cached balances in step with login, fetches, adds,
 * change requests and logout. Each test builds its own Economy, scripts the fake backend's
 * answers, calls the module, and pumps the backend until the callback or event it waits for has
 * arrived. Login and logout are checked at once, with no pumping. Settle runs before the asserts
 * that count events, so that a surplus event would show up in the list.
 */
using PlayFab.ClientModels;
using Quor.Models;

namespace Arena.Tests.Backend.Core;

public class CurrencyModuleTests
{
    /// <summary>
    /// TargetID here is P1 whichever profile is asked for, so a result naming another profile must
    /// take its id from the request.
    /// </summary>
    private const string Balances = """{"TargetID":"P1","Currencies":{"CR":{"Code":"CR","Value":700},"GC":{"Code":"GC","Value":9}}}""";

    [Fact]
    public void A_login_fills_the_cache_with_recharge_times_where_the_payload_has_them()
    {
        using var economy = new Economy();
        var next = new DateTime(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

        // EN has both a balance and recharge data and CR only a balance. XP has recharge data
        // without a balance, so it must not become a cache entry.
        economy.Login(currencies: new() { ["CR"] = 5000, ["EN"] = 3 },
            recharges: new() { ["EN"] = new VirtualCurrencyRechargeTime { RechargeMax = 5, RechargeTime = next, SecondsToRecharge = 60 }, ["XP"] = new() });

        var cache = economy.Currency.CacheCurrencies!;
        Assert.Equal(["CR", "EN"], cache.Keys);
        Assert.Equal((5000, false, 0, null, 0), (cache["CR"].Value, cache["CR"].Rechargeable, cache["CR"].MaxRecharge, cache["CR"].RechargeTime, cache["CR"].SecondsToRecharge));
        Assert.Equal((3, true, 5, next, 60), (cache["EN"].Value, cache["EN"].Rechargeable, cache["EN"].MaxRecharge, cache["EN"].RechargeTime, cache["EN"].SecondsToRecharge));
        Assert.Equal("3/5", cache["EN"].ToString());
    }

    [Fact]
    public void Without_preloading_the_cache_stays_absent_and_reads_as_zero_balances()
    {
        using var economy = new Economy();
        // Must precede Login, because the login event is what fills the cache.
        economy.AuthData.PreloadCurrency = false;

        economy.Login(currencies: new() { ["CR"] = 5000 });

        Assert.Null(economy.Currency.CacheCurrencies);
        // With no cache at all the read still returns an object, carrying the requested code and a
        // zero value.
        var credits = economy.Currency.GetFromCache("CR");
        Assert.Equal(("CR", 0, false), (credits.Code, credits.Value, credits.Rechargeable));
    }

    [Fact]
    public void An_own_add_calls_back_first_then_raises_the_event_and_leaves_the_cache_for_the_next_fetch()
    {
        using var economy = new Economy();
        economy.Login(currencies: new() { ["CR"] = 100 });
        // Three dollar signs make triple braces the holes, leaving the JSON's own braces literal.
        // The new balance is 150 whatever the amount, so 150 can only come from the answer.
        economy.Answer("AddProfileVirtualCurrency", p =>
            $$$"""{"TargetID":"{{{p["ProfileID"]}}}","BalanceChange":{{{p["Amount"]}}},"UpdatedCurrency":{"Code":"CR","Value":150}}""");
        var order = new List<string>();
        economy.Currency.OnCurrencyUpdated += c => order.Add($"event {c.Code} {c.Value}");

        economy.Currency.AddCurrencyToProfile("CR", 50, r => order.Add($"callback {r.TargetID} {r.BalanceChange}"));
        economy.Backend.PumpUntil(() => order.Count == 2);
        // Adding to another profile runs the callback but must not raise the event, hence the wait
        // for three entries and then Settle.
        economy.Currency.AddCurrencyToProfile("friend", "CR", 7, r => order.Add($"callback {r.TargetID} {r.BalanceChange}"));
        economy.Backend.PumpUntil(() => order.Count == 3);
        economy.Backend.Settle();
        // Passing no callback must still raise the event for the player's own balance.
        economy.Currency.AddCurrencyToProfile("CR", 1);
        economy.Backend.PumpUntil(() => order.Count == 4);
        economy.Backend.Settle();

        Assert.Equal(["callback P1 50", "event CR 150", "callback friend 7", "event CR 150"], order);
        // The answers said 150, yet the cache keeps the 100 from login until balances are fetched
        // again.
        Assert.Equal(100, economy.Currency.GetFromCache("CR").Value);
    }

    [Fact]
    public void A_change_request_raises_one_event_per_code_the_refetched_balances_hold()
    {
        using var economy = new Economy();
        economy.Answer("GetProfileVirtualCurrency", Balances);
        var events = new List<string>();
        economy.Currency.OnCurrencyUpdated += c => events.Add($"{c.Code} {c.Value}");

        // XX is missing from the fetched balances and raises nothing. GC was not asked for, so it
        // raises nothing either, but its 9 is cached.
        economy.Currency.ChangeRequest(["XX", "CR"]);
        economy.Backend.PumpUntil(() => events.Count > 0);
        economy.Backend.Settle();

        Assert.Equal(["CR 700"], events);
        Assert.Equal(9, economy.Currency.GetFromCache("GC").Value);
    }

    [Fact]
    public void Reading_another_profile_or_failing_leaves_the_cache_alone()
    {
        using var economy = new Economy();
        economy.Login(currencies: new() { ["CR"] = 100 });
        economy.Answer("GetProfileVirtualCurrency", Balances);
        QuorGetCurrenciesResult? friend = null, failed = null;

        economy.Currency.GetProfileCurrencies("friend", r => friend = r);
        economy.Backend.PumpUntil(() => friend is not null);
        // Replaces the earlier answer under the same name, so only the second read fails.
        economy.Answer("GetProfileVirtualCurrency", """{"Error":{"FabCode":1000,"QuorCode":22,"Message":"no"}}""");
        economy.Currency.GetProfileCurrencies(r => failed = r);
        economy.Backend.PumpUntil(() => failed is not null);

        Assert.Equal(("friend", 700), (friend!.TargetID, friend.Currencies!["CR"].Value));
        Assert.Equal((false, ErrorCode.INVALID_INPUT), (failed!.IsSuccess, failed.Error!.QuorCode));
        Assert.Equal(100, economy.Currency.GetFromCache("CR").Value);
        // Index 0 is the friend read, which shows that the login itself sent nothing.
        Assert.Equal(""""{"ProfileID":"friend"}"""", economy.Backend.Sent[0].Body["FunctionParameter"]!.ToString(Newtonsoft.Json.Formatting.None));
    }

    [Fact]
    public void Logout_makes_the_cache_absent()
    {
        using var economy = new Economy();
        economy.Login(currencies: new() { ["CR"] = 100 });

        economy.Currency.OnLogout();

        Assert.Null(economy.Currency.CacheCurrencies);
    }
}
