using LocalBackend.Storage;
using LocalBackend.Title;

namespace LocalBackend.Accounts;

/// <summary>Issues session tickets and entity tokens with an expiry and resolves them back to their player.</summary>
internal sealed class SessionStore(Database database, TitleData title, TimeProvider clock)
{
    public IssuedSession Issue(Tx tx, string playerId)
    {
        var now = clock.GetUtcNow();
        var expires = now.AddHours(title.Settings.SessionLifetimeHours);
        var ticket = Ids.NewSecret();
        var token = Ids.NewSecret();
        tx.Execute("DELETE FROM sessions WHERE expires <= $now", ("$now", now.ToUnixTimeMilliseconds()));
        tx.Execute("INSERT INTO sessions (ticket_hash, entity_token_hash, player_id, expires) VALUES ($t, $e, $p, $x)",
            ("$t", Ids.HashSecret(ticket)), ("$e", Ids.HashSecret(token)), ("$p", playerId), ("$x", expires.ToUnixTimeMilliseconds()));
        return new IssuedSession(ticket, token, expires.UtcDateTime);
    }

    /// <summary>The session of a session ticket, or null when it is unknown or expired.</summary>
    public Session? FromTicket(string? ticket) => Find("s.ticket_hash", ticket);

    /// <summary>The session of an entity token, or null when it is unknown or expired.</summary>
    public Session? FromEntityToken(string? token) => Find("s.entity_token_hash", token);

    private Session? Find(string column, string? secret)
    {
        if (string.IsNullOrEmpty(secret) || secret.Length > 256)
            return null;
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        // column is one of two constants above, never outside input.
        return database.Read(tx => tx.Single(
            $"SELECT s.ticket_hash, s.player_id, p.entity_id FROM sessions s JOIN players p ON p.id = s.player_id WHERE {column} = $h AND s.expires > $now",
            r => new Session(r.GetString(0), r.GetString(1), r.GetString(2)),
            ("$h", Ids.HashSecret(secret)), ("$now", now)));
    }
}
