using System.Text.Json;
using LocalBackend.Accounts;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Protocol.Models;
using LocalBackend.Storage;

namespace LocalBackend.Social;

/// <summary>
/// Matchmaking tickets and matches. A ticket waits in its queue until enough compatible tickets wait with it (equal
/// values for each string-equality rule, values within the threshold for each difference rule, one ticket per
/// player), until it gives up after its seconds, or until its player cancels it. A player has at most one waiting
/// ticket: a new ticket, in any queue, cancels the others, and so do a new login and the end of the player's last
/// session, so nobody is matched into a game they have left. Matching runs whenever a ticket is created or read,
/// inside that request's transaction.
/// </summary>
internal sealed class Matchmaker(MatchmakingQueues queues, TimeProvider clock)
{
    public const string WaitingForMatch = "WaitingForMatch";
    public const string Matched = "Matched";
    public const string Canceled = "Canceled";

    private const string Columns = "id, queue, entity_id, attributes, created, give_up, status, match_id, cancellation";

    public string Create(Tx tx, MatchmakingQueueConfig queue, string entityId, string attributes, int giveUpSeconds)
    {
        CancelEverywhere(tx, entityId);
        var id = Guid.NewGuid().ToString();
        tx.Execute($"INSERT INTO match_tickets ({Columns}) VALUES ($id, $q, $e, $a, $c, $g, $s, NULL, NULL)",
            ("$id", id), ("$q", queue.Name), ("$e", entityId), ("$a", attributes), ("$c", clock.GetUtcNow().ToUnixTimeMilliseconds()),
            ("$g", giveUpSeconds), ("$s", WaitingForMatch));
        TryMatch(tx, queue);
        return id;
    }

    /// <summary>The ticket as it stands now, after giving up expired tickets and matching; null when unknown.</summary>
    public Ticket? Read(Tx tx, MatchmakingQueueConfig queue, string ticketId)
    {
        TryMatch(tx, queue);
        return tx.Single($"SELECT {Columns} FROM match_tickets WHERE id = $id AND queue = $q", Map, ("$id", ticketId), ("$q", queue.Name));
    }

    public void CancelAll(Tx tx, string queue, string entityId) =>
        tx.Execute("UPDATE match_tickets SET status = $c, cancellation = 'Requested' WHERE queue = $q AND entity_id = $e AND status = $w",
            ("$c", Canceled), ("$q", queue), ("$e", entityId), ("$w", WaitingForMatch));

    /// <summary>Cancels the player's waiting tickets in every queue.</summary>
    public void CancelEverywhere(Tx tx, string entityId) =>
        tx.Execute("UPDATE match_tickets SET status = $c, cancellation = 'Requested' WHERE entity_id = $e AND status = $w",
            ("$c", Canceled), ("$e", entityId), ("$w", WaitingForMatch));

    public Match? FindMatch(Tx tx, string queue, string matchId) =>
        tx.Single("SELECT id, queue, members FROM matches WHERE id = $id AND queue = $q",
            r => new Match(r.GetString(0), r.GetString(1), JsonSerializer.Deserialize<List<MatchMember>>(r.GetString(2), Wire.Json)!),
            ("$id", matchId), ("$q", queue));

    private void TryMatch(Tx tx, MatchmakingQueueConfig queue)
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        tx.Execute("""
            UPDATE match_tickets SET status = $c, cancellation = 'Timeout'
            WHERE queue = $q AND status = $w AND created + give_up * 1000 <= $now
            """, ("$c", Canceled), ("$q", queue.Name), ("$w", WaitingForMatch), ("$now", now));
        tx.Execute("""
            UPDATE match_tickets SET status = $c, cancellation = 'Internal'
            WHERE queue = $q AND status = $w AND NOT EXISTS (
                SELECT 1 FROM sessions s JOIN players p ON p.id = s.player_id WHERE p.entity_id = match_tickets.entity_id AND s.expires > $now)
            """, ("$c", Canceled), ("$q", queue.Name), ("$w", WaitingForMatch), ("$now", now));
        var waiting = tx.Query($"SELECT {Columns} FROM match_tickets WHERE queue = $q AND status = $w ORDER BY created, id", Map,
            ("$q", queue.Name), ("$w", WaitingForMatch));
        var size = (int)Math.Max(2, queue.MaxMatchSize);
        var minimum = (int)Math.Clamp(queue.MinMatchSize, 2, (uint)size);
        while (waiting.Count >= minimum)
        {
            var group = new List<Ticket> { waiting[0] };
            foreach (var candidate in waiting.Skip(1))
            {
                if (group.Count < size && group.All(t => t.EntityId != candidate.EntityId) && queues.Compatible(queue, [.. group, candidate]))
                    group.Add(candidate);
            }
            if (group.Count >= minimum)
                Record(tx, queue, group);
            waiting.RemoveAll(group.Contains);
        }
    }

    private static void Record(Tx tx, MatchmakingQueueConfig queue, List<Ticket> group)
    {
        var id = Guid.NewGuid().ToString();
        var teams = queue.Teams is { Count: > 0 } list ? list.Select(t => t.Name).ToList() : null;
        var members = group.Select((t, i) => new MatchMember(t.EntityId, t.Attributes, teams?[i % teams.Count])).ToList();
        tx.Execute("INSERT INTO matches (id, queue, created, members) VALUES ($id, $q, $c, $m)",
            ("$id", id), ("$q", queue.Name), ("$c", DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()), ("$m", JsonSerializer.Serialize(members, Wire.Json)));
        foreach (var ticket in group)
            tx.Execute("UPDATE match_tickets SET status = $s, match_id = $m WHERE id = $id", ("$s", Matched), ("$m", id), ("$id", ticket.Id));
    }

    private static Ticket Map(Microsoft.Data.Sqlite.SqliteDataReader r) => new(r.GetString(0), r.GetString(1), r.GetString(2), r.GetString(3),
        DateTimeOffset.FromUnixTimeMilliseconds(r.GetInt64(4)).UtcDateTime, r.GetInt32(5), r.GetString(6), r.IsDBNull(7) ? null : r.GetString(7),
        r.IsDBNull(8) ? null : r.GetString(8));
}

internal sealed record Ticket(string Id, string Queue, string EntityId, string Attributes, DateTime Created, int GiveUpSeconds, string Status,
    string? MatchId, string? Cancellation)
{
    public EntityKey Entity => new() { Id = EntityId, Type = Player.EntityType };
}

internal sealed record MatchMember(string EntityId, string Attributes, string? TeamId);

internal sealed record Match(string Id, string Queue, List<MatchMember> Members);
