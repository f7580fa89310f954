/*
 * Turns the backend's clock past clan deadlines and checks which calls still work on either side
 * of them. Each test signs its players in, acts at 15:00 UTC, advances the clock and signs the
 * same custom ids in again before the next calls. Answers are collected first and asserted
 * together at the end, so a step must store what it reads before the clock moves on. xUnit builds
 * a new instance of the class for each test, so each has its own backend and begins at the same
 * instant.
 */
using Newtonsoft.Json.Linq;
using PlayFab;

namespace LocalBackend.Tests;

/// <summary>The clan rules that depend on time, on a backend whose clock the test turns.</summary>
public sealed class ClanTimeTests : IAsyncLifetime
{
    private readonly ClockedBackend _backend = new(new DateTimeOffset(2030, 3, 6, 15, 0, 0, TimeSpan.Zero));

    public Task InitializeAsync() => _backend.InitializeAsync();

    public Task DisposeAsync() => _backend.DisposeAsync();

    /// <summary>
    /// Each call builds a new client, while the same custom id leads back to the same player; the
    /// tests keep the ids in variables so they can replace their clients after a clock jump.
    /// </summary>
    private async Task<(PlayFabClient Client, string Id)> SignInAsync(string customId)
    {
        var client = _backend.NewClient();
        return (client, (await Api.LoginAsync(client, customId)).PlayFabId!);
    }

    private static async Task<string> CreateClanAsync(PlayFabClient owner, int visibility) =>
        (string)(await Api.RunOkAsync(owner, "CreateClan", new { DisplayName = "Timed " + Guid.NewGuid().ToString("N")[..8], Visibility = visibility }))["ClanID"]!;

    [Fact]
    public async Task Invitations_and_join_requests_lapse_after_their_lifetime()
    {
        var (ownerId, guestId, askerId) = ("owner-" + Guid.NewGuid(), "guest-" + Guid.NewGuid(), "asker-" + Guid.NewGuid());
        var (owner, _) = await SignInAsync(ownerId);
        var (guest, guestPlayer) = await SignInAsync(guestId);
        var (asker, askerPlayer) = await SignInAsync(askerId);
        var clan = await CreateClanAsync(owner, visibility: 1);
        await Api.RunOkAsync(owner, "InviteToClan", new { ID = guestPlayer });
        await Api.RunOkAsync(asker, "SendClanJoinRequest", new { ClanID = clan });

        // The lifetime is bracketed from both sides: at 71 hours the invitation and the request
        // must still be listed, and 2 hours later, at 73, both must be gone.
        _backend.Clock.Advance(TimeSpan.FromHours(71));
        (owner, _) = await SignInAsync(ownerId);
        (guest, _) = await SignInAsync(guestId);
        var stillOpen = (JArray)(await Api.RunOkAsync(guest, "GetProfileInvations", new { }))["Invitations"]!;
        var stillAsked = (JArray)(await Api.RunOkAsync(owner, "GetClanJoinRequestList", new { ClanID = clan }))["RequestList"]!;
        _backend.Clock.Advance(TimeSpan.FromHours(2));
        (owner, _) = await SignInAsync(ownerId);
        (guest, _) = await SignInAsync(guestId);
        var lapsed = (JArray)(await Api.RunOkAsync(guest, "GetProfileInvations", new { }))["Invitations"]!;
        // Leaving the list is not enough: accepting the lapsed invitation must be refused too, and
        // so must the lapsed join request below.
        var accept = await Api.RunAsync(guest, "AcceptClanInvation", new { ClanID = clan });
        var requests = (JArray)(await Api.RunOkAsync(owner, "GetClanJoinRequestList", new { ClanID = clan }))["RequestList"]!;
        var acceptRequest = await Api.RunAsync(owner, "AcceptClanJoinRequest", new { ProfileIDToJoin = askerPlayer, ClanID = clan });

        Assert.Single(stillOpen);
        Assert.Single(stillAsked);
        Assert.Empty(lapsed);
        Assert.Equal(22, Api.QuorCode(accept.Answer));
        Assert.Empty(requests);
        Assert.Equal(22, Api.QuorCode(acceptRequest.Answer));
        Assert.Equal(0, (int)(await Api.RunOkAsync(owner, "GetClanBadge", new { }))["RequestsCount"]!);
    }

    [Fact]
    public async Task The_tasks_of_a_day_take_points_until_midnight_and_only_an_admin_draws_the_next_ones_after_it()
    {
        var (ownerId, memberId) = ("owner-" + Guid.NewGuid(), "member-" + Guid.NewGuid());
        var (owner, _) = await SignInAsync(ownerId);
        var (member, _) = await SignInAsync(memberId);
        var clan = await CreateClanAsync(owner, visibility: 0);
        await Api.RunOkAsync(member, "JoinToClan", new { ClanID = clan });
        var first = await Api.RunOkAsync(member, "GetTasksForClan", new { ClanID = clan });
        var task = (string)first["Tasks"]![0]!["ID"]!;
        var early = await Api.RunAsync(owner, "ResetClanTasks", new { ClanID = clan });

        // 15:00 plus 9 hours lands exactly on 00:00 of 7 March, so the checks also settle that
        // midnight itself belongs to the new day.
        _backend.Clock.Advance(TimeSpan.FromHours(9));
        (owner, _) = await SignInAsync(ownerId);
        (member, _) = await SignInAsync(memberId);
        var late = await Api.RunAsync(member, "AddClanTaskPoints", new { ClanID = clan, TaskID = task, Points = 1, Method = 0 });
        var byMember = await Api.RunAsync(member, "ResetClanTasks", new { ClanID = clan });
        var reset = await Api.RunOkAsync(owner, "ResetClanTasks", new { ClanID = clan });
        // Takes its task id from the reset's answer, because the draw of the day before no longer
        // accepts points.
        var afterReset = await Api.RunAsync(member, "AddClanTaskPoints", new { ClanID = clan, TaskID = (string)reset["Tasks"]![0]!["ID"]!, Points = 1, Method = 0 });

        // Json.NET may hand the date over in local time, and DateTime equality compares ticks
        // without looking at the kind, so the value is brought to UTC first.
        Assert.Equal(new DateTime(2030, 3, 7, 0, 0, 0, DateTimeKind.Utc), ((DateTime)first["NextResetDate"]!).ToUniversalTime());
        Assert.Equal(46, Api.QuorCode(early.Answer));
        Assert.Equal(46, Api.QuorCode(late.Answer));
        Assert.Equal(60, Api.QuorCode(byMember.Answer));
        Assert.Equal(new DateTime(2030, 3, 8, 0, 0, 0, DateTimeKind.Utc), ((DateTime)reset["NextResetDate"]!).ToUniversalTime());
        Assert.Null(afterReset.Answer?["Error"]);
    }
}
