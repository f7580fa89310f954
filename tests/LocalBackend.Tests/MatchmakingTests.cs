/*
 * Checks matchmaking through the PlayFab client calls and the matching cloud functions. Tickets
 * are opened with CreateAsync and read back with TicketAsync, and their status shows whether
 * players were paired, timed out or cancelled. The tests rely on the seeded queues: QuorDuel pairs
 * two players by level difference, and QuorArena by an equal string. They also check that tickets
 * and matches are closed to players who have no part in them.
 */
using Newtonsoft.Json.Linq;
using PlayFab;
using PlayFab.ClientModels;
using PlayFab.MultiplayerModels;

namespace LocalBackend.Tests;

public sealed class MatchmakingTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    [Fact]
    public async Task Two_signed_in_players_within_the_level_difference_are_matched_and_only_they_read_the_match()
    {
        var (ann, annLogin) = await Api.NewPlayerAsync(backend);
        var (bob, bobLogin) = await Api.NewPlayerAsync(backend);
        var (carl, carlLogin) = await Api.NewPlayerAsync(backend);

        // Carl waits first, so the queue must pass over him. QuorDuel allows a difference of 5:
        // Ann and Bob are |3 - 7| = 4 apart, while Carl at 30 is 27 from Ann and 23 from Bob.
        var far = await CreateAsync(carl, carlLogin, "QuorDuel", new { ProfileID = carlLogin.PlayFabId, LevelDifference = 30.0 });
        var annTicket = await CreateAsync(ann, annLogin, "QuorDuel", new { ProfileID = annLogin.PlayFabId, LevelDifference = 3.0 });
        Assert.Equal("WaitingForMatch", (await TicketAsync(ann, annTicket)).Ok.Status);
        var bobTicket = await CreateAsync(bob, bobLogin, "QuorDuel", new { ProfileID = bobLogin.PlayFabId, LevelDifference = 7.0 });

        var annView = (await TicketAsync(ann, annTicket)).Ok;
        var bobView = (await TicketAsync(bob, bobTicket)).Ok;
        // Both tickets are matched on the first read after Bob joins, and the tuple also requires
        // them to share one match id.
        Assert.Equal(("Matched", "Matched", annView.MatchId), (annView.Status, bobView.Status, bobView.MatchId));
        Assert.Equal("WaitingForMatch", (await TicketAsync(carl, far)).Ok.Status);
        // Carl is signed in and knows the ticket id, but it is not his ticket.
        Assert.NotNull((await TicketAsync(carl, annTicket)).Error);

        var match = (await Api.Call<GetMatchRequest, GetMatchResult>(bob.GetMatch,
            new GetMatchRequest { QueueName = "QuorDuel", MatchId = annView.MatchId, ReturnMemberAttributes = true })).Ok;
        // Members come in the order their tickets were created, and are known by entity id rather
        // than PlayFabId.
        Assert.Equal([annLogin.EntityToken!.Entity!.Id, bobLogin.EntityToken!.Entity!.Id], match.Members!.Select(m => m.Entity!.Id));
        // Asking for member attributes returns what each player sent with the ticket.
        Assert.Equal(bobLogin.PlayFabId, (string?)JObject.FromObject(match.Members![1].Attributes!.DataObject!)["ProfileID"]);
        Assert.NotNull((await Api.Call<GetMatchRequest, GetMatchResult>(carl.GetMatch,
            new GetMatchRequest { QueueName = "QuorDuel", MatchId = annView.MatchId })).Error);
        // The cloud function must describe the same match as the client call, under its own member
        // names.
        var described = await Api.RunOkAsync(ann, "GetMatch", new { Queue = "QuorDuel", MatchID = annView.MatchId });
        Assert.Equal(2, ((JArray)described["Members"]!).Count);
    }

    [Fact]
    public async Task Tickets_give_up_after_their_seconds_and_are_cancelled_only_by_their_own_entity()
    {
        var (ann, annLogin) = await Api.NewPlayerAsync(backend);
        var (bob, bobLogin) = await Api.NewPlayerAsync(backend);
        // Zero seconds makes the ticket expire at once, so the timeout is seen without a sleep.
        // Ann can then open another ticket in the same queue.
        var quick = await CreateAsync(ann, annLogin, "QuorArena", new { MatchmakingStringEquality = "night" }, giveUp: 0);
        var ticket = (await TicketAsync(ann, quick, "QuorArena")).Ok;
        Assert.Equal(("Canceled", "Timeout"), (ticket.Status, ticket.CancellationReasonString));

        var waiting = await CreateAsync(ann, annLogin, "QuorArena", new { MatchmakingStringEquality = "night" });
        var foreign = await Api.Call<CancelAllMatchmakingTicketsForPlayerRequest, CancelAllMatchmakingTicketsForPlayerResult>(bob.CancelAllMatchmakingTicketsForPlayer,
            new CancelAllMatchmakingTicketsForPlayerRequest { QueueName = "QuorArena", Entity = annLogin.EntityToken!.Entity });
        Assert.Equal(PlayFabErrorCode.NotAuthorized, foreign.Error?.Error);
        // Bob names Ann's entity as the creator; the backend must compare it with the signed-in
        // caller instead of trusting the request.
        var forged = await Api.Call<CreateMatchmakingTicketRequest, CreateMatchmakingTicketResult>(bob.CreateMatchmakingTicket, new CreateMatchmakingTicketRequest
        {
            QueueName = "QuorArena",
            GiveUpAfterSeconds = 60,
            Creator = new MatchmakingPlayer { Entity = annLogin.EntityToken!.Entity, Attributes = new MatchmakingPlayerAttributes { DataObject = new { } } },
        });
        Assert.Equal(PlayFabErrorCode.NotAuthorized, forged.Error?.Error);
        // "day" does not equal "night", so Bob's ticket leaves Ann's waiting. This also shows that
        // his failed cancel did not touch it.
        await CreateAsync(bob, bobLogin, "QuorArena", new { MatchmakingStringEquality = "day" });
        Assert.Equal("WaitingForMatch", (await TicketAsync(ann, waiting, "QuorArena")).Ok.Status);

        (await Api.Call<CancelAllMatchmakingTicketsForPlayerRequest, CancelAllMatchmakingTicketsForPlayerResult>(ann.CancelAllMatchmakingTicketsForPlayer,
            new CancelAllMatchmakingTicketsForPlayerRequest { QueueName = "QuorArena", Entity = annLogin.EntityToken!.Entity })).Ok.ToString();
        // The same request that was refused to Bob works when Ann sends it for her own entity.
        Assert.Equal("Canceled", (await TicketAsync(ann, waiting, "QuorArena")).Ok.Status);
    }

    [Fact]
    public async Task The_queue_list_names_the_seeded_rules()
    {
        var (player, _) = await Api.NewPlayerAsync(backend);

        var list = (JArray)(await Api.RunOkAsync(player, "GetMatchmakingList", new { }))["MatchMakingQueues"]!;
        var duel = (await Api.RunOkAsync(player, "GetMatchmakingQueue", new { Queue = "QuorDuel" }))["MatchmakingQueue"]!;

        // A queue may lack either kind of rule, so a missing list counts as empty. Distinct and
        // Order keep the check independent of how many queues share a rule and in what order they
        // are listed.
        var rules = list.SelectMany(q => (q["StringEqualityRules"] ?? new JArray()).Concat(q["DifferenceRules"] ?? new JArray())).Select(r => (string)r["Name"]!);
        Assert.Equal(["QuorLevelDifference", "QuorLevelEquality", "QuorStringEquality", "QuorValueDifference"], rules.Distinct().Order());
        // The first test depends on this difference of 5 and on a match size of two.
        Assert.Equal((2, 5.0), ((int)duel["MaxMatchSize"]!, (double)duel["DifferenceRules"]![0]!["Difference"]!));
        Assert.Equal(22, await ProfileFunctionsTests.ErrorCode(player, "GetMatchmakingQueue", new { Queue = "nope" }));
    }

    /// <summary>
    /// Opens a ticket for the player's own entity and returns its id. The default of 120 seconds
    /// keeps the ticket alive for the length of a test.
    /// </summary>
    internal static async Task<string> CreateAsync(PlayFabClient client, LoginResult login, string queue, object attributes, int giveUp = 120) =>
        (await Api.Call<CreateMatchmakingTicketRequest, CreateMatchmakingTicketResult>(client.CreateMatchmakingTicket, new CreateMatchmakingTicketRequest
        {
            QueueName = queue,
            GiveUpAfterSeconds = giveUp,
            Creator = new MatchmakingPlayer { Entity = login.EntityToken!.Entity, Attributes = new MatchmakingPlayerAttributes { DataObject = attributes } },
        })).Ok.TicketId!;

    internal static Task<Outcome<GetMatchmakingTicketResult>> TicketAsync(PlayFabClient client, string ticket, string queue = "QuorDuel") =>
        Api.Call<GetMatchmakingTicketRequest, GetMatchmakingTicketResult>(client.GetMatchmakingTicket,
            new GetMatchmakingTicketRequest { QueueName = queue, TicketId = ticket });
}
