/*
 * Stores chat messages, private dialogs and chat bans through the caller's transaction, with
 * message bodies kept as JSON. A private message takes two calls: Add puts it in the chat's
 * history, and Deliver updates the dialog row of each side. An item attached to a message lives in
 * its own columns beside the body, where Claim can hand it out once. Times come from the injected
 * clock and are stored as Unix milliseconds.
 */
using System.Text.Json;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Storage;

namespace LocalBackend.Social;

/// <summary>Chat messages per chat id in the order sent, the private dialogs with their unread counts, and chat bans.</summary>
internal sealed class ChatStore(TimeProvider clock)
{
    /// <summary>
    /// Reads the clock that Ban uses, so passing this value to ActiveBans compares expiry times on
    /// one clock.
    /// </summary>
    public DateTimeOffset Now => clock.GetUtcNow();

    /// <summary>The last <paramref name="count"/> messages of a chat, oldest first.</summary>
    public List<ChatMessage> Last(Tx tx, string chatId, int count) =>
        [.. tx.Query("SELECT body FROM chat_messages WHERE chat_id = $c ORDER BY seq DESC LIMIT $n", r => Read(r.GetString(0)),
            ("$c", chatId), ("$n", count)).AsEnumerable().Reverse()];

    /// <summary>
    /// The chat id must match as well as the message id, so a message cannot be reached through
    /// another chat. ItemInstanceId is null when nothing is attached, and ClaimedBy is null until
    /// Claim succeeds.
    /// </summary>
    public (ChatMessage Message, string? ItemInstanceId, string? ClaimedBy)? Find(Tx tx, string chatId, string messageId) =>
        tx.SingleValue("SELECT body, item, claimed_by FROM chat_messages WHERE chat_id = $c AND id = $m",
            r => (Read(r.GetString(0)), r.IsDBNull(1) ? null : r.GetString(1), r.IsDBNull(2) ? null : r.GetString(2)),
            ("$c", chatId), ("$m", messageId));

    /// <summary>
    /// The insert names no seq, although Last orders by it, so the database has to supply it in
    /// insertion order.
    /// </summary>
    public void Add(Tx tx, ChatMessage message, string? itemInstanceId) =>
        tx.Execute("INSERT INTO chat_messages (id, chat_id, body, item) VALUES ($id, $c, $b, $i)",
            ("$id", message.MessageID), ("$c", message.ChatID), ("$b", Write(message)), ("$i", itemInstanceId));

    /// <summary>
    /// Replaces only the body, leaving the item and its claim as they are. The copy that Deliver
    /// put into the dialog rows is not touched.
    /// </summary>
    public void Save(Tx tx, ChatMessage message) =>
        tx.Execute("UPDATE chat_messages SET body = $b WHERE id = $id", ("$b", Write(message)), ("$id", message.MessageID));

    /// <summary>Marks the message's item taken; false when someone took it first.</summary>
    public bool Claim(Tx tx, string messageId, string playerId) =>
        tx.Execute("UPDATE chat_messages SET claimed_by = $p WHERE id = $id AND claimed_by IS NULL", ("$p", playerId), ("$id", messageId)) > 0;

    /// <summary>Whether any private dialog runs under this chat id.</summary>
    public bool IsDialog(Tx tx, string chatId) =>
        tx.Scalar<int>("SELECT COUNT(*) FROM chat_dialogs WHERE chat_id = $c", ("$c", chatId)) > 0;

    /// <summary>Records a private message on both sides; only the receiver's side counts it unread.</summary>
    public void Deliver(Tx tx, ChatMessage message, string senderId, string receiverId)
    {
        // Serialized once, because both sides store the same text as their last message.
        var body = Write(message);
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        // Each side has its own row, keyed by player and partner, so the order of the ids matters:
        // the sender's row adds 0 and the receiver's adds 1.
        foreach (var (player, with, unread) in new[] { (senderId, receiverId, 0), (receiverId, senderId, 1) })
        {
            // The first message creates the row; later ones add to it. With 2 unread, a receiver
            // goes to 2 + 1 = 3, while a sender with 2 stays at 2 + 0 = 2, so replying does not
            // mark a dialog read. The chat_id of an existing row is kept.
            tx.Execute("""
                INSERT INTO chat_dialogs (player_id, with_id, chat_id, last_message, unread, updated) VALUES ($p, $w, $c, $b, $u, $t)
                ON CONFLICT (player_id, with_id) DO UPDATE SET last_message = excluded.last_message,
                    unread = unread + excluded.unread, updated = excluded.updated
                """, ("$p", player), ("$w", with), ("$c", message.ChatID), ("$b", body), ("$u", unread), ("$t", now));
        }
    }

    /// <summary>The player's dialogs, the latest first: the other profile's id, the last message, the unread count.</summary>
    public List<(string WithId, ChatMessage Last, int Unread)> Dialogs(Tx tx, string playerId) =>
        tx.Query("SELECT with_id, last_message, unread FROM chat_dialogs WHERE player_id = $p ORDER BY updated DESC, with_id",
            r => (r.GetString(0), Read(r.GetString(1)), r.GetInt32(2)), ("$p", playerId));

    /// <summary>
    /// SUM over no rows is NULL in SQL, so COALESCE makes a player without dialogs read as 0.
    /// </summary>
    public int Unread(Tx tx, string playerId) =>
        tx.Scalar<int>("SELECT COALESCE(SUM(unread), 0) FROM chat_dialogs WHERE player_id = $p", ("$p", playerId));

    /// <summary>
    /// Clears only this player's side. True means that the dialog exists, even if its count was
    /// already 0.
    /// </summary>
    public bool ClearUnread(Tx tx, string playerId, string withId) =>
        tx.Execute("UPDATE chat_dialogs SET unread = 0 WHERE player_id = $p AND with_id = $w", ("$p", playerId), ("$w", withId)) > 0;

    /// <summary>
    /// Adds a row without looking for earlier bans, so bans may overlap; ActiveBans then reports
    /// the one that expires last. As it asks for expires &gt; now, a ban of zero length is never
    /// active.
    /// </summary>
    public ChatBanDetail Ban(Tx tx, string playerId, string chatId, string reason, TimeSpan length, string moderatorId)
    {
        var now = clock.GetUtcNow();
        var until = now + length;
        tx.Execute("""
            INSERT INTO chat_bans (id, player_id, chat_id, reason, created, expires, issued_by) VALUES ($id, $p, $c, $r, $t, $e, $m)
            """, ("$id", Accounts.Ids.NewId()), ("$p", playerId), ("$c", chatId), ("$r", reason), ("$t", now.ToUnixTimeMilliseconds()),
            ("$e", until.ToUnixTimeMilliseconds()), ("$m", moderatorId));
        // This end time keeps the clock's full precision, while the stored one is cut to
        // milliseconds and can be a fraction earlier.
        return new ChatBanDetail(chatId, until.UtcDateTime, moderatorId, reason);
    }

    /// <summary>The player's bans still running at <paramref name="now"/>, by chat id (the one lasting longest where
    /// several overlap).</summary>
    public static Dictionary<string, ChatBanDetail> ActiveBans(Tx tx, string playerId, DateTimeOffset now) =>
        tx.Query("""
                SELECT chat_id, expires, issued_by, reason FROM chat_bans WHERE player_id = $p AND expires > $now ORDER BY expires
                """, r => new ChatBanDetail(r.GetString(0), DateTimeOffset.FromUnixTimeMilliseconds(r.GetInt64(1)).UtcDateTime, r.GetString(2), r.GetString(3)),
                ("$p", playerId), ("$now", now.ToUnixTimeMilliseconds()))
            .GroupBy(b => b.ChatID).ToDictionary(g => g.Key, g => g.Last());

    /// <summary>
    /// Must use the same Wire.Json options as Write. The null-forgiving mark relies on the column
    /// holding a serialized message, since the JSON text "null" would give null.
    /// </summary>
    private static ChatMessage Read(string json) => JsonSerializer.Deserialize<ChatMessage>(json, Wire.Json)!;

    private static string Write(ChatMessage message) => JsonSerializer.Serialize(message, Wire.Json);
}
