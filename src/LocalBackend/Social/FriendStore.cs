/*
 * Keeps friendships and pending requests in two tables, working in the caller's transaction. A
 * request has a direction and is one row; a friendship is one row per side, which lets FriendsOf,
 * FriendCount and AreFriends look from one side only. The methods that change data check no limits
 * or earlier state, so that is up to the caller.
 */
using LocalBackend.Storage;

namespace LocalBackend.Social;

/// <summary>Friendships (kept as two rows, one per side, so a friendship is always mutual) and pending requests.</summary>
internal sealed class FriendStore(TimeProvider clock)
{
    public List<string> FriendsOf(Tx tx, string playerId) =>
        tx.Query("SELECT friend_id FROM friends WHERE player_id = $p ORDER BY since, friend_id", r => r.GetString(0), ("$p", playerId));

    public int FriendCount(Tx tx, string playerId) =>
        tx.Scalar<int>("SELECT COUNT(*) FROM friends WHERE player_id = $p", ("$p", playerId));

    /// <summary>
    /// One direction is enough, because MakeFriends and Unfriend write and delete both rows
    /// together.
    /// </summary>
    public bool AreFriends(Tx tx, string a, string b) =>
        tx.Scalar<int>("SELECT COUNT(*) FROM friends WHERE player_id = $a AND friend_id = $b", ("$a", a), ("$b", b)) > 0;

    /// <summary>Who asked <paramref name="playerId"/> for friendship, oldest first.</summary>
    public List<string> RequestsTo(Tx tx, string playerId) =>
        tx.Query("SELECT from_id FROM friend_requests WHERE to_id = $p ORDER BY created, from_id", r => r.GetString(0), ("$p", playerId));

    public int RequestCountTo(Tx tx, string playerId) =>
        tx.Scalar<int>("SELECT COUNT(*) FROM friend_requests WHERE to_id = $p", ("$p", playerId));

    /// <summary>
    /// Looks one way only: a request from A to B is not found when asked as B to A.
    /// </summary>
    public bool HasRequest(Tx tx, string fromId, string toId) =>
        tx.Scalar<int>("SELECT COUNT(*) FROM friend_requests WHERE from_id = $f AND to_id = $t", ("$f", fromId), ("$t", toId)) > 0;

    public void AddRequest(Tx tx, string fromId, string toId) =>
        tx.Execute("INSERT INTO friend_requests (from_id, to_id, created) VALUES ($f, $t, $c)",
            ("$f", fromId), ("$t", toId), ("$c", clock.GetUtcNow().ToUnixTimeMilliseconds()));

    /// <summary>
    /// False means that there was no request in this direction.
    /// </summary>
    public bool RemoveRequest(Tx tx, string fromId, string toId) =>
        tx.Execute("DELETE FROM friend_requests WHERE from_id = $f AND to_id = $t", ("$f", fromId), ("$t", toId)) > 0;

    /// <summary>Makes the two friends and drops any request between them.</summary>
    public void MakeFriends(Tx tx, string a, string b)
    {
        // Read once, so both rows carry the same time.
        var since = clock.GetUtcNow().ToUnixTimeMilliseconds();
        foreach (var (player, friend) in new[] { (a, b), (b, a) })
        {
            // Where the pair is already stored, OR IGNORE skips the insert and keeps the earlier
            // since value. With the pair swapped on the second pass, requests in both directions
            // are removed.
            tx.Execute("INSERT OR IGNORE INTO friends (player_id, friend_id, since) VALUES ($p, $f, $s)", ("$p", player), ("$f", friend), ("$s", since));
            RemoveRequest(tx, player, friend);
        }
    }

    /// <summary>
    /// Deletes both sides in one statement; the order of a and b does not matter, and false means
    /// they were not friends.
    /// </summary>
    public bool Unfriend(Tx tx, string a, string b) =>
        tx.Execute("DELETE FROM friends WHERE (player_id = $a AND friend_id = $b) OR (player_id = $b AND friend_id = $a)", ("$a", a), ("$b", b)) > 0;
}
