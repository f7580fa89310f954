/*
 * Drives the matchmaking module step by step, with a fake adapter that holds its calls and a
 * runtime whose frames the test advances itself. A search goes through a fixed chain: cancel old
 * tickets, read the queue, create a ticket, read it once, then poll it until it is matched or
 * canceled. The test answers these calls in that order and moves time forward between polls.
 * `_fab.Pending` shows what the module is waiting for, and `_events` records status changes and
 * match starts. Answering out of step fails the test when no held call expects that type.
 */
using System.Reflection;
using Engine;
using Newtonsoft.Json.Linq;
using PlayFab;
using PlayFab.CloudScriptModels;
using PlayFab.MultiplayerModels;
using Quor;
using Quor.Context;
using Quor.Models;
using Quor.Playfab;
using Quor.Utils;

namespace Arena.Tests.Backend.Core;

public sealed class MatchmakingModuleTests : IDisposable
{
    /// <summary>
    /// A queue with both level rules, by difference and by equality, so that a ticket has to carry
    /// the level in both forms.
    /// </summary>
    private const string Queue = """{"MatchmakingQueue":{"Name":"duel","MaxMatchSize":2,"DifferenceRules":[{"Name":"QuorLevelDifference"}],"StringEqualityRules":[{"Name":"QuorLevelEquality"}]}}""";

    /// <summary>
    /// A field initializer, so the runtime exists before the constructor body creates the game
    /// object that carries the coroutine runner.
    /// </summary>
    private readonly BackendRuntime _runtime = BackendRuntime.WithEmptyResources();
    private readonly FakeMatchmaking _fab = new();
    private readonly TestMatchmakingModule _module;
    private readonly List<string> _events = [];

    public MatchmakingModuleTests()
    {
        _module = new TestMatchmakingModule(_fab, new GameObject("runner").AddComponent<CoroutineRunner>());
        // The handler reads `Status` while the event is running and still sees the old value,
        // since the module changes it after raising the event. That is where the "was" part comes
        // from.
        _module.OnStatusChanged += s => _events.Add($"{s} (was {_module.Status})");
        _module.OnMatchStart += m => _events.Add($"start {m.MatchID} {m.TicketID} {string.Join("+", m.Players!.Select(p => p.ProfileID))}");
    }

    /// <summary>
    /// Follows one search to its end. The player's level 7 goes out as the text "7" for the
    /// equality rule and as the number 7 for the difference rule, and a request without a wait time
    /// gets 120.
    /// </summary>
    [Fact]
    public void A_search_from_idle_creates_a_ticket_for_level_seven_polls_every_six_seconds_and_ends_matched()
    {
        var answers = new List<string>();
        _module.FindMatch(new QuorFindMatchRequest { QueueName = "duel" }, r => answers.Add($"{r.IsSuccess} {r.TicketID} {r.Queue?.QueueName}"));
        // Old tickets are cancelled first even when no search is running, and this raises no
        // event.
        _fab.Cancelled();
        _fab.Function(Queue);
        var created = _fab.Created.Single();
        Assert.Equal(("duel", 120, "E-1"), (created.Queue, created.Wait, created.Entity));
        var attributes = (JObject)created.Attributes!.DataObject!;
        Assert.Equal(("P-1", "7", "", 7.0), ((string?)attributes["ProfileID"], (string?)attributes["LevelEquality"],
            (string?)attributes["MatchmakingStringEquality"], (double)attributes["LevelDifference"]!));
        Assert.Null(attributes["ValueDifference"]?.ToObject<double?>());
        _fab.Answer(new CreateMatchmakingTicketResult { TicketId = "T-1" });
        // The caller is called back after this first read, not when the ticket is created. The
        // read does not change the status: WaitingForMatch is announced by the first poll.
        _fab.Answer(Ticket("WaitingForMatch"));
        Assert.Equal(["True T-1 duel"], answers);

        // At 5.9 seconds nothing has been asked yet; 0.2 more makes 6.1 and passes the interval of
        // six.
        Step(5.9f);
        Assert.Empty(_fab.Pending);
        Step(0.2f);
        _fab.Answer(Ticket("WaitingForMatch"));
        Step(6.1f);
        _fab.Answer(Ticket("WaitingForMatch"));
        Step(6.1f);
        // The ticket gives just the match id. The players come from a second read, and the start
        // event waits for it.
        _fab.Answer(Ticket("Matched", "M-1"));
        _fab.Answer(new GetMatchResult
        {
            MatchId = "M-1",
            Members = [Member("P-1"), Member("P-2")],
        });
        // Long enough for three more polls, to show that polling stops once matched.
        Step(20);

        Assert.Equal(["CreateTicket (was None)", "WaitingForMatch (was CreateTicket)", "Matched (was WaitingForMatch)", "start M-1 T-1 P-1+P-2"], _events);
        Assert.Equal((MatchmakingStatus.Matched, "T-1", "duel"), (_module.Status, _module.ActiveTicketID, _module.ActiveQueue));
        Assert.Empty(_fab.Pending);
    }

    /// <summary>
    /// The queue decides what is sent: it names no rules, so the given "x" and 3 are left out, as
    /// is the level. The text attributes are still present but empty, and the numbers are null. The
    /// given wait of 30 replaces the default.
    /// </summary>
    [Fact]
    public void A_queue_without_rules_sends_empty_texts_and_no_numbers_and_the_given_wait()
    {
        _module.FindMatch(new QuorFindMatchRequest { QueueName = "free", WaitTime = 30, StringEqualityValue = "x", DifferenceValue = 3 }, null);
        _fab.Cancelled();
        _fab.Function("""{"MatchmakingQueue":{"Name":"free","MaxMatchSize":8}}""");

        var created = _fab.Created.Single();
        var attributes = (JObject)created.Attributes!.DataObject!;
        Assert.Equal((30, "", ""), (created.Wait, (string?)attributes["LevelEquality"], (string?)attributes["MatchmakingStringEquality"]));
        Assert.All(new[] { "LevelDifference", "ValueDifference" }, name => Assert.Null(attributes[name]?.ToObject<double?>()));
    }

    /// <summary>
    /// Three cancels in a row. While idle, the callback reports success and no status event is
    /// raised. When the call fails, the search stays alive and the next poll comes after six
    /// seconds. When it succeeds, the status passes through Canceled to None, and ticket and queue
    /// are cleared.
    /// </summary>
    [Fact]
    public void A_cancel_while_idle_only_calls_back_a_failed_cancel_keeps_polling_and_a_good_one_ends_the_search()
    {
        var results = new List<bool>();
        _module.CancelMatch("duel", r => results.Add(r.IsSuccess));
        _fab.Cancelled();
        Assert.Empty(_events);
        Search();

        _module.CancelMatch("duel", r => results.Add(r.IsSuccess));
        _fab.Fail();
        Step(6.1f);
        Assert.Single(_fab.Pending);
        _fab.Answer(Ticket("WaitingForMatch"));
        _module.CancelMatch("duel", r => results.Add(r.IsSuccess));
        _fab.Cancelled();
        // Covers two poll intervals, so a poll left running would show up in `Pending`.
        Step(13);

        Assert.Equal([true, false, true], results);
        Assert.Equal(["CreateTicket (was None)", "WaitingForMatch (was CreateTicket)", "Canceled (was WaitingForMatch)", "None (was Canceled)"], _events);
        Assert.Equal(("", ""), (_module.ActiveTicketID, _module.ActiveQueue));
        Assert.Empty(_fab.Pending);
    }

    /// <summary>
    /// The second WaitingForPlayers and the unknown "Paused" raise no event, and polling goes on
    /// after them. "Canceled" from the backend ends the search just as the player's own cancel
    /// does.
    /// </summary>
    [Fact]
    public void Unknown_or_repeated_statuses_change_nothing_and_a_canceled_ticket_clears_the_search()
    {
        Search();
        foreach (var status in new[] { "WaitingForPlayers", "WaitingForPlayers", "Paused", "Canceled" })
        {
            Step(6.1f);
            _fab.Answer(Ticket(status));
        }
        Step(13);

        Assert.Equal(["CreateTicket (was None)", "WaitingForPlayers (was CreateTicket)", "Canceled (was WaitingForPlayers)", "None (was Canceled)"], _events);
        Assert.Empty(_fab.Pending);
    }

    /// <summary>
    /// The two failures are treated differently. If the first read fails, the search is given up:
    /// the caller hears of the failure and the new ticket is cancelled, so that it does not stay
    /// open. If a later poll fails, the search goes on and asks again after six seconds.
    /// </summary>
    [Fact]
    public void A_ticket_whose_first_read_fails_is_cancelled_and_a_failed_poll_is_retried()
    {
        var results = new List<bool>();
        _module.FindMatch(new QuorFindMatchRequest { QueueName = "duel" }, r => results.Add(r.IsSuccess));
        _fab.Cancelled();
        _fab.Function(Queue);
        _fab.Answer(new CreateMatchmakingTicketResult { TicketId = "T-1" });
        _fab.Fail();
        Assert.Equal([false], results);
        // Also serves as a check, since it fails when the module has sent no cancel for the
        // ticket.
        _fab.Cancelled();
        Step(7);
        Assert.Empty(_fab.Pending);

        Search();
        Step(6.1f);
        _fab.Fail();
        Step(6.1f);
        Assert.Single(_fab.Pending);
    }

    /// <summary>
    /// The old ticket's poll is still unanswered when the second search starts. Its answer,
    /// "Matched", comes in after T-2 exists and must be dropped: no event is raised, no match is
    /// read, and T-2 stays active.
    /// </summary>
    [Fact]
    public void A_new_search_cancels_the_running_one_and_a_late_answer_of_the_old_ticket_starts_nothing()
    {
        Search();
        Step(6.1f);
        _module.FindMatch(new QuorFindMatchRequest { QueueName = "duel" }, null);
        _fab.Cancelled();
        _fab.Function(Queue);
        _fab.Answer(new CreateMatchmakingTicketResult { TicketId = "T-2" });
        // Goes to the old poll, because that is the oldest held call waiting for a ticket; the
        // answer after it goes to the first read of T-2.
        _fab.Answer(Ticket("Matched", "M-old"));
        _fab.Answer(new GetMatchmakingTicketResult { TicketId = "T-2", QueueName = "duel", Status = "WaitingForMatch" });
        Step(6.1f);

        Assert.Equal(["CreateTicket (was None)", "Canceled (was CreateTicket)", "None (was Canceled)", "CreateTicket (was None)"], _events);
        Assert.Equal("T-2", _module.ActiveTicketID);
        // One held call means that one polling loop is running, not one for each search.
        Assert.Single(_fab.Pending);
    }

    /// <summary>
    /// A ticket is cancelled on logout just while a search is running. Queue, ticket and status are
    /// cleared at once, without waiting for the answer to that cancel.
    /// </summary>
    [Fact]
    public void A_logout_mid_search_cancels_the_ticket_on_the_backend_and_one_while_idle_or_matched_sends_nothing()
    {
        _module.OnLogout();
        var idle = _fab.Cancels.Count;
        Search();
        // A search sends a cancel of its own when it starts, so the record is emptied to leave the
        // one from the logout.
        _fab.Cancels.Clear();

        _module.OnLogout();
        var searching = _fab.Cancels.ToList();
        Step(13);

        Assert.Equal(0, idle);
        Assert.Equal([("duel", "E-1")], searching);
        Assert.Equal((MatchmakingStatus.None, "", ""), (_module.Status, _module.ActiveQueue, _module.ActiveTicketID));
        // The held call is the logout's own cancel, which has no answer yet; a poll would make it
        // two.
        Assert.Single(_fab.Pending);

        // Without this the next search's cancel answer would go to the logout's older call, and
        // the search would not move on.
        _fab.Pending.Clear();
        Search();
        Step(6.1f);
        _fab.Answer(Ticket("Matched", "M-1"));
        _fab.Answer(new GetMatchResult { MatchId = "M-1", Members = [Member("P-1"), Member("P-2")] });
        _fab.Cancels.Clear();
        _module.OnLogout();
        Assert.Empty(_fab.Cancels);
    }

    public void Dispose() => _runtime.Dispose();

    /// <summary>
    /// Brings the module to a running search: ticket T-1 is read once, the status is CreateTicket
    /// and the next poll is due in six seconds. The event list is reset to one known entry, so
    /// tests that had events earlier start from the same point.
    /// </summary>
    private void Search()
    {
        _module.FindMatch(new QuorFindMatchRequest { QueueName = "duel" }, null);
        _fab.Cancelled();
        _fab.Function(Queue);
        _fab.Answer(new CreateMatchmakingTicketResult { TicketId = "T-1" });
        _fab.Answer(Ticket("WaitingForMatch"));
        _events.Clear();
        _events.Add("CreateTicket (was None)");
    }

    /// <summary>
    /// Advances in frames of a tenth of a second, so 6.1 becomes 61 frames. The rounding keeps a
    /// float product just below a whole number from losing a frame.
    /// </summary>
    private void Step(float seconds) => _runtime.Runtime.StepFrames((int)Math.Round(seconds * 10), 0.1f);

    /// <summary>
    /// Stands for the ticket T-1 in the queue "duel"; an answer for another ticket has to be
    /// written out, as for T-2.
    /// </summary>
    private static GetMatchmakingTicketResult Ticket(string status, string? match = null) =>
        new() { TicketId = "T-1", QueueName = "duel", Status = status, MatchId = match };

    /// <summary>
    /// The profile id is read from the member's attributes, which are JSON text, and not from the
    /// entity id. With `$$`, single braces stay part of the JSON and double ones insert the value.
    /// </summary>
    private static MatchmakingPlayerWithTeamAssignment Member(string profile) => new()
    {
        Entity = new EntityKey { Id = "E-" + profile },
        Attributes = new MatchmakingPlayerAttributes { EscapedDataObject = $$"""{"ProfileID":"{{profile}}"}""" },
    };

    /// <summary>The matchmaking adapter with its continuations held until the test answers them in order.</summary>
    private sealed class FakeMatchmaking : IFabMatchmaking
    {
        public List<(string? Queue, int Wait, string? Entity, MatchmakingPlayerAttributes? Attributes)> Created { get; } = [];

        /// <summary>
        /// Kept as plain delegates because the result types differ, in the order of the calls.
        /// </summary>
        public List<(Delegate Success, Action<PlayFabError>? Failed)> Pending { get; } = [];

        public void GetMatchmakingList(Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) => Hold(onSuccess, onFailed);

        public void CreateTicket(string? queueName, int waitTime, string? entityID, MatchmakingPlayerAttributes? attributes,
            Action<CreateMatchmakingTicketResult>? onSuccess, Action<PlayFabError>? onFailed)
        {
            Created.Add((queueName, waitTime, entityID, attributes));
            Hold(onSuccess, onFailed);
        }

        public void GetMatchmakingTicket(string? queueName, string? ticketID, Action<GetMatchmakingTicketResult>? onSuccess, Action<PlayFabError>? onFailed) =>
            Hold(onSuccess, onFailed);

        public void GetQueue(string? queueName, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) => Hold(onSuccess, onFailed);

        public void GetMatch(string? queueName, string? matchID, Action<GetMatchResult>? onSuccess, Action<PlayFabError>? onFailed) => Hold(onSuccess, onFailed);

        /// <summary>
        /// Recorded when the call is made, so a cancel can be checked without being answered.
        /// </summary>
        public List<(string? Queue, string? Entity)> Cancels { get; } = [];

        public void CancelMatchForPlayer(string? queueName, string? entityID, Action<CancelAllMatchmakingTicketsForPlayerResult>? onSuccess, Action<PlayFabError>? onFailed)
        {
            Cancels.Add((queueName, entityID));
            Hold(onSuccess, onFailed);
        }

        public void GetMatch(string? queueName, string? matchID, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) => Hold(onSuccess, onFailed);

        /// <summary>Answers the oldest waiting call that expects a <typeparamref name="T"/>.</summary>
        public void Answer<T>(T answer)
        {
            // The type of the success callback tells the calls apart, so an answer can pass over
            // older calls of another type.
            var index = Pending.FindIndex(p => p.Success is Action<T>);
            Assert.True(index >= 0, $"no call waits for a {typeof(T).Name}");
            var (success, _) = Pending[index];
            // Removed before the callback runs, because the callback may make the next call and
            // add it to this list.
            Pending.RemoveAt(index);
            ((Action<T>)success)(answer);
        }

        public void Cancelled() => Answer(new CancelAllMatchmakingTicketsForPlayerResult());

        /// <summary>
        /// Function results reach the module as compressed text, so the JSON is packed the same way
        /// here.
        /// </summary>
        public void Function(string json) => Answer(new ExecuteFunctionResult { FunctionResult = Compressor.Compress(json) });

        /// <summary>
        /// Fails the oldest held call whatever its type, so the call that should fail must be first
        /// in the list.
        /// </summary>
        public void Fail() => Take().Failed!(new PlayFabError { ErrorMessage = "down" });

        private (Delegate Success, Action<PlayFabError>? Failed) Take()
        {
            Assert.NotEmpty(Pending);
            var next = Pending[0];
            Pending.RemoveAt(0);
            return next;
        }

        private void Hold(Delegate? onSuccess, Action<PlayFabError>? onFailed) => Pending.Add((onSuccess!, onFailed));
    }

    /// <summary>
    /// Hands the fake adapter and the test's runner to the module. The profile is made anew on each
    /// read, which does no harm because its values are fixed.
    /// </summary>
    private sealed class TestMatchmakingModule(IFabMatchmaking fab, ICoroutineRunner runner) : QuorMatchmakingModule
    {
        protected override IFabMatchmaking FabMatchmaking => fab;
        protected override IProfile Profile => LevelSevenProfile.Create();
        public override ICoroutineRunner CoroutineRunner => runner;
    }

#pragma warning disable CA1852 // a dispatch proxy derives from its class at run time, so it must stay unsealed
    /// <summary>
    /// Answers the three profile values that a search reads: profile id, entity id and level. Any
    /// other member throws and so shows up as a failing test.
    /// </summary>
    internal class LevelSevenProfile : DispatchProxy
#pragma warning restore CA1852
    {
        public static IProfile Create() => Create<IProfile, LevelSevenProfile>();

        protected override object? Invoke(MethodInfo? method, object?[]? args) => method?.Name switch
        {
            "get_ProfileID" => "P-1",
            "get_EntityID" => "E-1",
            "get_CachedLevelInfo" => new LevelInfo { CurrentLevel = 7 },
            _ => throw new NotSupportedException(method?.Name),
        };
    }
}
