using LocalBackend.Functions;
using LocalBackend.Functions.Records;
using LocalBackend.Profiles;
using LocalBackend.Protocol;
using LocalBackend.Storage;
using LocalBackend.Store;
using LocalBackend.Title;

namespace LocalBackend.Calendars;

/// <summary>The calendars as one player sees them on one day of the player's time zones. A calendar runs from its
/// start day (sign-up for an open calendar, the day it was bought or granted otherwise, the day of the last reset);
/// today's position is the number of days since, modulo its length when it loops. Collected positions are kept per
/// run, so a new loop or a reset never makes a collected position collectable again within that run.</summary>
internal sealed class CalendarService(TitleData title, TimeProvider clock)
{
    public const int AlwaysAvailable = 0;

    public CalendarTable Table => title.Calendars;

    public CalendarDefinition Find(string? id) => Table.Find(id)
        ?? throw new FunctionRefusal(ErrorCode.CALENDAR_NOT_FOUND, FabError.InvalidParams, $"There is no calendar '{id}'.");

    /// <summary>The player's view of a calendar and the start of its current run (null when it is not open to them).</summary>
    public (CalendarInstanceRecord Record, long? RunStart) View(Tx tx, Accounts.Player player, CalendarDefinition calendar, ZoneHistory zones)
    {
        var today = Day(zones, clock.GetUtcNow());
        var start = StartDay(tx, player, calendar, zones);
        var length = calendar.Positions.Count;
        long? runStart = null;
        var index = 0;
        if (start is { } first && today >= first && length > 0)
        {
            var elapsed = today - first;
            runStart = calendar.Looped ? first + elapsed / length * length : first;
            index = (int)(today - runStart.Value);
        }
        var open = calendar.Enabled && runStart is not null && index < length;
        var collected = runStart is { } run ? Collected(tx, player.Id, calendar.ID, run) : [];
        var positions = calendar.Positions.Select((reward, p) =>
        {
            var rewarded = collected.Contains(p);
            var reached = open && p <= index;
            return new CalendarPositionRecord
            {
                Position = p,
                Active = open && p == index,
                Rewarded = rewarded,
                Missed = reached && p < index && !rewarded,
                CanBeRewarded = reached && !rewarded && (p == index || calendar.NoPenalty),
                Reward = reward,
            };
        }).ToList();
        // The end is the player's wall-clock time (local midnight of the day after the run), which the game counts
        // down against its own local clock.
        var end = runStart is { } s ? new DateTime(DateTime.UnixEpoch.AddDays(s + length).Ticks, DateTimeKind.Unspecified) : (DateTime?)null;
        var record = new CalendarInstanceRecord
        {
            ID = calendar.ID,
            InstanceID = runStart is { } r ? $"{calendar.ID}-{r}" : null,
            DisplayName = calendar.DisplayName,
            Description = calendar.Description,
            Enabled = calendar.Enabled,
            Looped = calendar.Looped,
            NoPenalty = calendar.NoPenalty,
            Price = calendar.Price,
            Activation = calendar.Activation,
            Positions = positions,
            CurrentIndex = Math.Min(index, Math.Max(0, length - 1)),
            IsAvailable = open,
            BadgeCount = positions.Count(p => p.CanBeRewarded),
            EndDate = end ?? DateTime.MinValue,
        };
        return (record, open ? runStart : null);
    }

    public bool Owns(Tx tx, string playerId, string calendarId) =>
        tx.Scalar<long>("SELECT COUNT(*) FROM inventory WHERE player_id = $p AND catalog_version = $c AND item_id = $i",
            ("$p", playerId), ("$c", CalendarTable.Catalog), ("$i", calendarId)) > 0;

    public void Collect(Tx tx, string playerId, string calendarId, long runStart, int position) =>
        tx.Execute("INSERT INTO calendar_pickups (player_id, calendar_id, run_start, position) VALUES ($p, $c, $r, $i)",
            ("$p", playerId), ("$c", calendarId), ("$r", runStart), ("$i", position));

    /// <summary>Starts the calendar over today: a new run with nothing collected.</summary>
    public void Reset(Tx tx, string playerId, string calendarId, ZoneHistory zones) =>
        tx.Execute("""
            INSERT INTO calendar_starts (player_id, calendar_id, start_day) VALUES ($p, $c, $d)
            ON CONFLICT (player_id, calendar_id) DO UPDATE SET start_day = $d
            """, ("$p", playerId), ("$c", calendarId), ("$d", Day(zones, clock.GetUtcNow())));

    private long? StartDay(Tx tx, Accounts.Player player, CalendarDefinition calendar, ZoneHistory zones)
    {
        var reset = tx.Scalar<long?>("SELECT start_day FROM calendar_starts WHERE player_id = $p AND calendar_id = $c",
            ("$p", player.Id), ("$c", calendar.ID));
        if (calendar.Activation == AlwaysAvailable)
            return reset ?? Day(zones, new DateTimeOffset(DateTime.SpecifyKind(player.Created, DateTimeKind.Utc)));
        var owned = tx.Scalar<long?>("SELECT MIN(purchase_date) FROM inventory WHERE player_id = $p AND catalog_version = $c AND item_id = $i",
            ("$p", player.Id), ("$c", CalendarTable.Catalog), ("$i", calendar.ID));
        return owned is { } since ? Math.Max(reset ?? long.MinValue, Day(zones, DateTimeOffset.FromUnixTimeMilliseconds(since))) : null;
    }

    private static HashSet<int> Collected(Tx tx, string playerId, string calendarId, long runStart) =>
        tx.Query("SELECT position FROM calendar_pickups WHERE player_id = $p AND calendar_id = $c AND run_start = $r",
            r => r.GetInt32(0), ("$p", playerId), ("$c", calendarId), ("$r", runStart)).ToHashSet();

    /// <summary>The number of the player's local day holding <paramref name="at"/>: the days since 1970-01-01 of the
    /// date it began on, which only grows however the player's zone changes.</summary>
    private static long Day(ZoneHistory zones, DateTimeOffset at) =>
        (long)(zones.Period(DatePeriod.Day, at).LocalStart - DateTime.UnixEpoch).TotalDays;
}
