using LocalBackend.Storage;
using LocalBackend.Title;

namespace LocalBackend.Social;

/// <summary>Whose statistics: a player's or a clan's.</summary>
internal enum StatisticOwner
{
    Player,
    Clan,
}

/// <summary>One ranked value of a statistic; places count from 0, in descending value, ties by id.</summary>
internal sealed record RankedValue(string OwnerId, int Value, int Position);

/// <summary>
/// Statistic values of players and clans. A statistic with a reset period in the title settings has a version per
/// period (counted from a fixed Monday, so every process agrees on it); a value written in an earlier period is
/// archived under its version the next time it is written, and reads of the current version ignore it.
/// </summary>
internal sealed class StatisticStore(TitleData title, TimeProvider clock)
{
    private static readonly DateTimeOffset Epoch = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The current version of <paramref name="name"/> and when it ends (null for a statistic never reset).</summary>
    public (int Version, DateTime? NextReset) Period(string name)
    {
        if (!title.Settings.StatisticResetHours.TryGetValue(name, out var hours) || hours <= 0)
            return (0, null);
        var length = TimeSpan.FromHours(hours);
        var version = (int)((clock.GetUtcNow() - Epoch) / length);
        return (version, (Epoch + (version + 1) * length).UtcDateTime);
    }

    /// <summary>Every value of <paramref name="name"/> in <paramref name="version"/>, ranked.</summary>
    public List<RankedValue> Ranked(Tx tx, StatisticOwner owner, string name, int version)
    {
        var (table, id) = Columns(owner);
        var rows = tx.Query($"""
            SELECT {id}, value FROM {table} WHERE name = $n AND version = $v
            UNION ALL SELECT owner_id, value FROM statistic_archive WHERE kind = $k AND name = $n AND version = $v
            ORDER BY 2 DESC, 1
            """, r => (Id: r.GetString(0), Value: r.GetInt32(1)), ("$n", name), ("$v", version), ("$k", Kind(owner)));
        return [.. rows.Select((row, place) => new RankedValue(row.Id, row.Value, place))];
    }

    /// <summary>The value of the current version, 0 when there is none.</summary>
    public int Current(Tx tx, StatisticOwner owner, string ownerId, string name)
    {
        var (table, id) = Columns(owner);
        return tx.Scalar<int>($"SELECT value FROM {table} WHERE {id} = $o AND name = $n AND version = $v",
            ("$o", ownerId), ("$n", name), ("$v", Period(name).Version));
    }

    /// <summary>Sets the current version's value; a value of an earlier version is archived first.</summary>
    public void Set(Tx tx, StatisticOwner owner, string ownerId, string name, int value)
    {
        var (table, id) = Columns(owner);
        var version = Period(name).Version;
        tx.Execute($"""
            INSERT OR REPLACE INTO statistic_archive (kind, owner_id, name, version, value)
            SELECT $k, {id}, name, version, value FROM {table} WHERE {id} = $o AND name = $n AND version <> $v
            """, ("$k", Kind(owner)), ("$o", ownerId), ("$n", name), ("$v", version));
        tx.Execute($"""
            INSERT INTO {table} ({id}, name, value, version) VALUES ($o, $n, $x, $v)
            ON CONFLICT ({id}, name) DO UPDATE SET value = excluded.value, version = excluded.version
            """, ("$o", ownerId), ("$n", name), ("$x", value), ("$v", version));
    }

    /// <summary>Removes every statistic of the owner, current and archived.</summary>
    public void Reset(Tx tx, StatisticOwner owner, string ownerId)
    {
        var (table, id) = Columns(owner);
        tx.Execute($"DELETE FROM {table} WHERE {id} = $o", ("$o", ownerId));
        tx.Execute("DELETE FROM statistic_archive WHERE kind = $k AND owner_id = $o", ("$k", Kind(owner)), ("$o", ownerId));
    }

    // Table and column names come from this closed list only, never from a request.
    private static (string Table, string Id) Columns(StatisticOwner owner) => owner switch
    {
        StatisticOwner.Player => ("player_statistics", "player_id"),
        StatisticOwner.Clan => ("clan_statistics", "clan_id"),
        _ => throw new ArgumentOutOfRangeException(nameof(owner)),
    };

    private static string Kind(StatisticOwner owner) => owner == StatisticOwner.Player ? "player" : "clan";
}
