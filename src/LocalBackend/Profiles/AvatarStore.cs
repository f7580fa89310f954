using LocalBackend.Storage;

namespace LocalBackend.Profiles;

/// <summary>The avatars each player owns beyond the free ones: bought or granted.</summary>
internal sealed class AvatarStore(TimeProvider clock)
{
    public HashSet<string> Owned(Tx tx, string playerId) =>
        tx.Query("SELECT avatar_id FROM player_avatars WHERE player_id = $p", r => r.GetString(0), ("$p", playerId)).ToHashSet(StringComparer.Ordinal);

    /// <summary>Records the avatar as the player's; false when the player owned it already.</summary>
    public bool Add(Tx tx, string playerId, string avatarId, string how) =>
        tx.Execute("INSERT OR IGNORE INTO player_avatars (player_id, avatar_id, acquired, how) VALUES ($p, $a, $t, $h)",
            ("$p", playerId), ("$a", avatarId), ("$t", clock.GetUtcNow().ToUnixTimeMilliseconds()), ("$h", how)) == 1;

    public void Select(Tx tx, string playerId, string avatarId) =>
        tx.Execute("UPDATE players SET avatar_id = $a WHERE id = $p", ("$a", avatarId), ("$p", playerId));
}
