using LocalBackend.Functions;
using LocalBackend.Storage;

namespace LocalBackend.Profiles;

/// <summary>Every player's time zone as the server keeps it. The game reports its zone with many requests; a report
/// is checked and added to the player's history (<see cref="ZoneHistory"/>), never believed for a period already
/// running, so moving the clock's zone renews no daily limit.</summary>
internal static class PlayerZones
{
    /// <summary>The player's zones; UTC for a player who has reported none.</summary>
    public static ZoneHistory Of(Tx tx, string playerId)
    {
        var changes = Load(tx, playerId);
        return changes.Count == 0 ? ZoneHistory.Utc : new ZoneHistory(changes);
    }

    /// <summary>Takes the zone a request reported (its offset from UTC in milliseconds) and returns the player's
    /// zones with it. A player's first zone holds from the start. A write keeps the report; a read only sees it.</summary>
    public static ZoneHistory Report(Tx tx, string playerId, long offsetMilliseconds, DateTimeOffset now)
    {
        var reported = Check(offsetMilliseconds);
        var stored = Load(tx, playerId);
        var zones = stored.Count == 0
            ? new ZoneHistory([new ZoneChange(now, reported)])
            : new ZoneHistory(stored).Report(reported, now);
        if (tx.Writes && !zones.Changes.SequenceEqual(stored))
            Save(tx, playerId, zones);
        return zones;
    }

    /// <summary>The offset as a span; refused unless it is whole minutes from −12 to +14 hours.</summary>
    public static TimeSpan Check(long offsetMilliseconds)
    {
        var beyond = (long)(ZoneHistory.Eastmost + TimeSpan.FromHours(1)).TotalMilliseconds;
        var offset = TimeSpan.FromMilliseconds(Math.Clamp(offsetMilliseconds, -beyond, beyond));
        return ZoneHistory.IsReal(offset)
            ? offset
            : throw FunctionRefusal.InvalidInput(
                $"The time zone offset {offsetMilliseconds} ms is not a real one: it must be whole minutes from UTC−12:00 to UTC+14:00.");
    }

    private static List<ZoneChange> Load(Tx tx, string playerId) =>
        tx.Query("SELECT since, offset_ms FROM player_zones WHERE player_id = $p ORDER BY since",
            r => new ZoneChange(DateTimeOffset.FromUnixTimeMilliseconds(r.GetInt64(0)), TimeSpan.FromMilliseconds(r.GetInt64(1))), ("$p", playerId));

    private static void Save(Tx tx, string playerId, ZoneHistory zones)
    {
        tx.Execute("DELETE FROM player_zones WHERE player_id = $p", ("$p", playerId));
        foreach (var change in zones.Changes)
        {
            tx.Execute("INSERT INTO player_zones (player_id, since, offset_ms) VALUES ($p, $s, $o)",
                ("$p", playerId), ("$s", change.Since.ToUnixTimeMilliseconds()), ("$o", (long)change.Offset.TotalMilliseconds));
        }
    }
}
