/*
 * Brings a SQLite database from whatever schema version it holds up to a wanted one, and compares
 * a database's tables and columns with those a version should have. The steps sit in one array
 * whose positions are the version numbers: Migrate reads user_version, then runs the remaining
 * steps in order, each with its version bump in one Tx. Steps are plain SQL text or C# methods,
 * the latter where a value has to be computed outside SQL, such as a hash or a name key. Mismatch
 * replays the same steps on an empty in-memory database and compares the two results by name.
 */
using Microsoft.Data.Sqlite;

namespace LocalBackend.Storage;

/// <summary>One step of the schema, run in its own transaction with the database's key at hand.</summary>
internal delegate void Migration(Tx tx, BackendKeys keys);

/// <summary>The schema as an ordered list of migrations; the database's user_version counts those applied.</summary>
internal static class Schema
{
    /// <summary>From this version on, identity keys are stored as keyed hashes, so rows depend on the key file.</summary>
    public const int HashedSecretsVersion = 2;

    /// <summary>
    /// The entry at index i takes a database from version i to i + 1, so new steps go at the end:
    /// inserting, removing or reordering entries would make existing databases skip or repeat work.
    /// HashedSecretsVersion is 2 because HashSecretsAtRest sits at index 1. Editing an entry does
    /// not reach databases already past it. Later entries build on earlier ones: the 'ClanExp' copy
    /// needs clan_statistics from the step before, and the last entry moves client_task_points rows
    /// into client_grants, turning day 0 into 719162, before dropping their table.
    /// </summary>
    private static readonly Migration[] Migrations =
    [
        Sql(
        """
        CREATE TABLE title_meta (key TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE catalog_items (
            catalog_version TEXT NOT NULL, item_id TEXT NOT NULL, position INTEGER NOT NULL, body TEXT NOT NULL,
            PRIMARY KEY (catalog_version, item_id));
        CREATE TABLE currency_types (
            code TEXT PRIMARY KEY, display_name TEXT NOT NULL, initial_deposit INTEGER NOT NULL,
            max_client_grant INTEGER NULL);
        CREATE TABLE title_data (key TEXT PRIMARY KEY, class_name TEXT NOT NULL, raw_data TEXT NOT NULL);

        CREATE TABLE players (
            id TEXT PRIMARY KEY, entity_id TEXT NOT NULL UNIQUE, created INTEGER NOT NULL,
            first_login INTEGER NULL, last_login INTEGER NULL,
            display_name TEXT NULL UNIQUE COLLATE NOCASE, avatar_url TEXT NULL, avatar_id TEXT NULL,
            experience INTEGER NOT NULL DEFAULT 0 CHECK (experience >= 0));
        CREATE TABLE identities (
            kind TEXT NOT NULL, key TEXT NOT NULL, player_id TEXT NOT NULL REFERENCES players(id),
            PRIMARY KEY (kind, key));
        CREATE INDEX identities_player ON identities(player_id);
        CREATE TABLE email_logins (
            player_id TEXT PRIMARY KEY REFERENCES players(id), email TEXT NOT NULL UNIQUE COLLATE NOCASE,
            salt BLOB NOT NULL, hash BLOB NOT NULL, iterations INTEGER NOT NULL);
        CREATE TABLE sessions (
            ticket_hash TEXT PRIMARY KEY, entity_token_hash TEXT NOT NULL UNIQUE,
            player_id TEXT NOT NULL REFERENCES players(id), expires INTEGER NOT NULL);
        CREATE INDEX sessions_expires ON sessions(expires);
        CREATE TABLE mail_outbox (
            id INTEGER PRIMARY KEY AUTOINCREMENT, player_id TEXT NOT NULL REFERENCES players(id),
            address TEXT NOT NULL, subject TEXT NOT NULL, body TEXT NOT NULL,
            token_hash TEXT NOT NULL, token_expires INTEGER NOT NULL, created INTEGER NOT NULL, sent INTEGER NULL);

        CREATE TABLE currencies (
            player_id TEXT NOT NULL REFERENCES players(id), code TEXT NOT NULL REFERENCES currency_types(code),
            balance INTEGER NOT NULL CHECK (balance >= 0), PRIMARY KEY (player_id, code));
        CREATE TABLE inventory (
            instance_id TEXT PRIMARY KEY, player_id TEXT NOT NULL REFERENCES players(id),
            item_id TEXT NOT NULL, catalog_version TEXT NOT NULL, purchase_date INTEGER NOT NULL,
            unit_currency TEXT NULL, unit_price INTEGER NOT NULL, annotation TEXT NULL, custom_data TEXT NULL);
        CREATE INDEX inventory_player ON inventory(player_id);
        CREATE TABLE player_statistics (
            player_id TEXT NOT NULL REFERENCES players(id), name TEXT NOT NULL, value INTEGER NOT NULL,
            version INTEGER NOT NULL DEFAULT 0, PRIMARY KEY (player_id, name));
        CREATE TABLE user_data (
            player_id TEXT NOT NULL REFERENCES players(id), key TEXT NOT NULL, value TEXT NOT NULL,
            updated INTEGER NOT NULL, is_public INTEGER NOT NULL DEFAULT 0, PRIMARY KEY (player_id, key));

        CREATE TABLE clans (
            id TEXT PRIMARY KEY, display_name TEXT NOT NULL UNIQUE COLLATE NOCASE, description TEXT NOT NULL DEFAULT '',
            visibility INTEGER NOT NULL DEFAULT 0, experience INTEGER NOT NULL DEFAULT 0 CHECK (experience >= 0));
        CREATE TABLE clan_members (
            player_id TEXT PRIMARY KEY REFERENCES players(id), clan_id TEXT NOT NULL REFERENCES clans(id),
            role_id TEXT NOT NULL);
        """),
        HashSecretsAtRest,
        Sql("""
            ALTER TABLE players ADD COLUMN display_name_key TEXT NULL;
            CREATE UNIQUE INDEX players_display_name_key ON players(display_name_key);
            """),
        FillDisplayNameKeys,
        Sql("""
            CREATE TABLE player_avatars (
                player_id TEXT NOT NULL REFERENCES players(id), avatar_id TEXT NOT NULL, acquired INTEGER NOT NULL,
                how TEXT NOT NULL, PRIMARY KEY (player_id, avatar_id));
            CREATE TABLE bans (
                id TEXT PRIMARY KEY, player_id TEXT NOT NULL REFERENCES players(id), reason TEXT NOT NULL,
                created INTEGER NOT NULL, expires INTEGER NULL, active INTEGER NOT NULL, issued_by TEXT NOT NULL);
            CREATE INDEX bans_player ON bans(player_id);
            CREATE TABLE online_states (
                player_id TEXT PRIMARY KEY REFERENCES players(id), last_update INTEGER NOT NULL, threshold INTEGER NOT NULL);
            """),
        Sql("""
            ALTER TABLE inventory ADD COLUMN remaining_uses INTEGER NULL CHECK (remaining_uses IS NULL OR remaining_uses > 0);
            CREATE INDEX inventory_player_item ON inventory(player_id, item_id);
            """),
        Sql("""
            ALTER TABLE clans ADD COLUMN group_id TEXT NOT NULL DEFAULT '';
            ALTER TABLE clans ADD COLUMN owner_id TEXT NULL;
            ALTER TABLE clans ADD COLUMN avatar TEXT NULL;
            ALTER TABLE clans ADD COLUMN custom_data TEXT NULL;
            ALTER TABLE clans ADD COLUMN created INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE clan_members ADD COLUMN joined INTEGER NOT NULL DEFAULT 0;
            UPDATE clans SET group_id = id, owner_id = (SELECT m.player_id FROM clan_members m
                WHERE m.clan_id = clans.id AND m.role_id = 'admins' ORDER BY m.rowid LIMIT 1);
            CREATE INDEX clan_members_clan ON clan_members(clan_id, joined);
            CREATE TABLE clan_invitations (
                clan_id TEXT NOT NULL REFERENCES clans(id), player_id TEXT NOT NULL REFERENCES players(id),
                role_id TEXT NOT NULL, expires INTEGER NOT NULL, PRIMARY KEY (clan_id, player_id));
            CREATE INDEX clan_invitations_player ON clan_invitations(player_id);
            CREATE TABLE clan_join_requests (
                clan_id TEXT NOT NULL REFERENCES clans(id), player_id TEXT NOT NULL REFERENCES players(id),
                expires INTEGER NOT NULL, PRIMARY KEY (clan_id, player_id));
            CREATE INDEX clan_join_requests_player ON clan_join_requests(player_id);
            CREATE TABLE clan_inventory (
                instance_id TEXT PRIMARY KEY, clan_id TEXT NOT NULL REFERENCES clans(id),
                item_id TEXT NOT NULL, catalog_version TEXT NOT NULL, purchase_date INTEGER NOT NULL,
                unit_currency TEXT NULL, unit_price INTEGER NOT NULL, annotation TEXT NULL, custom_data TEXT NULL,
                remaining_uses INTEGER NULL CHECK (remaining_uses IS NULL OR remaining_uses > 0));
            CREATE INDEX clan_inventory_clan ON clan_inventory(clan_id);
            CREATE TABLE clan_currencies (
                clan_id TEXT NOT NULL REFERENCES clans(id), code TEXT NOT NULL REFERENCES currency_types(code),
                balance INTEGER NOT NULL CHECK (balance >= 0), PRIMARY KEY (clan_id, code));
            CREATE TABLE clan_task_boards (
                clan_id TEXT PRIMARY KEY REFERENCES clans(id), generation TEXT NOT NULL, next_reset INTEGER NULL);
            CREATE TABLE clan_tasks (
                clan_id TEXT NOT NULL REFERENCES clans(id), task_id TEXT NOT NULL, position INTEGER NOT NULL,
                body TEXT NOT NULL, PRIMARY KEY (clan_id, task_id));
            CREATE TABLE clan_task_rewards (
                generation TEXT NOT NULL, task_id TEXT NOT NULL, tier INTEGER NOT NULL, player_id TEXT NOT NULL,
                PRIMARY KEY (generation, task_id, tier, player_id));
            CREATE TABLE clan_transfers (
                id TEXT PRIMARY KEY, clan_id TEXT NOT NULL, player_id TEXT NOT NULL, instance_id TEXT NOT NULL,
                direction TEXT NOT NULL, at INTEGER NOT NULL);
            """),
        Sql("""
            ALTER TABLE clans ADD COLUMN name_key TEXT NULL;
            CREATE UNIQUE INDEX clans_name_key ON clans(name_key);
            """),
        FillClanNameKeys,
        Sql("""
            CREATE TABLE friends (
                player_id TEXT NOT NULL REFERENCES players(id), friend_id TEXT NOT NULL REFERENCES players(id),
                since INTEGER NOT NULL, PRIMARY KEY (player_id, friend_id));
            CREATE TABLE friend_requests (
                from_id TEXT NOT NULL REFERENCES players(id), to_id TEXT NOT NULL REFERENCES players(id),
                created INTEGER NOT NULL, PRIMARY KEY (from_id, to_id));
            CREATE INDEX friend_requests_to ON friend_requests(to_id, created);
            CREATE TABLE notifications (
                id TEXT PRIMARY KEY, player_id TEXT NOT NULL REFERENCES players(id), created INTEGER NOT NULL,
                title TEXT NOT NULL, message TEXT NOT NULL, category TEXT NOT NULL,
                external_url TEXT NOT NULL, reward TEXT NULL, custom_data TEXT NULL);
            CREATE INDEX notifications_player ON notifications(player_id, created);
            CREATE TABLE notification_states (
                notification_id TEXT NOT NULL, player_id TEXT NOT NULL REFERENCES players(id),
                read INTEGER NOT NULL DEFAULT 0, rewarded INTEGER NOT NULL DEFAULT 0, removed INTEGER NOT NULL DEFAULT 0,
                PRIMARY KEY (notification_id, player_id));
            CREATE TABLE chat_messages (
                seq INTEGER PRIMARY KEY AUTOINCREMENT, id TEXT NOT NULL UNIQUE, chat_id TEXT NOT NULL, body TEXT NOT NULL,
                item TEXT NULL, claimed_by TEXT NULL);
            CREATE INDEX chat_messages_chat ON chat_messages(chat_id, seq);
            CREATE TABLE chat_dialogs (
                player_id TEXT NOT NULL REFERENCES players(id), with_id TEXT NOT NULL, chat_id TEXT NOT NULL,
                last_message TEXT NOT NULL, unread INTEGER NOT NULL, updated INTEGER NOT NULL,
                PRIMARY KEY (player_id, with_id));
            CREATE TABLE chat_bans (
                id TEXT PRIMARY KEY, player_id TEXT NOT NULL REFERENCES players(id), chat_id TEXT NOT NULL,
                reason TEXT NOT NULL, created INTEGER NOT NULL, expires INTEGER NOT NULL, issued_by TEXT NOT NULL);
            CREATE INDEX chat_bans_player ON chat_bans(player_id, chat_id);
            CREATE TABLE clan_statistics (
                clan_id TEXT NOT NULL REFERENCES clans(id), name TEXT NOT NULL, value INTEGER NOT NULL,
                version INTEGER NOT NULL DEFAULT 0, PRIMARY KEY (clan_id, name));
            CREATE TABLE match_tickets (
                id TEXT PRIMARY KEY, queue TEXT NOT NULL, entity_id TEXT NOT NULL, attributes TEXT NOT NULL,
                created INTEGER NOT NULL, give_up INTEGER NOT NULL, status TEXT NOT NULL, match_id TEXT NULL,
                cancellation TEXT NULL);
            CREATE INDEX match_tickets_queue ON match_tickets(queue, status, created);
            CREATE TABLE matches (
                id TEXT PRIMARY KEY, queue TEXT NOT NULL, created INTEGER NOT NULL, members TEXT NOT NULL);
            """),
        Sql("""
            CREATE TABLE statistic_archive (
                kind TEXT NOT NULL, owner_id TEXT NOT NULL, name TEXT NOT NULL, version INTEGER NOT NULL,
                value INTEGER NOT NULL, PRIMARY KEY (kind, owner_id, name, version));
            INSERT INTO player_statistics (player_id, name, value, version)
                SELECT id, 'PlayerExp', experience, 0 FROM players WHERE experience > 0
                ON CONFLICT (player_id, name) DO UPDATE SET value = excluded.value;
            INSERT INTO clan_statistics (clan_id, name, value, version)
                SELECT id, 'ClanExp', experience, 0 FROM clans WHERE experience > 0
                ON CONFLICT (clan_id, name) DO UPDATE SET value = excluded.value;
            """),
        Sql("""
            CREATE TABLE chat_items (
                instance_id TEXT PRIMARY KEY, message_id TEXT NOT NULL, item_id TEXT NOT NULL, catalog_version TEXT NOT NULL,
                purchase_date INTEGER NOT NULL, unit_currency TEXT NULL, unit_price INTEGER NOT NULL, annotation TEXT NULL,
                custom_data TEXT NULL, remaining_uses INTEGER NULL CHECK (remaining_uses IS NULL OR remaining_uses > 0));
            """),
        Sql("""
            CREATE TABLE player_time_zones (player_id TEXT PRIMARY KEY REFERENCES players(id), offset_ms INTEGER NOT NULL);
            CREATE TABLE store_purchases (
                player_id TEXT NOT NULL REFERENCES players(id), store_id TEXT NOT NULL, item_id TEXT NOT NULL, at INTEGER NOT NULL);
            CREATE INDEX store_purchases_slot ON store_purchases(player_id, store_id, item_id, at);
            CREATE TABLE player_offers (
                player_id TEXT NOT NULL REFERENCES players(id), item_id TEXT NOT NULL, instance_id TEXT NOT NULL,
                granted INTEGER NOT NULL, ends INTEGER NOT NULL, PRIMARY KEY (player_id, item_id));
            CREATE TABLE roulette_spins (player_id TEXT NOT NULL REFERENCES players(id), at INTEGER NOT NULL);
            CREATE INDEX roulette_spins_player ON roulette_spins(player_id, at);
            CREATE TABLE calendar_starts (
                player_id TEXT NOT NULL REFERENCES players(id), calendar_id TEXT NOT NULL, start_day INTEGER NOT NULL,
                PRIMARY KEY (player_id, calendar_id));
            CREATE TABLE calendar_pickups (
                player_id TEXT NOT NULL REFERENCES players(id), calendar_id TEXT NOT NULL, run_start INTEGER NOT NULL,
                position INTEGER NOT NULL, PRIMARY KEY (player_id, calendar_id, run_start, position));
            CREATE TABLE battle_pass_states (
                player_id TEXT NOT NULL REFERENCES players(id), pass_id TEXT NOT NULL, experience INTEGER NOT NULL,
                PRIMARY KEY (player_id, pass_id));
            CREATE TABLE battle_pass_claims (
                player_id TEXT NOT NULL REFERENCES players(id), pass_id TEXT NOT NULL, level INTEGER NOT NULL,
                premium INTEGER NOT NULL, PRIMARY KEY (player_id, pass_id, level, premium));
            """),
        Sql("""
            ALTER TABLE currency_types ADD COLUMN max_client_grant_per_day INTEGER NULL;
            CREATE TABLE client_grants (
                player_id TEXT NOT NULL REFERENCES players(id), code TEXT NOT NULL, day INTEGER NOT NULL,
                amount INTEGER NOT NULL, PRIMARY KEY (player_id, code, day));
            """),
        Sql("""
            CREATE TABLE profile_task_boards (
                player_id TEXT NOT NULL REFERENCES players(id), pool_id TEXT NOT NULL, next_reset INTEGER NULL,
                PRIMARY KEY (player_id, pool_id));
            CREATE TABLE profile_tasks (
                player_id TEXT NOT NULL REFERENCES players(id), pool_id TEXT NOT NULL, task_id TEXT NOT NULL,
                position INTEGER NOT NULL, body TEXT NOT NULL, PRIMARY KEY (player_id, pool_id, task_id));
            CREATE TABLE client_task_points (
                player_id TEXT NOT NULL REFERENCES players(id), day INTEGER NOT NULL, points INTEGER NOT NULL,
                PRIMARY KEY (player_id, day));
            CREATE TABLE player_achievements (
                player_id TEXT NOT NULL REFERENCES players(id), achievement_id TEXT NOT NULL, body TEXT NOT NULL,
                PRIMARY KEY (player_id, achievement_id));
            """),
        Sql("""
            CREATE TABLE clan_reward_shares (
                player_id TEXT NOT NULL REFERENCES players(id), reward TEXT NOT NULL, period TEXT NOT NULL,
                PRIMARY KEY (player_id, reward, period));
            """),
        // A player's zone becomes a history of reports; the one zone kept so far holds from the start, made a real
        // one (whole minutes, −12 to +14 hours) where an earlier build kept any offset it was sent.
        Sql("""
            CREATE TABLE player_zones (
                player_id TEXT NOT NULL REFERENCES players(id), since INTEGER NOT NULL, offset_ms INTEGER NOT NULL,
                PRIMARY KEY (player_id, since));
            INSERT INTO player_zones (player_id, since, offset_ms)
                SELECT player_id, 0, MAX(-43200000, MIN(50400000, CAST(ROUND(offset_ms / 60000.0) AS INTEGER) * 60000))
                FROM player_time_zones;
            DROP TABLE player_time_zones;
            """),
        // The task points the game adds count against a day's allowance as its other grants do, whose days are
        // numbered from 0001-01-01 rather than from 1970-01-01 (719162 days later).
        Sql("""
            INSERT INTO client_grants (player_id, code, day, amount)
                SELECT player_id, 'task points', day + 719162, points FROM client_task_points;
            DROP TABLE client_task_points;
            """),
    ];

    /// <summary>The version a fully migrated database has.</summary>
    public static int LatestVersion => Migrations.Length;

    /// <summary>Applies the migrations not yet applied, each in its own transaction; the caller has made sure the
    /// database is not of a newer version.</summary>
    public static void Migrate(SqliteConnection connection, BackendKeys keys) => Migrate(connection, keys, Migrations.Length);

    /// <summary>Applies the migrations up to schema version <paramref name="target"/>.</summary>
    internal static void Migrate(SqliteConnection connection, BackendKeys keys, int target)
    {
        // The stored version is also the index of the first step still to run: 0 on a new database
        // starts at the first entry, 3 starts at FillDisplayNameKeys. A version equal to or above
        // the target runs nothing, so steps are not undone here. A target above the array's length
        // would fail on the index after the existing steps had been committed.
        for (var i = UserVersion(connection); i < target; i++)
        {
            // With write true the transaction is not deferred, so SQLite takes the write lock
            // before the step reads anything. The using ends with each pass of the loop, which
            // closes this transaction before the next one begins. If a step throws, only that step
            // is rolled back: a failure at index 6 leaves version 6 with the first six steps kept,
            // and the next run resumes there.
            using var tx = new Tx(connection, write: true);
            Migrations[i](tx, keys);
            tx.Execute($"PRAGMA user_version = {i + 1};");
            // Without this call, leaving the loop body would dispose the Tx and roll back both the
            // step and its version number.
            tx.Commit();
        }
    }

    /// <summary>What the database lacks of the tables and columns schema <paramref name="version"/> has, or null when
    /// nothing. The reference is the same migrations run on an empty database in memory.</summary>
    public static string? Mismatch(SqliteConnection connection, int version)
    {
        // An in-memory database lives only as long as its connection, so the same open connection
        // has to serve both the migration and the column listing below.
        using var reference = new SqliteConnection("Data Source=:memory:");
        reference.Open();
        // The requested version is the target, not the latest, so an older database is measured
        // against its own schema. No table holds players, identities, mails or clans here, so the
        // steps that hash, seal or compute keys loop over nothing and the transient keys leave no
        // trace in the result.
        Migrate(reference, BackendKeys.Transient(), version);
        var actual = Columns(connection);
        // The comparison runs one way, from reference to actual: extra tables or columns in the
        // database go unreported. Only names are compared, so a differing type, constraint,
        // default or index does not show up either. The method returns at the first difference, so
        // a database lacking two tables names one of them.
        foreach (var (table, columns) in Columns(reference))
        {
            // Table names match regardless of case, since the dictionary from Columns is built
            // with a case-insensitive comparer.
            if (!actual.TryGetValue(table, out var present))
                return $"the table {table} is missing.";
            // FirstOrDefault gives null when no column is missing, and the pattern then fails and
            // the loop goes on to the next table. Column names, unlike table names, are compared
            // with exact case, because their sets use the default string comparer.
            if (columns.FirstOrDefault(c => !present.Contains(c)) is { } column)
                return $"the column {table}.{column} is missing.";
        }
        return null;
    }

    /// <summary>
    /// Reads the number Migrate writes after each step. SQLite reports 0 for a database in which it
    /// was never set, which is what makes a new file start at the first migration.
    /// </summary>
    public static int UserVersion(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA user_version;";
        // SQLite hands integers back as a boxed 64-bit value, so a direct cast to int would throw;
        // Convert narrows it.
        return Convert.ToInt32(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Turns fixed SQL text into a step that ignores the keys. The text may hold several
    /// statements, run in order by one command; if one fails, the exception leaves Migrate's
    /// transaction uncommitted and the earlier ones are undone too. When adding SQL steps, note
    /// that SQLite accepts a new NOT NULL column on an existing table only with a non-NULL default,
    /// and that an INSERT from a SELECT with ON CONFLICT needs a WHERE on the SELECT, or the parser
    /// takes ON for a join condition.
    /// </summary>
    private static Migration Sql(string statements) => (tx, _) => tx.Execute(statements);

    /// <summary>Identity keys become keyed hashes and queued mail bodies (which carry recovery codes) are sealed, so
    /// the database file alone no longer signs anyone in.</summary>
    private static void HashSecretsAtRest(Tx tx, BackendKeys keys)
    {
        // Query reads all rows into a list first, so the updates below do not change the table
        // while a reader is still walking it.
        var identities = tx.Query("SELECT kind, key FROM identities", r => (Kind: r.GetString(0), Key: r.GetString(1)));
        foreach (var (kind, key) in identities)
        {
            // Kind and old key together are the primary key, so each update touches one row. The
            // old value is overwritten, and a second run would hash the hashes; the version number
            // committed with this step is what keeps it from running again.
            tx.Execute("UPDATE identities SET key = $h WHERE kind = $k AND key = $v",
                ("$h", keys.IdentityHash(kind, key)), ("$k", kind), ("$v", key));
        }

        var mails = tx.Query("SELECT id, body FROM mail_outbox", r => (Id: r.GetInt64(0), Body: r.GetString(1)));
        // The body is replaced in place for every row, mails already sent included, so code
        // reading mail_outbox from this version on finds sealed bodies only.
        foreach (var (id, body) in mails)
            tx.Execute("UPDATE mail_outbox SET body = $b WHERE id = $id", ("$b", keys.Seal(body)), ("$id", id));
    }

    /// <summary>Names that already look alike keep their names; only the oldest holds the key, so a look-alike is never
    /// handed out again.</summary>
    private static void FillDisplayNameKeys(Tx tx, BackendKeys _)
    {
        // Players without a name are left out: they need no key, and GetString would throw on
        // NULL. The id breaks ties between equal creation times, so the outcome does not depend on
        // the order in which SQLite happens to return rows.
        var names = tx.Query("SELECT id, display_name FROM players WHERE display_name IS NOT NULL ORDER BY created, id",
            r => (Id: r.GetString(0), Name: r.GetString(1)));
        // Ordinal comparison agrees with the unique index on display_name_key, which uses SQLite's
        // default byte-wise collation; a looser comparer would leave out keys the index would
        // accept.
        var taken = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (id, name) in names)
        {
            // The key is stored as computed at this moment. If DisplayNames.Key changes its
            // results later, the stored keys no longer agree with newly computed ones until a
            // further migration recomputes them.
            var key = Accounts.DisplayNames.Key(name);
            // The unique index already exists from the step before, so writing a key twice would
            // fail the migration. If players created at 100 and 200 both yield the key "k", the
            // first gets it and Add returns false for the second, whose key stays NULL; a unique
            // index in SQLite admits any number of NULLs.
            if (taken.Add(key))
                tx.Execute("UPDATE players SET display_name_key = $k WHERE id = $id", ("$k", key), ("$id", id));
        }
    }

    /// <summary>Clan names compare as display names do; of two that already count as the same, the older keeps the key.</summary>
    private static void FillClanNameKeys(Tx tx, BackendKeys _)
    {
        // No NULL filter is needed, as a clan's display_name is NOT NULL. Clans that existed
        // before the created column was added carry its default of 0, so they sort ahead of clans
        // with a later time, and among themselves the id decides.
        var names = tx.Query("SELECT id, display_name FROM clans ORDER BY created, id", r => (Id: r.GetString(0), Name: r.GetString(1)));
        var taken = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (id, name) in names)
        {
            var key = Accounts.DisplayNames.Key(name);
            // A clan whose key is already taken keeps a NULL name_key, which the unique index
            // clans_name_key allows.
            if (taken.Add(key))
                tx.Execute("UPDATE clans SET name_key = $k WHERE id = $id", ("$k", key), ("$id", id));
        }
    }

    /// <summary>
    /// Maps each table to the set of its column names. It opens its own transaction, so the
    /// connection must not have another one open when it is called.
    /// </summary>
    private static Dictionary<string, HashSet<string>> Columns(SqliteConnection connection)
    {
        // One read transaction covers all the queries, so the table list and the columns come from
        // the same state of the database even if another connection writes meanwhile. It is rolled
        // back on dispose, with nothing to lose.
        using var tx = new Tx(connection, write: false);
        // The name filter drops SQLite's own tables, such as sqlite_sequence, which appears
        // because mail_outbox and chat_messages use AUTOINCREMENT.
        var tables = tx.Query("SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite_%'", r => r.GetString(0));
        return tables.ToDictionary(t => t, t => tx.Query("SELECT name FROM pragma_table_info($t)", r => r.GetString(0), ("$t", t)).ToHashSet(), StringComparer.OrdinalIgnoreCase);
    }
}
