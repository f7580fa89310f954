using LocalBackend.Economy;
using LocalBackend.Storage;
using LocalBackend.Title;

namespace LocalBackend.Accounts;

/// <summary>Player accounts, the identities that sign them in, e-mail logins and display names.</summary>
internal sealed class AccountStore(TitleData title, CurrencyStore currencies, InventoryStore inventory, BackendKeys keys, TimeProvider clock)
{
    /// <summary>Identity kinds stored in the identities table.</summary>
    public const string CustomIdKind = "custom";
    public const string AndroidDeviceKind = "android";

    private const string Columns = "id, entity_id, created, first_login, last_login, display_name, avatar_url, avatar_id, experience";

    public Player? Find(Tx tx, string playerId) =>
        tx.Single($"SELECT {Columns} FROM players WHERE id = $id", Map, ("$id", playerId));

    /// <summary>The player whose display name counts as the same as <paramref name="displayName"/>.</summary>
    public Player? FindByDisplayName(Tx tx, string displayName) =>
        tx.Single($"SELECT {Columns} FROM players WHERE display_name_key = $n", Map, ("$n", DisplayNames.Key(displayName)));

    /// <summary>The player an identity signs in. Keys are stored only as keyed hashes, so they are looked up by hash.</summary>
    public string? FindByIdentity(Tx tx, string kind, string key) =>
        tx.Scalar<string>("SELECT player_id FROM identities WHERE kind = $k AND key = $v", ("$k", kind), ("$v", keys.IdentityHash(kind, key)));

    public bool HasIdentity(Tx tx, string playerId, string kind) =>
        tx.Scalar<long>("SELECT COUNT(*) FROM identities WHERE player_id = $p AND kind = $k", ("$p", playerId), ("$k", kind)) > 0;

    /// <summary>Creates a player with the title's starting balances and items.</summary>
    public Player Create(Tx tx)
    {
        var id = Ids.NewId();
        tx.Execute("INSERT INTO players (id, entity_id, created) VALUES ($id, $e, $c)",
            ("$id", id), ("$e", Ids.NewId()), ("$c", clock.GetUtcNow().ToUnixTimeMilliseconds()));
        currencies.Open(tx, id);
        foreach (var start in title.Settings.StartingItems)
        {
            var item = title.FindItem(start.CatalogVersion, start.ItemId)
                ?? throw new InvalidOperationException($"The starting item '{start.ItemId}' is not in catalog '{start.CatalogVersion}'.");
            var data = start.Equipped ? new Dictionary<string, string> { [InventoryStore.EquippedKey] = bool.TrueString } : null;
            inventory.Grant(tx, id, item, null, 0, "Starting item", data);
        }
        return Find(tx, id)!;
    }

    public void AddIdentity(Tx tx, string playerId, string kind, string key) =>
        tx.Execute("INSERT INTO identities (kind, key, player_id) VALUES ($k, $v, $p)", ("$k", kind), ("$v", keys.IdentityHash(kind, key)), ("$p", playerId));

    /// <summary>Records a login now; returns the previous login's time.</summary>
    public DateTime? RecordLogin(Tx tx, Player player)
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        tx.Execute("UPDATE players SET last_login = $now, first_login = COALESCE(first_login, $now) WHERE id = $id",
            ("$now", now), ("$id", player.Id));
        return player.LastLogin;
    }

    public EmailLogin? FindEmailLogin(Tx tx, string email) =>
        tx.Single("SELECT player_id, salt, hash, iterations FROM email_logins WHERE email = $e",
            r => new EmailLogin(r.GetString(0), (byte[])r[1], (byte[])r[2], r.GetInt32(3)), ("$e", email));

    public string? EmailOf(Tx tx, string playerId) =>
        tx.Scalar<string>("SELECT email FROM email_logins WHERE player_id = $p", ("$p", playerId));

    public void AddEmailLogin(Tx tx, string playerId, string email, byte[] salt, byte[] hash, int iterations) =>
        tx.Execute("INSERT INTO email_logins (player_id, email, salt, hash, iterations) VALUES ($p, $e, $s, $h, $i)",
            ("$p", playerId), ("$e", email), ("$s", salt), ("$h", hash), ("$i", iterations));

    /// <summary>Whether a player other than <paramref name="exceptPlayerId"/> has a name that counts as the same.</summary>
    public bool DisplayNameTaken(Tx tx, string displayName, string? exceptPlayerId) =>
        tx.Scalar<long>("SELECT COUNT(*) FROM players WHERE display_name_key = $n AND id IS NOT $p",
            ("$n", DisplayNames.Key(displayName)), ("$p", exceptPlayerId)) > 0;

    public void SetDisplayName(Tx tx, string playerId, string displayName) =>
        tx.Execute("UPDATE players SET display_name = $n, display_name_key = $k WHERE id = $id",
            ("$n", displayName), ("$k", DisplayNames.Key(displayName)), ("$id", playerId));

    /// <summary>Sets the experience and the "PlayerExp" statistic it is ranked by, so the two never disagree.</summary>
    public void SetExperience(Tx tx, string playerId, int experience)
    {
        tx.Execute("UPDATE players SET experience = $x WHERE id = $id", ("$x", experience), ("$id", playerId));
        tx.Execute("""
            INSERT INTO player_statistics (player_id, name, value, version) VALUES ($id, 'PlayerExp', $x, 0)
            ON CONFLICT (player_id, name) DO UPDATE SET value = excluded.value
            """, ("$x", experience), ("$id", playerId));
    }

    private static Player Map(Microsoft.Data.Sqlite.SqliteDataReader r) => new(
        r.GetString(0), r.GetString(1), Time(r.GetInt64(2)), r.IsDBNull(3) ? null : Time(r.GetInt64(3)),
        r.IsDBNull(4) ? null : Time(r.GetInt64(4)), r.IsDBNull(5) ? null : r.GetString(5),
        r.IsDBNull(6) ? null : r.GetString(6), r.IsDBNull(7) ? null : r.GetString(7), r.GetInt32(8));

    private static DateTime Time(long unixMilliseconds) => DateTimeOffset.FromUnixTimeMilliseconds(unixMilliseconds).UtcDateTime;
}

/// <summary>The stored password hash of an e-mail login.</summary>
internal sealed record EmailLogin(string PlayerId, byte[] Salt, byte[] Hash, int Iterations);
