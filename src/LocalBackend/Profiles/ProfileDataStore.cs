using LocalBackend.Protocol.Models;
using LocalBackend.Storage;

namespace LocalBackend.Profiles;

/// <summary>The players' own key-value data. A key the player writes is public: it is shown on the player's profile.</summary>
internal sealed class ProfileDataStore(TimeProvider clock)
{
    private const int PublicPermission = 1;

    /// <summary>The player's entries with the given keys (all when none are given); only the public ones unless
    /// <paramref name="includePrivate"/>.</summary>
    public Dictionary<string, UserDataRecord> Read(Tx tx, string playerId, IReadOnlyCollection<string>? keys, bool includePrivate) =>
        tx.Query("SELECT key, value, updated, is_public FROM user_data WHERE player_id = $p ORDER BY key",
                r => (Key: r.GetString(0), Record: UserDataRecord.FromStored(r.GetString(1), r.GetInt64(2), r.GetInt32(3) == PublicPermission)),
                ("$p", playerId))
            .Where(d => (includePrivate || d.Record.Permission == UserDataRecord.Public) && (keys is null || keys.Count == 0 || keys.Contains(d.Key)))
            .ToDictionary(d => d.Key, d => d.Record);

    public void Write(Tx tx, string playerId, string key, string value) =>
        tx.Execute("""
            INSERT INTO user_data (player_id, key, value, updated, is_public) VALUES ($p, $k, $v, $t, $pub)
            ON CONFLICT (player_id, key) DO UPDATE SET value = excluded.value, updated = excluded.updated, is_public = excluded.is_public
            """, ("$p", playerId), ("$k", key), ("$v", value), ("$t", clock.GetUtcNow().ToUnixTimeMilliseconds()), ("$pub", PublicPermission));
}
