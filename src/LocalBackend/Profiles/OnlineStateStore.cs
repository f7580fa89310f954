using LocalBackend.Accounts;
using LocalBackend.Functions.Records;
using LocalBackend.Storage;

namespace LocalBackend.Profiles;

/// <summary>When each player last said they were online, and for how long that holds.</summary>
internal sealed class OnlineStateStore(TimeProvider clock)
{
    public void Update(Tx tx, string playerId, int thresholdMilliseconds) =>
        tx.Execute("""
            INSERT INTO online_states (player_id, last_update, threshold) VALUES ($p, $t, $h)
            ON CONFLICT (player_id) DO UPDATE SET last_update = excluded.last_update, threshold = excluded.threshold
            """, ("$p", playerId), ("$t", clock.GetUtcNow().ToUnixTimeMilliseconds()), ("$h", thresholdMilliseconds));

    /// <summary>The player's state now. A player who never reported is taken as last seen at the last login.</summary>
    public OnlineStatusData StateOf(Tx tx, Player player)
    {
        var now = clock.GetUtcNow();
        var stored = tx.SingleValue("SELECT last_update, threshold FROM online_states WHERE player_id = $p",
            r => (LastUpdate: r.GetInt64(0), Threshold: r.GetInt64(1)), ("$p", player.Id));
        var lastUpdate = stored is { } reported
            ? DateTimeOffset.FromUnixTimeMilliseconds(reported.LastUpdate)
            : new DateTimeOffset(player.LastLogin ?? player.Created, TimeSpan.Zero);
        var since = Math.Max(0L, (long)(now - lastUpdate).TotalMilliseconds);
        var online = stored is { } state && since < state.Threshold;
        return new OnlineStatusData(online, lastUpdate.UtcDateTime, now.UtcDateTime, since);
    }
}
