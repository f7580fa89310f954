namespace LocalBackend.Accounts;

/// <summary>A valid session: the player every request made with it acts for.</summary>
internal sealed record Session(string TicketHash, string PlayerId, string EntityId);

/// <summary>A new session's bearer secrets, shown to the client once.</summary>
internal sealed record IssuedSession(string SessionTicket, string EntityToken, DateTime Expires);
