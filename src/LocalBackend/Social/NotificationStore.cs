/*
 * Builds a player's notification list from two sources, rows stored per player and the title's
 * global templates, and lays the player's marks over both. Reads gather fresh objects from Own or
 * Globals, then pass them with the result of Marks through Live, which drops expired and removed
 * entries, copies the flags and sorts. A global notification uses its template id as its instance
 * id, so one marks table keyed by notification and player serves both kinds. Nothing is deleted
 * here: expiry and removal only hide an entry. All database work runs in the caller's transaction.
 */
using System.Text.Json;
using LocalBackend.Accounts;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Storage;
using LocalBackend.Title;

namespace LocalBackend.Social;

/// <summary>
/// The notifications a player sees: their own (copied from a template when sent, so a later change of the title does
/// not rewrite them) and the global ones (the title's templates aimed at everyone), each with the player's read,
/// rewarded and removed marks.
/// </summary>
internal sealed class NotificationStore(TitleData title, TimeProvider clock)
{
    /// <summary>
    /// Read once when the store is constructed. When the title has no such entry, the empty default
    /// leaves no templates.
    /// </summary>
    private readonly NotificationsData _config = title.Entry<NotificationsData>(NotificationsData.Key) ?? new NotificationsData();

    /// <summary>
    /// Returns the configured object itself, not a copy, so callers must treat it as read-only. The
    /// target is not checked, and the first of several equal ids wins.
    /// </summary>
    public QuorNotification? Template(string id) => _config.NotificationsList?.FirstOrDefault(n => n.ID == id);

    /// <summary>Every live notification of the player aimed at <paramref name="target"/>, newest first.</summary>
    public List<QuorNotification> List(Tx tx, string playerId, int target) =>
        Live(target == NotificationsData.GlobalTarget ? Globals() : Own(tx, playerId), Marks(tx, playerId));

    /// <summary>Every live notification of the player, own ones first, then global ones, each newest first.</summary>
    public List<QuorNotification> All(Tx tx, string playerId)
    {
        var marks = Marks(tx, playerId);
        // Own entries stay ahead of global ones even when older, so Find prefers an own entry if
        // the ids coincide.
        return [.. Live(Own(tx, playerId), marks), .. Live(Globals(), marks)];
    }

    /// <summary>
    /// Writes flags into the objects it is given, so callers must pass fresh instances, as Own and
    /// Globals supply.
    /// </summary>
    private List<QuorNotification> Live(List<QuorNotification> notifications, Dictionary<string, (bool Read, bool Rewarded, bool Removed)> marks)
    {
        var live = new List<QuorNotification>();
        foreach (var notification in notifications.Where(IsLive).OrderByDescending(n => n.CreatedDate))
        {
            // A notification without a row gets the default tuple, all false: unread, unrewarded
            // and not removed.
            var mark = marks.GetValueOrDefault(notification.InstanceID!);
            if (mark.Removed)
                continue;
            notification.Read = mark.Read;
            notification.Rewarded = mark.Rewarded;
            live.Add(notification);
        }
        return live;
    }

    /// <summary>The player's live notification with this instance id, own or global, or null.</summary>
    public QuorNotification? Find(Tx tx, string playerId, string instanceId) =>
        All(tx, playerId).FirstOrDefault(n => n.InstanceID == instanceId);

    /// <summary>
    /// Flags can only be switched on, because MAX keeps whichever value is higher. With a stored
    /// read of 1 and rewarded of 0, a call passing only rewarded: true leaves both at 1; passing
    /// false clears nothing.
    /// </summary>
    public void Mark(Tx tx, string playerId, string instanceId, bool read = false, bool rewarded = false, bool removed = false) =>
        tx.Execute("""
            INSERT INTO notification_states (notification_id, player_id, read, rewarded, removed) VALUES ($n, $p, $r, $w, $d)
            ON CONFLICT (notification_id, player_id) DO UPDATE SET read = MAX(read, excluded.read),
                rewarded = MAX(rewarded, excluded.rewarded), removed = MAX(removed, excluded.removed)
            """, ("$n", instanceId), ("$p", playerId), ("$r", read ? 1 : 0), ("$w", rewarded ? 1 : 0), ("$d", removed ? 1 : 0));

    /// <summary>Sends a copy of <paramref name="template"/> to the player.</summary>
    public QuorNotification Send(Tx tx, string playerId, QuorNotification template)
    {
        var now = clock.GetUtcNow();
        var id = Ids.NewId();
        tx.Execute("""
            INSERT INTO notifications (id, player_id, created, title, message, category, external_url, reward, custom_data)
            VALUES ($id, $p, $c, $t, $m, $cat, $u, $r, $d)
            """, ("$id", id), ("$p", playerId), ("$c", now.ToUnixTimeMilliseconds()), ("$t", template.Title ?? ""), ("$m", template.Message ?? ""),
            ("$cat", template.Category ?? ""), ("$u", template.ExternalURL ?? ""),
            ("$r", template.HasReward && template.Reward is not null ? JsonSerializer.Serialize(template.Reward, Wire.Json) : null),
            ("$d", JsonSerializer.Serialize(new StoredExtra(template.ID, template.CustomDataClassName, template.CustomRawData), Wire.Json)));
        // Read back through Own, so the caller gets the same shape a later List gives, with the
        // creation time cut to whole milliseconds.
        return Own(tx, playerId).Single(n => n.InstanceID == id);
    }

    /// <summary>
    /// Without a configured lifetime nothing expires. The comparison is strict: with a lifetime of
    /// one day, an entry created at 10:00 is gone at exactly 10:00 the next day.
    /// </summary>
    private bool IsLive(QuorNotification notification) =>
        _config.Lifetime is not { } lifetime || notification.CreatedDate + lifetime > clock.GetUtcNow().UtcDateTime;

    // Fresh copies, so marks set on one answer never leak into the title's templates.
    private List<QuorNotification> Globals() =>
        [.. (_config.NotificationsList ?? []).Where(n => n.Target == NotificationsData.GlobalTarget && n.ID is not null).Select(n => new QuorNotification
        {
            ID = n.ID, InstanceID = n.ID, CreatedDate = n.CreatedDate, Title = n.Title, Message = n.Message, Category = n.Category,
            ExternalURL = n.ExternalURL, Target = NotificationsData.GlobalTarget, HasReward = n.HasReward && n.Reward is not null,
            Reward = n.Reward, CustomDataClassName = n.CustomDataClassName, CustomRawData = n.CustomRawData,
        })];

    /// <summary>
    /// Rows come back in no promised order; Live sorts them.
    /// </summary>
    private static List<QuorNotification> Own(Tx tx, string playerId) =>
        tx.Query("SELECT id, created, title, message, category, external_url, reward, custom_data FROM notifications WHERE player_id = $p",
            r =>
            {
                // Send stores NULL unless the template both claims and carries a reward, so
                // HasReward can be derived from this column alone.
                var reward = r.IsDBNull(6) ? null : JsonSerializer.Deserialize<RewardObject>(r.GetString(6), Wire.Json);
                var extra = r.IsDBNull(7) ? null : JsonSerializer.Deserialize<StoredExtra>(r.GetString(7), Wire.Json);
                return new QuorNotification
                {
                    ID = extra?.TemplateId, InstanceID = r.GetString(0), CreatedDate = DateTimeOffset.FromUnixTimeMilliseconds(r.GetInt64(1)).UtcDateTime,
                    Title = r.GetString(2), Message = r.GetString(3), Category = r.GetString(4), ExternalURL = r.GetString(5),
                    Target = NotificationsData.ProfileTarget, HasReward = reward is not null, Reward = reward,
                    CustomDataClassName = extra?.ClassName, CustomRawData = extra?.RawData,
                };
            }, ("$p", playerId));

    /// <summary>
    /// ToDictionary throws on a repeated key, which the upsert in Mark rules out by keeping one row
    /// per notification and player.
    /// </summary>
    private static Dictionary<string, (bool Read, bool Rewarded, bool Removed)> Marks(Tx tx, string playerId) =>
        tx.Query("SELECT notification_id, read, rewarded, removed FROM notification_states WHERE player_id = $p",
                r => (Id: r.GetString(0), Mark: (r.GetInt32(1) != 0, r.GetInt32(2) != 0, r.GetInt32(3) != 0)), ("$p", playerId))
            .ToDictionary(m => m.Id, m => m.Mark);

    /// <summary>
    /// Serialized into the custom_data column, so its property names are part of the stored format:
    /// after a rename, existing rows no longer fill that property.
    /// </summary>
    private sealed record StoredExtra(string? TemplateId, string? ClassName, string? RawData);
}
