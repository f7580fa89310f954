/*
 * Serves friend lists, requests and friendships, with FriendStore holding the relations and the
 * title supplying the limits. Requests have a direction, from asker to asked: Send adds one,
 * Accept turns it into a friendship, Decline drops an incoming one and Remove can withdraw an
 * outgoing one. These four get their two players from Pair, which ties the first to the caller,
 * while ForceAdd names both and needs the server role. List turns player ids into the profiles
 * that the list calls return.
 */
using LocalBackend.Accounts;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Social;

namespace LocalBackend.Functions;

/// <summary>Friends: lists (another player's friend list is readable, as their profile shows it), requests with the
/// title's limits, mutual friendships, and the badge of pending incoming requests.</summary>
internal sealed class FriendFunctions(FriendStore friends) : IFunctionGroup
{
    public void Register(FunctionTable table)
    {
        table.AddReader("GetFriendsList", GetFriends);
        table.AddReader("GetRequestedFriendsList", GetRequested);
        table.AddReader("GetSharedFriends", GetShared);
        table.AddReader("CheckFriendship", Check);
        table.AddReader("GetFriendsBadge", Badge);
        table.AddWriter("SendFriendRequest", Send);
        table.AddWriter("AcceptFriendRequest", Accept);
        table.AddWriter("DeclineFriendRequest", Decline);
        table.AddWriter("RemoveFriend", Remove);
        table.AddWriter("ForceAddFriend", ForceAdd);
    }

    /// <summary>
    /// Target is used instead of RequireSelf, which lets a caller read someone else's friends; an
    /// empty id reads their own.
    /// </summary>
    private object GetFriends(FunctionCall call)
    {
        var request = call.Read<FunctionGetFriendsListRequest>();
        var player = call.Target(request.ProfileID);
        return List(call, friends.FriendsOf(call.Tx, player.Id), call.Services.Title.Friends.FriendLimit, request.Constraints);
    }

    private object GetRequested(FunctionCall call)
    {
        var request = call.Read<FunctionGetFriendsListRequest>();
        call.RequireSelf(request.ProfileID);
        return List(call, friends.RequestsTo(call.Tx, call.PlayerId), call.Services.Title.Friends.RequestLimit, request.Constraints);
    }

    private object GetShared(FunctionCall call)
    {
        var request = call.Read<FunctionGetSharedFriendsRequest>();
        call.RequireSelf(request.ProfileID);
        var other = call.Target(request.WithProfileID);
        // The other player's friends go into a set, then the caller's list is filtered by it, so
        // the shared friends keep the order of the caller's list.
        var theirs = friends.FriendsOf(call.Tx, other.Id).ToHashSet(StringComparer.Ordinal);
        var shared = friends.FriendsOf(call.Tx, call.PlayerId).Where(theirs.Contains).ToList();
        return List(call, shared, call.Services.Title.Friends.FriendLimit, request.Constraints);
    }

    private object Check(FunctionCall call)
    {
        var request = call.Read<FunctionFriendsRequest>();
        call.RequireSelf(request.ProfileID);
        var other = call.Target(request.FriendProfileID);
        var mine = friends.HasRequest(call.Tx, call.PlayerId, other.Id);
        var theirs = friends.HasRequest(call.Tx, other.Id, call.PlayerId);
        // The last two values are a request pending in either direction and one sent by the
        // caller. If only the other player has asked, they are true and false.
        return new FunctionCheckFriendshipResult(other.Id, friends.AreFriends(call.Tx, call.PlayerId, other.Id), mine || theirs, mine);
    }

    private object Badge(FunctionCall call)
    {
        call.RequireSelf(call.Read<FunctionBaseRequest>().ProfileID);
        return new FunctionBadgeResult(friends.RequestCountTo(call.Tx, call.PlayerId));
    }

    private object Send(FunctionCall call)
    {
        var (player, other) = Pair(call);
        if (friends.AreFriends(call.Tx, player, other))
            throw FunctionRefusal.InvalidInput("You are friends already.");
        if (friends.HasRequest(call.Tx, player, other))
            throw FunctionRefusal.InvalidInput("The request has been sent already.");
        // Refusing here keeps Send from creating a second request in the opposite direction
        // between the same two players.
        if (friends.HasRequest(call.Tx, other, player))
            throw FunctionRefusal.InvalidInput("This player has asked you already; accept their request.");
        var limits = call.Services.Title.Friends;
        // Only the sender's friend list needs room now; the other player's is checked on
        // acceptance. What limits the other player here is their number of waiting requests.
        RequireRoom(call, player);
        if (friends.RequestCountTo(call.Tx, other) >= limits.RequestLimit)
            throw LimitReached($"This player has {limits.RequestLimit} requests waiting already.");
        friends.AddRequest(call.Tx, player, other);
        return new FunctionFriendRequestResult(other);
    }

    private object Accept(FunctionCall call)
    {
        var (player, other) = Pair(call);
        if (!friends.HasRequest(call.Tx, other, player))
            throw FunctionRefusal.InvalidInput("This player has not asked you for friendship.");
        // Both lists are checked at this point because either may have filled up since the request
        // was sent.
        RequireRoom(call, player);
        RequireRoom(call, other);
        friends.MakeFriends(call.Tx, player, other);
        return new FunctionFriendRequestResult(other);
    }

    /// <summary>
    /// The request runs from the other player to the caller, hence the argument order.
    /// RemoveRequest returns false when there was none, which becomes the refusal.
    /// </summary>
    private object Decline(FunctionCall call)
    {
        var (player, other) = Pair(call);
        if (!friends.RemoveRequest(call.Tx, other, player))
            throw FunctionRefusal.InvalidInput("This player has not asked you for friendship.");
        return new FunctionFriendRequestResult(other);
    }

    // Removing someone who is not (yet) a friend withdraws the player's own request to them.
    private object Remove(FunctionCall call)
    {
        var (player, other) = Pair(call);
        // The second call runs only if there was no friendship to end. It covers the caller's own
        // request; one from the other player is left for Decline.
        if (!friends.Unfriend(call.Tx, player, other) && !friends.RemoveRequest(call.Tx, player, other))
            throw FunctionRefusal.InvalidInput("This player is not your friend.");
        return new FunctionFriendRequestResult(other);
    }

    // The server makes a friendship between any two players, within the limits, without a request.
    private object ForceAdd(FunctionCall call)
    {
        call.RequireRole(AccountRoles.Server);
        var request = call.Read<FunctionFriendsRequest>();
        var player = call.Target(request.ProfileID).Id;
        var other = call.Target(request.FriendProfileID).Id;
        if (player == other)
            throw FunctionRefusal.InvalidInput("A player cannot be their own friend.");
        // Players who are friends already get a normal answer with nothing changed, even if their
        // lists are full, so repeating the call does no harm.
        if (!friends.AreFriends(call.Tx, player, other))
        {
            RequireRoom(call, player);
            RequireRoom(call, other);
            friends.MakeFriends(call.Tx, player, other);
        }
        return new FunctionFriendRequestResult(other);
    }

    /// <summary>
    /// Reads the request and fixes the order used by its callers: the acting player first, the
    /// other second. An empty friend id resolves to the caller in Target, so it ends in the refusal
    /// for befriending oneself.
    /// </summary>
    private static (string Player, string Other) Pair(FunctionCall call)
    {
        var request = call.Read<FunctionFriendsRequest>();
        call.RequireSelf(request.ProfileID);
        var other = call.Target(request.FriendProfileID);
        if (other.Id == call.PlayerId)
            throw FunctionRefusal.InvalidInput("A player cannot be their own friend.");
        return (call.PlayerId, other.Id);
    }

    private void RequireRoom(FunctionCall call, string playerId)
    {
        var limit = call.Services.Title.Friends.FriendLimit;
        // The count must be below the limit, leaving space for one more: with a limit of 100, 99
        // friends pass and 100 are refused.
        if (friends.FriendCount(call.Tx, playerId) < limit)
            return;
        // The wording depends on whose list is full, since Accept checks both the caller and the
        // other player.
        throw LimitReached(playerId == call.PlayerId ? $"Your friend list is full ({limit})." : $"This player's friend list is full ({limit}).");
    }

    private static FunctionRefusal LimitReached(string message) => new(ErrorCode.FRIENDS_LIMIT_REACHED, FabError.InvalidRequest, message);

    /// <summary>
    /// The maximum is only reported beside the profiles and does not shorten the list.
    /// </summary>
    private static FunctionFriendsResult List(FunctionCall call, List<string> ids, int max, QuorProfileConstraints? constraints)
    {
        var profiles = new Dictionary<string, ProfileEntity>();
        foreach (var id in ids)
        {
            // Ids without an account are skipped, so the answer can hold fewer profiles than there
            // are ids.
            if (call.Services.Accounts.Find(call.Tx, id) is { } player)
                profiles[id] = ProfileEntities.Build(call, player, constraints);
        }
        return new FunctionFriendsResult(max, profiles);
    }
}
