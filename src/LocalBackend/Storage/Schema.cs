using Microsoft.Data.Sqlite;

namespace LocalBackend.Storage;

/// <summary>The schema as an ordered list of migrations; the database's user_version counts those applied.</summary>
internal static class Schema
{
    private static readonly string[] Migrations =
    [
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
        """,
        """
        ALTER TABLE inventory ADD COLUMN remaining_uses INTEGER NULL CHECK (remaining_uses IS NULL OR remaining_uses > 0);
        CREATE INDEX inventory_player_item ON inventory(player_id, item_id);
        """,
    ];

    /// <summary>Applies the migrations not yet applied, each in its own transaction.</summary>
    public static void Migrate(SqliteConnection connection)
    {
        var version = UserVersion(connection);
        if (version > Migrations.Length)
            throw new InvalidOperationException($"The database has schema version {version}; this backend knows up to {Migrations.Length}.");
        for (var i = version; i < Migrations.Length; i++)
        {
            using var transaction = connection.BeginTransaction();
            using var command = connection.CreateCommand();
            command.Transaction = transaction;
            command.CommandText = Migrations[i] + $"\nPRAGMA user_version = {i + 1};";
            command.ExecuteNonQuery();
            transaction.Commit();
        }
    }

    private static int UserVersion(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA user_version;";
        return Convert.ToInt32(command.ExecuteScalar());
    }
}
