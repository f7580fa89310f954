/*
 * Keeps bans as rows of the bans table and works out on each read whether one still holds. Add
 * writes a row and reads it back, so every BanDetail comes from Map. Revoking clears the active
 * column, but expiry writes nothing: Map compares the end with the clock.
 */
using LocalBackend.Accounts;
using LocalBackend.Functions.Records;
using LocalBackend.Storage;

namespace LocalBackend.Profiles;

/// <summary>Bans of players: who, why, since when and until when; a revoked or expired ban is kept, inactive.</summary>
internal sealed class BanStore(TimeProvider clock)
{
    /// <summary>
    /// Map reads these by position, so a change of order here must be matched there.
    /// </summary>
    private const string Columns = "id, player_id, reason, created, expires, active";

    /// <summary>Bans <paramref name="playerId"/> for <paramref name="hours"/> hours; 0 hours is a ban without end.</summary>
    public BanDetail Add(Tx tx, string playerId, string reason, uint hours, string issuedBy)
    {
        var now = clock.GetUtcNow();
        // With 24 hours the end is 86,400,000 ms after now; an end beyond the year 9999 makes
        // AddHours throw before the insert.
        long? expires = hours == 0 ? null : now.AddHours(hours).ToUnixTimeMilliseconds();
        var id = Ids.NewId();
        tx.Execute("INSERT INTO bans (id, player_id, reason, created, expires, active, issued_by) VALUES ($id, $p, $r, $c, $e, 1, $by)",
            ("$id", id), ("$p", playerId), ("$r", reason), ("$c", now.ToUnixTimeMilliseconds()), ("$e", expires), ("$by", issuedBy));
        return Find(tx, id)!;
    }

    public BanDetail? Find(Tx tx, string banId) => tx.Single($"SELECT {Columns} FROM bans WHERE id = $id", Map, ("$id", banId));

    public List<BanDetail> Of(Tx tx, string playerId) =>
        tx.Query($"SELECT {Columns} FROM bans WHERE player_id = $p ORDER BY created, id", Map, ("$p", playerId));

    /// <summary>Whether a ban of the player holds now.</summary>
    public bool IsBanned(Tx tx, string playerId) => Of(tx, playerId).Any(b => b.Active);

    public void Revoke(Tx tx, string banId) => tx.Execute("UPDATE bans SET active = 0 WHERE id = $id", ("$id", banId));

    public void RevokeAll(Tx tx, string playerId) => tx.Execute("UPDATE bans SET active = 0 WHERE player_id = $p", ("$p", playerId));

    private BanDetail Map(Microsoft.Data.Sqlite.SqliteDataReader r)
    {
        DateTime? expires = r.IsDBNull(4) ? null : DateTimeOffset.FromUnixTimeMilliseconds(r.GetInt64(4)).UtcDateTime;
        // Both conditions must hold, and the end itself is excluded: a ban expiring at
        // 12:00:00.000 is inactive at exactly that moment, though its column still says 1.
        var active = r.GetInt64(5) != 0 && (expires is null || expires > clock.GetUtcNow().UtcDateTime);
        return new BanDetail(r.GetString(1), active, r.GetString(0), DateTimeOffset.FromUnixTimeMilliseconds(r.GetInt64(3)).UtcDateTime, expires, r.GetString(2));
    }
}
