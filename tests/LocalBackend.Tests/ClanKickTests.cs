/*
 * Checks for each pairing of clan ranks whether KickClanMember goes through or which code refuses
 * it. The fixture signs in eight players once, since that work is the same for all cases. Each
 * case then founds a clan with the owner, lets the others join and take their ranks, tries one
 * kick and compares the answer with the member list. Disbanding the clan at the end frees the cast
 * for the next case.
 */
using Newtonsoft.Json.Linq;
using PlayFab;

namespace LocalBackend.Tests;

/// <summary>The same cast of players, signed in once, founds a fresh clan for every case and disbands it after.</summary>
public sealed class ClanKickFixture : IAsyncLifetime
{
    /// <summary>
    /// Created here rather than injected, so this fixture has to start and dispose the backend
    /// itself.
    /// </summary>
    public BackendFixture Backend { get; } = new();

    /// <summary>The cast by name: the owner, two of each other rank, and a player outside the clan.</summary>
    public Dictionary<string, (PlayFabClient Client, string Id)> Players { get; } = [];

    public async Task InitializeAsync()
    {
        // The backend has to be running before the first player can sign in.
        await Backend.InitializeAsync();
        // The "2" suffix is a convention the test relies on to find a second player of the same
        // rank.
        foreach (var name in new[] { "owner", "admin", "admin2", "officer", "officer2", "member", "member2", "outsider" })
        {
            var (client, login) = await Api.NewPlayerAsync(Backend);
            Players[name] = (client, login.PlayFabId!);
        }
    }

    public Task DisposeAsync() => Backend.DisposeAsync();
}

public sealed class ClanKickTests(ClanKickFixture cast) : IClassFixture<ClanKickFixture>
{
    private const int NotMember = 59;
    private const int NotEnoughRights = 60;
    private const int InvalidInput = 22;

    // Every rank against every rank (a second holder of the actor's own rank stands in for "the same rank"),
    // oneself and a player outside the clan; null is a kick that went through.
    public static TheoryData<string, string, int?> Cases => new()
    {
        { "owner", "admin", null }, { "owner", "officer", null }, { "owner", "member", null },
        { "owner", "self", InvalidInput }, { "owner", "outsider", NotMember },
        { "admin", "owner", NotEnoughRights }, { "admin", "admin", NotEnoughRights }, { "admin", "officer", null },
        { "admin", "member", null }, { "admin", "self", InvalidInput }, { "admin", "outsider", NotMember },
        { "officer", "owner", NotEnoughRights }, { "officer", "admin", NotEnoughRights }, { "officer", "officer", NotEnoughRights },
        { "officer", "member", null }, { "officer", "self", InvalidInput }, { "officer", "outsider", NotMember },
        { "member", "owner", NotEnoughRights }, { "member", "admin", NotEnoughRights }, { "member", "officer", NotEnoughRights },
        { "member", "member", NotEnoughRights }, { "member", "self", NotEnoughRights }, { "member", "outsider", NotEnoughRights },
    };

    /// <summary>
    /// The expected codes also fix the order of the checks. A plain member gets NotEnoughRights
    /// even for oneself or an outsider, so the right to kick is checked before the target; an
    /// officer, who may kick, gets InvalidInput and NotMember for those two.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public async Task A_member_kicks_only_a_member_of_lower_rank(string actor, string target, int? expected)
    {
        var players = cast.Players;
        var owner = players["owner"];
        var clan = (string)(await Api.RunOkAsync(owner.Client, "CreateClan", new
        {
            DisplayName = "Kick " + Guid.NewGuid().ToString("N")[..8], Description = "test", Visibility = 0, AvatarInfo = new { SimpleIconID = "wolf" },
        }))["ClanID"]!;
        try
        {
            foreach (var (name, role) in new[] { ("admin", "admins"), ("admin2", "admins"), ("officer", "officers"), ("officer2", "officers"), ("member", "members"), ("member2", "members") })
            {
                await Api.RunOkAsync(players[name].Client, "JoinToClan", new { ClanID = clan });
                // Joining already gives the members role, so only higher ranks need a change by
                // the owner.
                if (role != "members")
                    await Api.RunOkAsync(owner.Client, "ChangeClanMemberRole", new { ClanID = clan, ProfileIDToChange = players[name].Id, NewRoleID = role });
            }
            // "self" is the actor; a target equal to the actor's rank is the second holder, so
            // admin against admin kicks admin2; any other name is taken as it stands.
            var victim = target == "self" ? players[actor] : target == actor ? players[target + "2"] : players[target];

            var kick = await Api.RunAsync(players[actor].Client, "KickClanMember", new { ClanID = clan, ProfileIDToKick = victim.Id });

            Assert.Null(kick.Result.Error);
            // QuorCode gives null for an answer without an error, which matches the null of a kick
            // that went through.
            Assert.Equal(expected, Api.QuorCode(kick.Answer));
            var members = ((JArray)(await Api.RunOkAsync(owner.Client, "GetClanMembers", new { ClanID = clan }))["Members"]!)
                .Select(m => (string)m["ProfileID"]!);
            // The victim is still listed only if the kick was refused and the victim was ever
            // inside: admin against owner expects true, owner against member false, and owner
            // against outsider false despite the refusal.
            Assert.Equal(expected is not null && target != "outsider", members.Contains(victim.Id));
        }
        finally
        {
            // Runs even when an assert fails. A player can be in one clan only, so a clan left
            // behind would break the following cases.
            await Api.RunOkAsync(owner.Client, "DisbandClan", new { ClanID = clan });
        }
    }
}
