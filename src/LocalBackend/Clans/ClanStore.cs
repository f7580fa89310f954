using System.Text.Json;
using LocalBackend.Accounts;
using LocalBackend.Economy;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Storage;
using LocalBackend.Title;

namespace LocalBackend.Clans;

/// <summary>Clans, who belongs to them, their invitations and join requests, their goods and their tasks.</summary>
internal sealed class ClanStore
{
    private const string ClanColumns =
        "c.id, c.group_id, c.display_name, c.description, c.visibility, c.experience, c.owner_id, c.avatar, c.custom_data, (SELECT COUNT(*) FROM clan_members m WHERE m.clan_id = c.id)";

    private readonly TimeProvider _clock;

    public ClanStore(TitleData title, TimeProvider clock)
    {
        _clock = clock;
        Inventory = new InventoryStore(title, clock, Holder.Clan);
        Currencies = new CurrencyStore(title, Holder.Clan);
        Items = new ItemGranter(title, Currencies, Inventory);
        Rewards = new RewardGranter(title, Items);
    }

    /// <summary>The clans' inventories, currencies and the granting into them.</summary>
    public InventoryStore Inventory { get; }
    public CurrencyStore Currencies { get; }
    public ItemGranter Items { get; }
    public RewardGranter Rewards { get; }

    public Clan? Find(Tx tx, string clanId) =>
        tx.Single($"SELECT {ClanColumns} FROM clans c WHERE c.id = $c", MapClan, ("$c", clanId));

    /// <summary>The clan whose whole name counts as the same as <paramref name="name"/> (letters compared without case).</summary>
    public Clan? FindByName(Tx tx, string name) =>
        tx.Single($"SELECT {ClanColumns} FROM clans c WHERE c.name_key = $k", MapClan, ("$k", DisplayNames.Key(name)));

    public bool NameTaken(Tx tx, string name, string? exceptClanId) =>
        tx.Scalar<long>("SELECT COUNT(*) FROM clans WHERE name_key = $k AND id IS NOT $c", ("$k", DisplayNames.Key(name)), ("$c", exceptClanId)) > 0;

    /// <summary>The player's clan and role, or null outside any clan.</summary>
    public ClanMembership? MembershipOf(Tx tx, string playerId) =>
        tx.Single("SELECT clan_id, role_id FROM clan_members WHERE player_id = $p",
            r => new ClanMembership(r.GetString(0), r.GetString(1)), ("$p", playerId));

    /// <summary>The members, longest-serving first.</summary>
    public List<ClanMemberRow> Members(Tx tx, string clanId) =>
        tx.Query("SELECT player_id, role_id FROM clan_members WHERE clan_id = $c ORDER BY joined, rowid",
            r => new ClanMemberRow(r.GetString(0), r.GetString(1)), ("$c", clanId));

    /// <summary>Creates a clan whose only member is its owner.</summary>
    public string Create(Tx tx, string ownerId, string displayName, string description, int visibility, ClanAvatarInfo? avatar,
        Dictionary<string, string>? customData)
    {
        var id = Ids.NewId();
        tx.Execute("""
            INSERT INTO clans (id, group_id, display_name, name_key, description, visibility, owner_id, avatar, custom_data, created)
            VALUES ($id, $g, $n, $k, $d, $v, $o, $a, $cd, $t)
            """, ("$id", id), ("$g", Ids.NewId()), ("$n", displayName), ("$k", DisplayNames.Key(displayName)), ("$d", description),
            ("$v", visibility), ("$o", ownerId),
            ("$a", Json(avatar)), ("$cd", customData is { Count: > 0 } ? Json(customData) : null), ("$t", Now()));
        AddMember(tx, id, ownerId, ClanMetaData.AdminRoleID);
        return id;
    }

    /// <summary>Makes the player a member; the player's invitations and join requests elsewhere lapse.</summary>
    public void AddMember(Tx tx, string clanId, string playerId, string roleId)
    {
        tx.Execute("INSERT INTO clan_members (player_id, clan_id, role_id, joined) VALUES ($p, $c, $r, $t)",
            ("$p", playerId), ("$c", clanId), ("$r", roleId), ("$t", Now()));
        tx.Execute("DELETE FROM clan_invitations WHERE player_id = $p", ("$p", playerId));
        tx.Execute("DELETE FROM clan_join_requests WHERE player_id = $p", ("$p", playerId));
    }

    public void RemoveMember(Tx tx, string playerId) => tx.Execute("DELETE FROM clan_members WHERE player_id = $p", ("$p", playerId));

    public void SetRole(Tx tx, string playerId, string roleId) =>
        tx.Execute("UPDATE clan_members SET role_id = $r WHERE player_id = $p", ("$r", roleId), ("$p", playerId));

    public void SetOwner(Tx tx, string clanId, string playerId) =>
        tx.Execute("UPDATE clans SET owner_id = $o WHERE id = $c", ("$o", playerId), ("$c", clanId));

    public void SetDisplayName(Tx tx, string clanId, string name)
    {
        Set(tx, clanId, "display_name", name);
        Set(tx, clanId, "name_key", DisplayNames.Key(name));
    }

    public void SetDescription(Tx tx, string clanId, string description) => Set(tx, clanId, "description", description);
    public void SetVisibility(Tx tx, string clanId, int visibility) => Set(tx, clanId, "visibility", visibility);
    public void SetAvatar(Tx tx, string clanId, ClanAvatarInfo? avatar) => Set(tx, clanId, "avatar", Json(avatar));
    public void SetCustomData(Tx tx, string clanId, Dictionary<string, string> data) => Set(tx, clanId, "custom_data", data.Count > 0 ? Json(data) : null);
    /// <summary>Sets the experience and the "ClanExp" statistic the clan leaderboard ranks it by.</summary>
    public void SetExperience(Tx tx, string clanId, int experience)
    {
        Set(tx, clanId, "experience", experience);
        tx.Execute("""
            INSERT INTO clan_statistics (clan_id, name, value, version) VALUES ($c, 'ClanExp', $x, 0)
            ON CONFLICT (clan_id, name) DO UPDATE SET value = excluded.value
            """, ("$x", experience), ("$c", clanId));
    }

    /// <summary>Removes the clan with everything that is its own.</summary>
    public void Delete(Tx tx, string clanId)
    {
        Inventory.RemoveAll(tx, clanId);
        Currencies.RemoveAll(tx, clanId);
        foreach (var table in new[] { "clan_members", "clan_invitations", "clan_join_requests", "clan_tasks", "clan_task_boards", "clan_statistics" })
            tx.Execute($"DELETE FROM {table} WHERE clan_id = $c", ("$c", clanId));
        tx.Execute("DELETE FROM statistic_archive WHERE kind = 'clan' AND owner_id = $c", ("$c", clanId));
        tx.Execute("DELETE FROM clans WHERE id = $c", ("$c", clanId));
    }

    /// <summary>Invites the player, or renews the invitation's lifetime.</summary>
    public void Invite(Tx tx, string clanId, string playerId, string roleId, DateTime expires) =>
        tx.Execute("""
            INSERT INTO clan_invitations (clan_id, player_id, role_id, expires) VALUES ($c, $p, $r, $e)
            ON CONFLICT (clan_id, player_id) DO UPDATE SET role_id = $r, expires = $e
            """, ("$c", clanId), ("$p", playerId), ("$r", roleId), ("$e", Millis(expires)));

    /// <summary>The player's invitations that have not expired, newest last.</summary>
    public List<ClanInvitation> InvitationsOf(Tx tx, string playerId) =>
        tx.Query("SELECT clan_id, player_id, role_id, expires FROM clan_invitations WHERE player_id = $p AND expires > $now ORDER BY rowid",
            MapInvitation, ("$p", playerId), ("$now", Now()));

    public ClanInvitation? Invitation(Tx tx, string clanId, string playerId) =>
        tx.Single("SELECT clan_id, player_id, role_id, expires FROM clan_invitations WHERE clan_id = $c AND player_id = $p AND expires > $now",
            MapInvitation, ("$c", clanId), ("$p", playerId), ("$now", Now()));

    /// <summary>Removes an invitation, expired or not; false when there was none.</summary>
    public bool RemoveInvitation(Tx tx, string clanId, string playerId) =>
        tx.Execute("DELETE FROM clan_invitations WHERE clan_id = $c AND player_id = $p", ("$c", clanId), ("$p", playerId)) > 0;

    /// <summary>Records a join request, or renews its lifetime.</summary>
    public void Request(Tx tx, string clanId, string playerId, DateTime expires) =>
        tx.Execute("""
            INSERT INTO clan_join_requests (clan_id, player_id, expires) VALUES ($c, $p, $e)
            ON CONFLICT (clan_id, player_id) DO UPDATE SET expires = $e
            """, ("$c", clanId), ("$p", playerId), ("$e", Millis(expires)));

    /// <summary>The clan's join requests that have not expired, oldest first.</summary>
    public List<ClanJoinRequest> RequestsOf(Tx tx, string clanId) =>
        tx.Query("SELECT clan_id, player_id, expires FROM clan_join_requests WHERE clan_id = $c AND expires > $now ORDER BY rowid",
            MapRequest, ("$c", clanId), ("$now", Now()));

    public ClanJoinRequest? JoinRequest(Tx tx, string clanId, string playerId) =>
        tx.Single("SELECT clan_id, player_id, expires FROM clan_join_requests WHERE clan_id = $c AND player_id = $p AND expires > $now",
            MapRequest, ("$c", clanId), ("$p", playerId), ("$now", Now()));

    public bool RemoveRequest(Tx tx, string clanId, string playerId) =>
        tx.Execute("DELETE FROM clan_join_requests WHERE clan_id = $c AND player_id = $p", ("$c", clanId), ("$p", playerId)) > 0;

    /// <summary>Records a move of an item between a member and the clan; returns the transfer's id.</summary>
    public string RecordTransfer(Tx tx, string clanId, string playerId, string instanceId, string direction)
    {
        var id = Ids.NewId();
        tx.Execute("INSERT INTO clan_transfers (id, clan_id, player_id, instance_id, direction, at) VALUES ($id, $c, $p, $i, $d, $t)",
            ("$id", id), ("$c", clanId), ("$p", playerId), ("$i", instanceId), ("$d", direction), ("$t", Now()));
        return id;
    }

    /// <summary>The clan's current task period, or null before its first tasks were drawn.</summary>
    public ClanTaskBoard? Board(Tx tx, string clanId) =>
        tx.Single("SELECT generation, next_reset FROM clan_task_boards WHERE clan_id = $c",
            r => new ClanTaskBoard(r.GetString(0), r.IsDBNull(1) ? null : Time(r.GetInt64(1))), ("$c", clanId));

    public List<ClanTask> Tasks(Tx tx, string clanId) =>
        tx.Query("SELECT body FROM clan_tasks WHERE clan_id = $c ORDER BY position",
            r => JsonSerializer.Deserialize<ClanTask>(r.GetString(0), Wire.Json)!, ("$c", clanId));

    /// <summary>Starts a new task period with <paramref name="tasks"/>.</summary>
    public ClanTaskBoard ReplaceTasks(Tx tx, string clanId, List<ClanTask> tasks, DateTime? nextReset)
    {
        var board = new ClanTaskBoard(Ids.NewId(), nextReset);
        tx.Execute("DELETE FROM clan_tasks WHERE clan_id = $c", ("$c", clanId));
        for (var i = 0; i < tasks.Count; i++)
        {
            tx.Execute("INSERT INTO clan_tasks (clan_id, task_id, position, body) VALUES ($c, $t, $p, $b)",
                ("$c", clanId), ("$t", tasks[i].ID), ("$p", i), ("$b", Json(tasks[i])));
        }
        tx.Execute("""
            INSERT INTO clan_task_boards (clan_id, generation, next_reset) VALUES ($c, $g, $n)
            ON CONFLICT (clan_id) DO UPDATE SET generation = $g, next_reset = $n
            """, ("$c", clanId), ("$g", board.Generation), ("$n", nextReset is { } at ? Millis(at) : null));
        return board;
    }

    public void SaveTask(Tx tx, string clanId, ClanTask task) =>
        tx.Execute("UPDATE clan_tasks SET body = $b WHERE clan_id = $c AND task_id = $t", ("$b", Json(task)), ("$c", clanId), ("$t", task.ID));

    /// <summary>Notes that a member was paid for a task (or tier) of a task period; false when already paid.</summary>
    public bool MarkPaid(Tx tx, string generation, string taskId, int tier, string playerId) =>
        tx.Execute("INSERT OR IGNORE INTO clan_task_rewards (generation, task_id, tier, player_id) VALUES ($g, $t, $i, $p)",
            ("$g", generation), ("$t", taskId), ("$i", tier), ("$p", playerId)) > 0;

    /// <summary>Takes a player's share of a clan reward for a period, whichever clan it is in: a task's member reward,
    /// or what the player's reports earn for a clan (a task's clan reward, a level's reward); false when the player
    /// has had it in this period already.</summary>
    public bool TakeShare(Tx tx, string playerId, string reward, string period) =>
        tx.Execute("INSERT OR IGNORE INTO clan_reward_shares (player_id, reward, period) VALUES ($p, $r, $t)",
            ("$p", playerId), ("$r", reward), ("$t", period)) > 0;

    /// <summary>The period of a clan task board's rewards: up to its next reset, or for all time.</summary>
    public static string Period(ClanTaskBoard board) =>
        board.NextReset is { } at ? "until " + at.ToString("O", CultureInfo.InvariantCulture) : "all time";

    /// <summary>The period of clan-level rewards: the UTC day.</summary>
    public string Today => "day " + UtcNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public DateTime UtcNow => _clock.GetUtcNow().UtcDateTime;

    private void Set(Tx tx, string clanId, string column, object? value) =>
        tx.Execute($"UPDATE clans SET {column} = $v WHERE id = $c", ("$v", value), ("$c", clanId));

    private long Now() => _clock.GetUtcNow().ToUnixTimeMilliseconds();

    private static long Millis(DateTime time) => new DateTimeOffset(DateTime.SpecifyKind(time, DateTimeKind.Utc)).ToUnixTimeMilliseconds();

    private static DateTime Time(long unixMilliseconds) => DateTimeOffset.FromUnixTimeMilliseconds(unixMilliseconds).UtcDateTime;

    private static string? Json<T>(T? value) where T : class => value is null ? null : JsonSerializer.Serialize(value, Wire.Json);

    private static Clan MapClan(Microsoft.Data.Sqlite.SqliteDataReader r) => new(
        r.GetString(0), r.GetString(1), r.GetString(2), r.GetString(3), r.GetInt32(4), r.GetInt32(5),
        r.IsDBNull(6) ? null : r.GetString(6),
        r.IsDBNull(7) ? null : JsonSerializer.Deserialize<ClanAvatarInfo>(r.GetString(7), Wire.Json),
        r.IsDBNull(8) ? [] : JsonSerializer.Deserialize<Dictionary<string, string>>(r.GetString(8), Wire.Json) ?? [],
        r.GetInt32(9));

    private static ClanInvitation MapInvitation(Microsoft.Data.Sqlite.SqliteDataReader r) =>
        new(r.GetString(0), r.GetString(1), r.GetString(2), Time(r.GetInt64(3)));

    private static ClanJoinRequest MapRequest(Microsoft.Data.Sqlite.SqliteDataReader r) =>
        new(r.GetString(0), r.GetString(1), Time(r.GetInt64(2)));
}

/// <summary>One clan as stored.</summary>
internal sealed record Clan(string Id, string GroupId, string DisplayName, string Description, int Visibility, int Experience,
    string? OwnerId, ClanAvatarInfo? Avatar, Dictionary<string, string> CustomData, int MembersCount);

/// <summary>A player's place in a clan.</summary>
internal sealed record ClanMembership(string ClanId, string RoleId);

/// <summary>A member as listed.</summary>
internal sealed record ClanMemberRow(string PlayerId, string RoleId);

internal sealed record ClanInvitation(string ClanId, string PlayerId, string RoleId, DateTime Expires);

internal sealed record ClanJoinRequest(string ClanId, string PlayerId, DateTime Expires);

/// <summary>A clan's task period: its id (rewards are paid once per period) and when the tasks may be reset.</summary>
internal sealed record ClanTaskBoard(string Generation, DateTime? NextReset);
