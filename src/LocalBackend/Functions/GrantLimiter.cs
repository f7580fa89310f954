using System.Collections.Concurrent;
using LocalBackend.Storage;
using LocalBackend.Title;

namespace LocalBackend.Functions;

/// <summary>
/// Caps the grants the game reports for a player (currency, experience, clan experience, task points): how many
/// per minute, and how much of a kind per UTC day. Keyed by player, not session, so signing in again renews neither.
/// Both run on the backend's clock; the minute in memory, the day in the database, so a restart renews only the minute.
/// </summary>
internal sealed class GrantLimiter(TitleData title, TimeProvider clock)
{
    /// <summary>The kind the task points the game adds to a player's own tasks are counted as, beside currency codes
    /// and the other kinds of grant.</summary>
    public const string TaskPoints = "task points";

    private const int SegmentsPerMinute = 6;
    private static readonly long SegmentTicks = TimeSpan.FromMinutes(1).Ticks / SegmentsPerMinute;

    private readonly ConcurrentDictionary<string, MinuteWindow> _minutes = new(StringComparer.Ordinal);

    /// <summary>Takes one grant of <paramref name="playerId"/>'s allowance for the last minute; false when it is used up.</summary>
    public bool TryTake(string playerId)
    {
        var window = _minutes.GetOrAdd(playerId, _ => new MinuteWindow());
        lock (window)
        {
            return window.TryTake(clock.GetUtcNow().UtcTicks / SegmentTicks, title.Settings.GrantsPerMinutePerPlayer);
        }
    }

    /// <summary>Counts <paramref name="amount"/> of <paramref name="kind"/> against the player's allowance of today
    /// (UTC); false, counting nothing, when it would pass <paramref name="perDay"/>. The count goes into the caller's
    /// transaction, so a refused or failed grant counts nothing either.</summary>
    public bool TryCountToday(Tx tx, string playerId, string kind, int amount, int perDay)
    {
        var day = clock.GetUtcNow().UtcDateTime.Date.Ticks / TimeSpan.TicksPerDay;
        var granted = tx.Scalar<long?>("SELECT amount FROM client_grants WHERE player_id = $p AND code = $c AND day = $d",
            ("$p", playerId), ("$c", kind), ("$d", day)) ?? 0;
        if (granted + amount > perDay)
            return false;
        tx.Execute("""
            INSERT INTO client_grants (player_id, code, day, amount) VALUES ($p, $c, $d, $a)
            ON CONFLICT (player_id, code, day) DO UPDATE SET amount = amount + $a
            """, ("$p", playerId), ("$c", kind), ("$d", day), ("$a", amount));
        return true;
    }

    /// <summary>Grants per ten-second segment over the last minute, as a ring of segments.</summary>
    private sealed class MinuteWindow
    {
        private readonly long[] _segments = new long[SegmentsPerMinute];
        private readonly int[] _counts = new int[SegmentsPerMinute];

        public bool TryTake(long segment, int permits)
        {
            var taken = 0;
            for (var i = 0; i < SegmentsPerMinute; i++)
            {
                if (segment - _segments[i] < SegmentsPerMinute)
                    taken += _counts[i];
            }
            if (taken >= permits)
                return false;
            var slot = (int)(segment % SegmentsPerMinute);
            if (_segments[slot] != segment)
                (_segments[slot], _counts[slot]) = (segment, 0);
            _counts[slot]++;
            return true;
        }
    }
}
