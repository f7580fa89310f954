/*
 * Plays one clan's life from founding to disbanding, with an owner and a joiner who sign in by
 * turns. Each step builds on the one before: the id from the first login is needed for the
 * acceptance, the created clan for the join request, and the membership for the refused kick. The
 * modules hold one session at a time, so each turn ends with a logout before the other player
 * signs in. A player learns what the other has done from the next login, and the assertions after
 * SignIn read exactly that. The nested SignIn and the Run helper turn callbacks into awaited
 * results.
 */
using Arena.Hosting;
using Engine;
using Quor;
using Quor.Core.Auth;
using Quor.Models;
using static Arena.Tests.Backend.LoopbackAnswers;

namespace Arena.Tests.Backend.Core;

/// <summary>The clan module against the in-process local backend, over real HTTP, with two players taking turns on
/// the one set of modules.</summary>
public sealed class ClansOverHttpTests : IDisposable
{
    /// <summary>
    /// The runtime and the launch settings share this folder, and a name unique to the instance
    /// keeps its data apart from other runs.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("arena-clans-").FullName;

    [Fact]
    public async Task A_clan_takes_a_member_by_request_a_plain_member_cannot_kick_an_item_goes_to_the_clan_and_back_and_disbanding_leaves_both_clanless()
    {
        using var runtime = new Runtime(new RuntimeOptions { Headless = true, DataFolder = _data });
        // Declared after the runtime and so disposed before it, while the runtime it was opened on
        // is still there.
        await using var connection = await BackendConnection.OpenAsync(runtime, LaunchSettings.Load(_data));
        var auth = QuorModule.Get<QuorAuthModule>();
        var clans = QuorModule.Get<QuorClanModule>();
        var profile = QuorModule.Get<QuorProfileModule>();
        // The random part makes both accounts new to the backend, and signing in again with the
        // same custom id brings back the same player.
        var (owner, joiner) = ("owner-" + Guid.NewGuid().ToString("N"), "joiner-" + Guid.NewGuid().ToString("N"));
        async Task<string> SignIn(string customId)
        {
            var login = await Run<QuorLoginResult>(runtime, r => auth.LoginWithCustomID(customId, r));
            Assert.True(login.IsSuccess, login.Error?.Message);
            return login.ProfileID!;
        }

        // The joiner signs in first only to learn the profile id, which the owner needs later to
        // accept the request.
        var joinerId = await SignIn(joiner);
        await Run<BaseAuthResult>(runtime, auth.Logout);
        var ownerId = await SignIn(owner);
        var created = await Run<QuorCreateClanResult>(runtime, r => clans.CreateClan(new QuorCreateClanRequest
        {
            DisplayName = "Wheels " + Random.Shared.Next(10_000, 99_999), Visibility = ClanVisibility.BY_REQUEST,
        }, r));
        Assert.True(created.IsSuccess, created.Error?.Message);
        Assert.Equal((created.ClanID, "admins", true), (clans.CurrentClanID, clans.CurrentRoleID, profile.ExistInClan));

        // The owner puts a spare car into the clan's inventory and takes it back.
        var spare = (await Run<QuorGetInventoryResult>(runtime, r => QuorModule.Get<QuorInventoryModule>().GetInventory(r)))
            .QuorInstances!.Single(i => i.ItemID == "sedan1").InstanceID!;
        var given = await Run<QuorClanTransferItemResult>(runtime, r => clans.TransferItemFromProfileToClan(spare, r));
        var held = await Run<QuorGetInventoryResult>(runtime, r => clans.GetClanInventory(created.ClanID!, r));
        // Uses the same instance id as the transfer into the clan: the car keeps its id when it
        // changes hands, which the check on the held items confirms.
        var taken = await Run<QuorClanTransferItemResult>(runtime, r => clans.TransferItemFromClanToProfile(spare, r));
        var heldAfter = await Run<QuorGetInventoryResult>(runtime, r => clans.GetClanInventory(created.ClanID!, r));
        // The message shows the first transfer's error if there is one, otherwise the second's.
        Assert.True(given.IsSuccess && taken.IsSuccess, given.Error?.Message ?? taken.Error?.Message);
        Assert.Equal((ownerId, created.ClanID, spare), (given.ProfileID, given.ClanID, given.ItemInstanceID));
        Assert.Equal([spare], held.QuorInstances!.Select(i => i.InstanceID));
        Assert.Empty(heldAfter.QuorInstances!);
        await Run<BaseAuthResult>(runtime, auth.Logout);

        await SignIn(joiner);
        // Because the clan was created as BY_REQUEST, this only files a request; the joiner
        // becomes a member when the owner accepts.
        var asked = await Run<QuorBaseResult>(runtime, r => clans.SendJoinRequest(created.ClanID!, r));
        Assert.True(asked.IsSuccess, asked.Error?.Message);
        await Run<BaseAuthResult>(runtime, auth.Logout);

        await SignIn(owner);
        var accepted = await Run<QuorAcceptDeclineClanRequestResult>(runtime, r => clans.AcceptProfileJoinRequest(joinerId, r));
        Assert.Equal(joinerId, accepted.ProfileEntity?.ProfileID);
        await Run<BaseAuthResult>(runtime, auth.Logout);

        await SignIn(joiner);
        // The acceptance happened in the owner's session, so the joiner's clan and role can only
        // have come with this login.
        Assert.Equal((created.ClanID, "members"), (clans.CurrentClanID, clans.CurrentRoleID));
        var kick = await Run<QuorBaseResult>(runtime, r => clans.KickClanMember(ownerId, r));
        Assert.Equal((false, ErrorCode.NOT_ENOUGH_RIGHTS), (kick.IsSuccess, kick.Error?.QuorCode));
        await Run<BaseAuthResult>(runtime, auth.Logout);

        await SignIn(owner);
        var members = await Run<QuorGetClanMembersResult>(runtime, r => clans.GetClanMemberships(created.ClanID!, QuorProfileConstraints.Default(), r));
        // The owner still being listed shows that the refused kick changed nothing on the backend
        // either.
        Assert.Equal([ownerId, joinerId], members.Members!.Select(m => m.ProfileID));
        var disbanded = await Run<QuorBaseResult>(runtime, clans.DisbandClan);
        Assert.True(disbanded.IsSuccess, disbanded.Error?.Message);
        // The owner's two copies are cleared by the operation itself, without a new login; the
        // joiner's are checked after one.
        Assert.Equal(("", false, false), (profile.ClanID, profile.ExistInClan, clans.ExistInClan));
        await Run<BaseAuthResult>(runtime, auth.Logout);

        await SignIn(joiner);
        Assert.Equal(("", false, false), (profile.ClanID, profile.ExistInClan, clans.ExistInClan));
        await Run<BaseAuthResult>(runtime, auth.Logout);
    }

    public void Dispose()
    {
        Credential.Clear();
        // A file still in use must not turn a passed test into a failed one, so a folder that
        // cannot be deleted is left behind. Exceptions other than IOException still surface.
        try
        {
            Directory.Delete(_data, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
