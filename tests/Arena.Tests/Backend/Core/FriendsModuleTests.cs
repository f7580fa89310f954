/*
 * Checks the friends module against a fake backend: which functions and fields it sends, which
 * events an answer raises, and how list answers become results. Each test sets the backend's
 * answers, calls a `TestFriendsModule` that acts as player "P1", and pumps the backend until
 * enough requests or callbacks have been seen. Calls made without a callback are followed through
 * the recorded requests or the events instead. The nested module supplies a fixed profile and a
 * config whose online-status switch the test chooses.
 */
using Arena.Tests.Backend.Playfab;
using Newtonsoft.Json.Linq;
using Quor;
using Quor.Models;
using Quor.Playfab;
using Quor.Scriptable;

namespace Arena.Tests.Backend.Core;

public class FriendsModuleTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lists_without_constraints_ask_for_avatars_and_the_online_status_only_where_the_title_keeps_it(bool online)
    {
        using var backend = new FakeBackend();
        var friends = new TestFriendsModule(online);
        var given = new QuorProfileConstraints { LoadLevel = true };

        friends.GetFriends(null, null);
        friends.GetProfileFriends("P-other", null, null);
        // The only call with constraints of its own. They must go out as given: the level is asked
        // for and the avatar is not, so the defaults aren't merged into them.
        friends.GetRequestedFriends(given, null);
        friends.GetSharedFriendsWithProfile("P-other", null, null);
        // No call has a callback, so the test waits for the four requests to be sent rather than
        // for results.
        backend.PumpUntilSent(4);

        var sent = backend.Sent.Select(s => (JObject)s.Body["FunctionParameter"]!).ToList();
        Assert.Equal(["GetFriendsList", "GetFriendsList", "GetRequestedFriendsList", "GetSharedFriends"], backend.Sent.Select(s => s.FunctionName));
        // A player's own list and another player's list use the same function and differ only in
        // this id. For shared friends the id stays that of the signed-in player, and the other one
        // travels in `WithProfileID`.
        Assert.Equal(["P1", "P-other", "P1", "P1"], sent.Select(p => (string?)p["ProfileID"]));
        Assert.Equal("P-other", (string?)sent[3]["WithProfileID"]);
        // Index 2 is skipped because that request carried the caller's constraints. In the others
        // the avatar is always asked for, while the online status follows the config switch.
        foreach (var index in new[] { 0, 1, 3 })
        {
            var constraints = sent[index]["Constraints"]!;
            Assert.Equal((true, online, false, false, false, false), ((bool)constraints["LoadAvatar"]!, (bool)constraints["LoadOnlineStatus"]!,
                (bool)constraints["LoadClan"]!, (bool)constraints["LoadLevel"]!, (bool)constraints["LoadStatistics"]!, (bool)constraints["LoadProfileData"]!));
        }
        Assert.True((bool)sent[2]["Constraints"]!["LoadLevel"]!);
        Assert.False((bool)sent[2]["Constraints"]!["LoadAvatar"]!);
    }

    [Fact]
    public void An_accept_raises_accepted_then_added_with_the_answered_id_before_the_callback_and_also_without_one()
    {
        // The answered id differs from the one asked for, so the expected entries show that events
        // and results take theirs from the answer.
        using var backend = new FakeBackend { FunctionAnswer = _ => """{"FriendProfileID":"P-answered"}""" };
        var friends = new TestFriendsModule(false);
        var order = new List<string>();
        friends.OnFriendAccepted += id => order.Add("accepted " + id);
        friends.OnFriendAdded += id => order.Add("added " + id);
        friends.OnFriendDeclined += id => order.Add("declined " + id);

        friends.AcceptFriend("P-asked", r => order.Add($"callback {r.IsSuccess} {r.FriendID}"));
        backend.PumpUntil(() => order.Count == 3);
        // With no callback the two events must still be raised, which takes the list from 3
        // entries to 5.
        friends.AcceptFriend("P-asked", null);
        backend.PumpUntil(() => order.Count == 5);
        friends.DeclineFriendRequest("P-asked", null);
        friends.ForceAddFriend("P-asked", null);
        friends.RemoveFriend("P-asked", r => order.Add($"removed {r.FriendID}"));
        // Decline, forced add and removal contribute one entry each: 5 + 3 = 8. A forced add
        // raises only the added event and not the accepted one, and the removal is seen here
        // through its callback.
        backend.PumpUntil(() => order.Count == 8);
        backend.Settle();

        Assert.Equal(["accepted P-answered", "added P-answered", "callback True P-answered", "accepted P-answered", "added P-answered",
            "declined P-answered", "added P-answered", "removed P-answered"], order);
        Assert.Equal("P-asked", (string?)backend.Sent[0].Body["FunctionParameter"]!["FriendProfileID"]);
    }

    [Fact]
    public void An_error_answer_or_a_failed_request_reaches_only_the_callback()
    {
        // Covers two ways to fail: the accept gets an answer holding an error object, while the
        // forced add is refused as a request. Both must arrive as unsuccessful results without
        // raising an event.
        using var backend = new FakeBackend
        {
            FunctionAnswer = _ => """{"Error":{"FabCode":1071,"QuorCode":26,"Message":"full"}}""",
            Refuse = s => s.FunctionName == "ForceAddFriend",
        };
        var friends = new TestFriendsModule(false);
        var events = 0;
        friends.OnFriendAccepted += _ => events++;
        friends.OnFriendAdded += _ => events++;
        var results = new List<QuorActionWithFriendResult>();

        friends.AcceptFriend("P2", results.Add);
        friends.ForceAddFriend("P2", results.Add);
        backend.PumpUntil(() => results.Count == 2);
        backend.Settle();

        Assert.Equal(0, events);
        Assert.All(results, r => Assert.False(r.IsSuccess));
        // Only one result needs this code, the one whose answer carried `QuorCode` 26. The
        // null-conditional access lets the search pass over a result without an error object.
        Assert.Contains(results, r => r.Error?.QuorCode == ErrorCode.FRIENDS_LIMIT_REACHED);
    }

    [Fact]
    public void A_list_answer_fills_the_count_and_the_limit_except_for_shared_friends()
    {
        using var backend = new FakeBackend
        {
            FunctionAnswer = s => s.FunctionName == "GetRequestedFriendsList"
                ? """{"Max":20}"""
                : """{"Max":80,"Profiles":{"B":{"ProfileID":"B"},"A":{"ProfileID":"A"}}}""",
        };
        var friends = new TestFriendsModule(false);
        var results = new List<QuorGetFriendsResult>();

        friends.GetFriends(null, results.Add);
        // Each call waits for its result before the next one starts, so the positions in `results`
        // match the order of the calls.
        backend.PumpUntil(() => results.Count == 1);
        friends.GetRequestedFriends(null, results.Add);
        backend.PumpUntil(() => results.Count == 2);
        friends.GetSharedFriendsWithProfile("X", null, results.Add);
        backend.PumpUntil(() => results.Count == 3);

        // The pairs are count and limit. The shared list receives the same `Max` of 80 as the
        // first call but must report 0, because its limit isn't filled in.
        Assert.Equal([(2, 80), (0, 20), (2, 0)], results.Select(r => (r.CurrentCount, r.MaxValue)));
        // The friends keep the order of the answer, B before A, and aren't sorted by id.
        Assert.Equal(["B", "A"], results[0].Friends!.Select(f => f.ProfileID));
        Assert.Empty(results[1].Friends!);
    }

    /// <summary>
    /// Acts as player "P1", the id expected as `ProfileID` when a call names no other player. The
    /// `FabFriends` object is used unchanged, so the requests the tests read are the ones it really
    /// builds.
    /// </summary>
    private sealed class TestFriendsModule(bool online) : QuorFriendsModule
    {
        private readonly IProfile _profile = Economy.FakeProfile.Create("P1").AsProfile;
        private readonly ProfileConfigData _config = new() { EnableOnlineStatus = online };
        private readonly FabFriends _fab = new();

        protected override IFabFriends FabFriends => _fab;
        protected override IProfile Profile => _profile;
        protected override ProfileConfigData ProfileConfig => _config;
    }
}
