/*
 * Runs the adapter tables against a fake backend and checks that they are complete. The account
 * and economy rows are merged into one dictionary by name, and a theory runs each row twice, once
 * answered and once refused. Two further tests compare the table with the adapter interfaces,
 * found by reflection, and with the known function names, so a new operation or function without a
 * row fails. AssertJson does the body comparison after removing default members from the sent
 * side.
 */
using Newtonsoft.Json.Linq;
using Quor;
using Quor.Models;
using Quor.Playfab;

namespace Arena.Tests.Backend.Playfab;

public class AdapterSlotTests
{
    /// <summary>
    /// ToDictionary throws on a repeated name, which would fail the whole class at type
    /// initialization.
    /// </summary>
    private static readonly Dictionary<string, Slot> Slots =
        AccountAdapterSlots.All().Concat(EconomyAdapterSlots.All()).ToDictionary(slot => slot.Name);

    public static TheoryData<string> SlotNames() => new(Slots.Keys);

    [Theory]
    [MemberData(nameof(SlotNames))]
    public void Each_slot_sends_its_request_and_ends_in_the_callback_of_its_answer(string name)
    {
        var slot = Slots[name];
        // The fixed clock covers both runs, so values derived from the current time stay
        // repeatable.
        using var clock = InjectedClock.At(new DateTime(2026, 12, 29, 6, 0, 0), EconomyAdapterSlots.Zone);

        using (var backend = new FakeBackend())
        {
            var outcome = new Outcome();
            slot.Call(outcome);
            backend.PumpUntil(() => outcome.Successes > 0 || outcome.Failures.Count > 0);

            // The first request is the one the row describes; a successful purchase may send a
            // follow-up after it.
            var sent = backend.Sent[0];
            Assert.Equal(slot.Path, sent.Path);
            if (slot.Function is null)
            {
                AssertJson(slot.Json, sent.Body);
            }
            else
            {
                Assert.Equal(slot.Function, sent.FunctionName);
                // The request names the function and its parameter record and nothing else, so the client signs it
                // for the signed-in player.
                Assert.Equal(slot.Json is null ? ["FunctionName"] : ["FunctionName", "FunctionParameter"],
                    sent.Body.Properties().Select(p => p.Name));
                if (slot.Json is not null)
                {
                    AssertJson(slot.Json, sent.Body["FunctionParameter"]!);
                }
            }
            Assert.Equal(1, outcome.Successes);
            Assert.Empty(outcome.Failures);
        }

        using (var backend = new FakeBackend { Refuse = _ => true })
        {
            var outcome = new Outcome();
            slot.Call(outcome);
            backend.PumpUntil(() => outcome.Successes > 0 || outcome.Failures.Count > 0);
            // Gives a late second callback or an unwanted follow-up request time to show before
            // the counts are checked.
            backend.Settle();

            Assert.Equal(0, outcome.Successes);
            Assert.Equal("refused", Assert.Single(outcome.Failures).ErrorMessage);
            Assert.Single(backend.Sent);
        }
    }

    [Fact]
    public void The_table_holds_every_operation_of_every_adapter_interface()
    {
        var interfaces = typeof(FabExecuter).Assembly.GetTypes()
            .Where(t => t.IsInterface && t.Name.StartsWith("IFab", StringComparison.Ordinal) && t.Name != "IFabAuth");
        foreach (var contract in interfaces)
        {
            // Single makes the test throw if an interface has no implementing class or more than
            // one.
            var adapter = typeof(FabExecuter).Assembly.GetTypes().Single(t => t.IsClass && contract.IsAssignableFrom(t));
            // The dot stops one adapter's name from matching another that merely begins with it.
            // Overloads need a row apiece, since GetMethods counts them separately.
            var rows = Slots.Keys.Count(key => key.StartsWith(adapter.Name + ".", StringComparison.Ordinal));
            Assert.True(contract.GetMethods().Length == rows, $"{contract.Name} has {contract.GetMethods().Length} operations, the table {rows} rows");
        }
    }

    [Fact]
    public void The_adapters_send_every_function_name_but_the_servers_own()
    {
        string[] serversOwn =
        [
            "FindMatch", "CloseRoomVisibility", "GetTournamentState", "FindAndJoinTournament", "LeaveTournament",
            "UpdatePlayerTournamentPoint", "AddPlayerTournamentPoint", "FinishTournament", "GetTournament", "GetAllTournament",
            "StartBattlePassInstance", "StopBattlePassInstance", "StartSpecialOffer", "StopSpecialOffer", "UpdateMatchmakingQueue",
            "RemoveMatchmakingQueue", "StartDurableTask", "DurableContextProcess", "DurabaleTaskEnd", "SendNotification",
            "GetModeratorsList", "AddToModeratorList", "RemoveFromModeratorList", "GetEventQueueContainer", "StartQuorEventHandle",
            "StopQuorEventHandle", "ExecuteQuorEventHandle", "RevokeQuorEventHandle", "GetQuorEventsLogList", "CheckHealth", "ExampleTest",
        ];
        // The post steps of the two purchases follow a purchase, and the sign-in adapter sends the post-login call.
        string[] sentAfterAnother = ["PostPurchaseProccess", "PostStorePurchaseProccess", "GetPostAuthData"];

        var sent = Slots.Values.Where(s => s.Function is not null).Select(s => s.Function!).Concat(sentAfterAnother);

        // Compared as sorted sets without duplicates. It fails in both directions: for a listed
        // function that no row sends, and for a sent name that is unknown or listed as the
        // server's own.
        Assert.Equal(AzureFunctions.AllMethods().Except(serversOwn).Order(), sent.Distinct().Order());
    }

    [Fact]
    public void A_leaderboard_page_without_a_version_sends_none()
    {
        using var backend = new FakeBackend();
        var outcome = new Outcome();

        FabExecuter.Get<FabLeaderboard>().GetLeaderboard("p1", new QuorGetLeaderboardRequest { StatisticName = "kills" }, outcome.Ok, outcome.Fail);
        FabExecuter.Get<FabLeaderboard>().GetClanLeaderboard("c1", new QuorGetClanLeaderboardRequest { StatisticName = "kills" }, outcome.Ok, outcome.Fail);
        backend.PumpUntil(() => outcome.Successes == 2);

        // A missing member reads as a null reference, but an explicit JSON null is a JValue object
        // and would fail here.
        Assert.All(backend.Sent, r => Assert.Null(r.Body["FunctionParameter"]!["Version"]));
    }

    /// <summary>The actual JSON, without its members at their defaults (absent, 0, false), equals the expected one.</summary>
    internal static void AssertJson(string? expected, JToken actual)
    {
        var want = JToken.Parse(expected!);
        // Only the sent side is stripped, so an expected text containing 0, false or null can't
        // match.
        var got = WithoutDefaults(actual);
        Assert.True(JToken.DeepEquals(want, got), $"expected {want.ToString(Newtonsoft.Json.Formatting.None)}\n     got {got.ToString(Newtonsoft.Json.Formatting.None)}");
    }

    private static JToken WithoutDefaults(JToken token)
    {
        switch (token)
        {
            case JObject obj:
                var copy = new JObject();
                foreach (var property in obj.Properties())
                {
                    // Tested before descending, so an object left empty by stripping stays:
                    // {"A":0,"B":{"C":null}} becomes {"B":{}}.
                    if (!IsDefault(property.Value))
                    {
                        copy[property.Name] = WithoutDefaults(property.Value);
                    }
                }
                return copy;
            case JArray array:
                // Elements are kept even at their defaults, because dropping one would shift the
                // rest: [0,5] stays [0,5].
                return new JArray(array.Select(WithoutDefaults));
            default:
                return token;
        }
    }

    /// <summary>
    /// Empty strings, arrays and objects do not count as defaults, so a row has to expect them when
    /// they are sent.
    /// </summary>
    private static bool IsDefault(JToken value) => value.Type switch
    {
        JTokenType.Null => true,
        JTokenType.Boolean => !(bool)value,
        JTokenType.Integer => (long)value == 0,
        JTokenType.Float => (double)value == 0,
        _ => false,
    };
}
