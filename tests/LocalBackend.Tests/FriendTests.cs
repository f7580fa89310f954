/*
 * Follows friendships through the cloud functions, from request to acceptance, refusal and
 * removal. Each step builds on the state left by the one before, so the order of calls within a
 * test matters. Results are read from both players' sides, because a friendship has to appear and
 * vanish for both. Refusals are compared by code through ProfileFunctionsTests.ErrorCode.
 */
using LocalBackend.Accounts;

namespace LocalBackend.Tests;

public sealed class FriendTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    [Fact]
    public async Task Two_players_become_mutual_friends_through_a_request_that_only_the_receiver_can_answer()
    {
        var (ann, annLogin) = await Api.NewPlayerAsync(backend);
        var (bob, bobLogin) = await Api.NewPlayerAsync(backend);
        var annId = annLogin.PlayFabId!;
        var bobId = bobLogin.PlayFabId!;

        // A request to oneself is refused, and so is a repeated request, a request back to someone
        // whose own is still pending, and the sender accepting what they sent; all give 22.
        Assert.Equal(22, await ProfileFunctionsTests.ErrorCode(ann, "SendFriendRequest", new { FriendProfileID = annId }));
        await Api.RunOkAsync(ann, "SendFriendRequest", new { FriendProfileID = bobId });
        Assert.Equal(22, await ProfileFunctionsTests.ErrorCode(ann, "SendFriendRequest", new { FriendProfileID = bobId }));
        Assert.Equal(22, await ProfileFunctionsTests.ErrorCode(bob, "SendFriendRequest", new { FriendProfileID = annId }));
        Assert.Equal(22, await ProfileFunctionsTests.ErrorCode(ann, "AcceptFriendRequest", new { FriendProfileID = bobId }));
        // Naming Bob as the acting profile does not let Ann accept for him: that is refused with
        // 60, the code for a missing right.
        Assert.Equal(60, await ProfileFunctionsTests.ErrorCode(ann, "AcceptFriendRequest", new { ProfileID = bobId, FriendProfileID = annId }));

        var check = await Api.RunOkAsync(ann, "CheckFriendship", new { FriendProfileID = bobId });
        // Seen from Ann, who sent the request: no friendship yet, but a request that is waiting
        // for an answer.
        Assert.Equal((false, true, true), ((bool)check["IsFriend"]!, (bool)check["IsInRequestList"]!, (bool)check["WaitForProfileAccept"]!));
        Assert.Equal(1, (int)(await Api.RunOkAsync(bob, "GetFriendsBadge", new { }))["Count"]!);
        var requested = await Api.RunOkAsync(bob, "GetRequestedFriendsList", new { Constraints = new { LoadAvatar = true } });
        Assert.Equal(20, (int)requested["Max"]!);
        Assert.Equal([annId], requested["Profiles"]!.ToObject<Dictionary<string, object>>()!.Keys);

        Assert.Equal(annId, (string?)(await Api.RunOkAsync(bob, "AcceptFriendRequest", new { FriendProfileID = annId }))["FriendProfileID"]);
        Assert.Equal(0, (int)(await Api.RunOkAsync(bob, "GetFriendsBadge", new { }))["Count"]!);
        // One acceptance must put each player in the other's list, which is keyed by profile id
        // and holds at most 80.
        foreach (var (client, friend) in new[] { (ann, bobId), (bob, annId) })
        {
            var list = await Api.RunOkAsync(client, "GetFriendsList", new { });
            Assert.Equal((80, friend), ((int)list["Max"]!, (string?)list["Profiles"]![friend]!["ProfileID"]));
        }
        // Another player's list is readable, as their profile shows it.
        var (carl, _) = await Api.NewPlayerAsync(backend);
        Assert.NotNull((await Api.RunOkAsync(carl, "GetFriendsList", new { ProfileID = annId }))["Profiles"]![bobId]);
        // The pending requests, unlike the friends list, are closed to other players.
        Assert.Equal(60, await ProfileFunctionsTests.ErrorCode(carl, "GetRequestedFriendsList", new { ProfileID = annId }));

        // Bob removes the friendship and Ann's list is read, which shows that one side's removal
        // clears both.
        await Api.RunOkAsync(bob, "RemoveFriend", new { FriendProfileID = annId });
        Assert.Empty((await Api.RunOkAsync(ann, "GetFriendsList", new { }))["Profiles"]!);
    }

    [Fact]
    public async Task A_receiver_with_a_full_request_list_refuses_more_and_only_the_server_may_force_a_friendship()
    {
        var (receiver, receiverLogin) = await Api.NewPlayerAsync(backend);
        // One sender more than the 20 requests a receiver can hold, so the last one meets a full
        // list.
        var senders = await Task.WhenAll(Enumerable.Range(0, 21).Select(_ => Api.NewPlayerAsync(backend)));
        foreach (var (sender, _) in senders[..20])
            await Api.RunOkAsync(sender, "SendFriendRequest", new { FriendProfileID = receiverLogin.PlayFabId });

        Assert.Equal(26, await ProfileFunctionsTests.ErrorCode(senders[20].Client, "SendFriendRequest", new { FriendProfileID = receiverLogin.PlayFabId }));
        // Declining frees one place, and the sender just refused with 26 then gets through with
        // the same request.
        await Api.RunOkAsync(receiver, "DeclineFriendRequest", new { FriendProfileID = senders[0].Login.PlayFabId });
        await Api.RunOkAsync(senders[20].Client, "SendFriendRequest", new { FriendProfileID = receiverLogin.PlayFabId });

        // Uses the sender whose request was declined, so no request is pending and the friendship
        // can come only from the forced call. The receiver may not force it even for their own
        // profile.
        var force = new { ProfileID = receiverLogin.PlayFabId, FriendProfileID = senders[0].Login.PlayFabId };
        Assert.Equal(60, await ProfileFunctionsTests.ErrorCode(receiver, "ForceAddFriend", force));
        var (server, serverLogin) = await Api.NewPlayerAsync(backend);
        backend.Roles[serverLogin.PlayFabId!] = [AccountRoles.Server];
        await Api.RunOkAsync(server, "ForceAddFriend", force);
        var check = await Api.RunOkAsync(senders[0].Client, "CheckFriendship", new { FriendProfileID = receiverLogin.PlayFabId });
        Assert.True((bool)check["IsFriend"]!);
    }
}
