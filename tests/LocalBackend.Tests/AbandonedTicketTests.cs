/*
 * Runs matchmaking against a live backend whose clock the tests can move, and checks when a
 * waiting ticket is cancelled though its player never asked for that. The tests sign players in
 * through SignInAsync, create tickets with the helpers of MatchmakingTests and read the statuses
 * back through a client, or from the database where no session is left to ask with. The order of
 * calls carries the proof: bob searches last, when a ticket of ann's that was still waiting could
 * pair with his.
 */
using LocalBackend.Storage;
using Microsoft.Extensions.DependencyInjection;
using PlayFab;
using PlayFab.ClientModels;

namespace LocalBackend.Tests;

/// <summary>A player has at most one waiting ticket: a search left behind (in another queue, by a game that signed in
/// again, by a session that ended) is cancelled, so nobody is matched into a game its player has left.</summary>
public sealed class AbandonedTicketTests : IAsyncLifetime
{
    /// <summary>
    /// Given to ann's and bob's QuorArena tickets alike, so a difference in attributes cannot be
    /// what keeps them apart.
    /// </summary>
    private static readonly object Night = new { MatchmakingStringEquality = "night" };

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so moving this clock or signing in
    /// "ann" in one test leaves the others untouched.
    /// </summary>
    private readonly ClockedBackend _backend = new(new DateTimeOffset(2030, 5, 14, 12, 0, 0, TimeSpan.Zero));

    public Task InitializeAsync() => _backend.InitializeAsync();

    public Task DisposeAsync() => _backend.DisposeAsync();

    [Fact]
    public async Task A_new_ticket_in_another_queue_cancels_the_players_first_and_it_matches_nobody()
    {
        var (ann, annLogin) = await SignInAsync("ann");
        var (bob, bobLogin) = await SignInAsync("bob");
        var first = await MatchmakingTests.CreateAsync(ann, annLogin, "QuorArena", Night);
        var second = await MatchmakingTests.CreateAsync(ann, annLogin, "QuorDuel", new { LevelDifference = 3.0 });
        var bobs = await MatchmakingTests.CreateAsync(bob, bobLogin, "QuorArena", Night);

        var abandoned = (await MatchmakingTests.TicketAsync(ann, first, "QuorArena")).Ok;
        Assert.Equal(("Canceled", "Requested"), (abandoned.Status, abandoned.CancellationReasonString));
        Assert.Equal("WaitingForMatch", (await MatchmakingTests.TicketAsync(ann, second, "QuorDuel")).Ok.Status);
        Assert.Equal("WaitingForMatch", (await MatchmakingTests.TicketAsync(bob, bobs, "QuorArena")).Ok.Status);
    }

    [Fact]
    public async Task Signing_in_again_cancels_the_search_of_the_game_before()
    {
        var (ann, annLogin) = await SignInAsync("ann");
        var searched = await MatchmakingTests.CreateAsync(ann, annLogin, "QuorArena", Night);
        // The same name gives the same custom id, so this is ann's account again on a second
        // client.
        var (again, _) = await SignInAsync("ann");
        var (bob, bobLogin) = await SignInAsync("bob");
        var bobs = await MatchmakingTests.CreateAsync(bob, bobLogin, "QuorArena", Night);

        Assert.Equal("WaitingForMatch", (await MatchmakingTests.TicketAsync(bob, bobs, "QuorArena")).Ok.Status);
        var left = (await MatchmakingTests.TicketAsync(again, searched, "QuorArena")).Ok;
        Assert.Equal(("Canceled", "Requested"), (left.Status, left.CancellationReasonString));
    }

    [Fact]
    public async Task A_ticket_whose_players_session_has_ended_is_cancelled_before_it_matches()
    {
        var (ann, annLogin) = await SignInAsync("ann");
        // Ann searches 23 h 40 min after signing in, while her session is still accepted. Another
        // 30 minutes make 24 h 10 min, past the session's end but only half of the ticket's 3600
        // seconds, so the ticket's own time limit cannot be what cancels it.
        _backend.Clock.Advance(TimeSpan.FromHours(23) + TimeSpan.FromMinutes(40));
        var searched = await MatchmakingTests.CreateAsync(ann, annLogin, "QuorArena", Night, giveUp: 3600);
        _backend.Clock.Advance(TimeSpan.FromMinutes(30));
        var (bob, bobLogin) = await SignInAsync("bob");
        var bobs = await MatchmakingTests.CreateAsync(bob, bobLogin, "QuorArena", Night);

        Assert.Equal("WaitingForMatch", (await MatchmakingTests.TicketAsync(bob, bobs, "QuorArena")).Ok.Status);
        // Ann's session is over, so the row is read straight from the database. Its reason is
        // "Internal", where a newer ticket or sign-in leaves "Requested".
        var stored = _backend.Host.Services.GetRequiredService<Database>().Read(tx =>
            tx.SingleValue("SELECT status, cancellation FROM match_tickets WHERE id = $id", r => (r.GetString(0), r.GetString(1)), ("$id", searched)));
        Assert.Equal(("Canceled", "Internal"), stored);
    }

    private async Task<(PlayFabClient Client, LoginResult Login)> SignInAsync(string name)
    {
        var client = _backend.NewClient();
        // The last eight characters of the data directory tie the id to this backend, while the
        // same name still maps to the same player within a test.
        return (client, await Api.LoginAsync(client, name + "-" + _backend.DataDirectory[^8..]));
    }
}
