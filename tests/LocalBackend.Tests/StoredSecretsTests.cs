/*
 * Starts real hosts on a data directory of the test's own and then inspects what they left there:
 * file modes, stored sign-in keys, sealed mail and the handling of a broken database. Most tests
 * follow one pattern: start a host or write an old database, close it fully, then read or alter
 * the file through a plain SQLite connection and start again on the same directory. The directory
 * holds both the database and the key, so a restart finds the pair that belongs together.
 */
using LocalBackend.Storage;
using Microsoft.Data.Sqlite;
using PlayFab;
using PlayFab.ClientModels;

namespace LocalBackend.Tests;

/// <summary>What the backend keeps on disk: who may read it, and what a copy of the database gives away.</summary>
public sealed class StoredSecretsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the random name gives each one its own
    /// directory. It is not created here: tests that place a file in it first create it themselves.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "localbackend-secrets-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Pooled connections keep the database file open after they are disposed, and an open file
        // cannot be deleted on Windows, so the pools are cleared before the directory goes.
        SqliteConnection.ClearAllPools();
        // The directory may be missing: the file mode test returns on Windows before anything is
        // created.
        if (Directory.Exists(_data))
            Directory.Delete(_data, recursive: true);
    }

    [Fact]
    public async Task The_database_its_log_and_its_key_are_the_owners_only()
    {
        // Unix file modes do not exist on Windows, and File.GetUnixFileMode throws there.
        if (OperatingSystem.IsWindows())
            return;
        await using var host = await LocalBackendHost.StartAsync(_data);
        using var client = new PlayFabClient(Settings(host));
        await Api.LoginAsync(client, "modes-" + Guid.NewGuid().ToString("N"));
        // The log and the shared index exist only while a connection is open, and a test that clears every connection
        // pool of the process closes the backend's idle ones; a connection of the test's own keeps them in place.
        using var connection = Connect();
        // SQLite opens its files lazily, so opening the connection is not enough: it takes a read
        // before this connection holds the log and the shared index.
        Query(connection, "SELECT id FROM players");

        var owner = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        // The file name is compared along with the mode so that a failure says which file it was.
        foreach (var file in new[] { "backend.db", "backend.db-wal", "backend.db-shm", "backend.key" })
            Assert.Equal((file, owner), (file, File.GetUnixFileMode(Path.Combine(_data, file))));
        // A directory needs the execute bit to be entered, so the owner has one bit more here than
        // on the files.
        Assert.Equal(owner | UnixFileMode.UserExecute, File.GetUnixFileMode(_data));
    }

    [Fact]
    public async Task A_sign_in_key_read_from_the_database_signs_no_one_in()
    {
        var customId = "secret-" + Guid.NewGuid().ToString("N");
        // The inner block ends the host before the database is read; the second host then starts
        // on the same directory and key.
        await using (var host = await LocalBackendHost.StartAsync(_data))
        {
            using var client = new PlayFabClient(Settings(host));
            await Api.LoginAsync(client, customId);
        }
        // One player has signed in, so there is a single identity row, and its key must not
        // contain the id the player used.
        var stored = Query("SELECT key FROM identities").Single();
        Assert.DoesNotContain(customId, stored);

        await using (var host = await LocalBackendHost.StartAsync(_data))
        {
            using var client = new PlayFabClient(Settings(host));
            // The stored value is sent as if it were the custom id. With CreateAccount false an
            // unknown id is answered with AccountNotFound; with true it could open a new account
            // and hide the result.
            var stolen = await Api.Call<LoginWithCustomIDRequest, LoginResult>(client.LoginWithCustomID,
                new LoginWithCustomIDRequest { CustomId = stored, CreateAccount = false });
            Assert.Equal(PlayFabErrorCode.AccountNotFound, stolen.Error?.Error);
            var owner = await Api.Call<LoginWithCustomIDRequest, LoginResult>(client.LoginWithCustomID,
                new LoginWithCustomIDRequest { CustomId = customId, CreateAccount = false });
            // The real id still finds its account after the restart, which shows that the refusal
            // above was not simply a lost identity.
            Assert.False(owner.Ok.NewlyCreated);
        }
    }

    [Fact]
    public async Task Upgrading_a_database_with_clear_keys_hashes_them_seals_mail_and_keeps_every_player()
    {
        Directory.CreateDirectory(_data);
        using (var old = new SqliteConnection($"Data Source={Path.Combine(_data, Database.FileName)}"))
        {
            old.Open();
            // The schema is brought to version 1 and no further. The rows go in after this step,
            // in clear text, so the start of the host below has to convert them.
            Schema.Migrate(old, BackendKeys.Transient(), 1);
            using var insert = old.CreateCommand();
            insert.CommandText = """
                INSERT INTO players (id, entity_id, created, display_name) VALUES ('P1', 'E1', 0, 'BobOriginal'), ('P2', 'E2', 1, 'Device');
                INSERT INTO identities (kind, key, player_id) VALUES ('custom', 'legacy-custom', 'P1'), ('android', 'legacy-device', 'P2');
                INSERT INTO mail_outbox (player_id, address, subject, body, token_hash, token_expires, created)
                VALUES ('P1', 'bob@example.com', 'Reset', 'Use this code: CODE-123', 'H', 0, 0);
                """;
            insert.ExecuteNonQuery();
        }
        // The connection above was pooled, so disposing it left the file open; clearing the pools
        // closes it before the host opens the database.
        SqliteConnection.ClearAllPools();

        await using (var host = await LocalBackendHost.StartAsync(_data))
        {
            using var client = new PlayFabClient(Settings(host));
            var custom = await Api.Call<LoginWithCustomIDRequest, LoginResult>(client.LoginWithCustomID,
                new LoginWithCustomIDRequest { CustomId = "legacy-custom", CreateAccount = false });
            // The players sign in with the same clear ids as before the upgrade and get their old
            // player ids back, one by custom id and one by Android device id.
            Assert.Equal("P1", custom.Ok.PlayFabId);
            var device = await Api.Call<LoginWithAndroidDeviceIDRequest, LoginResult>(client.LoginWithAndroidDeviceID,
                new LoginWithAndroidDeviceIDRequest { AndroidDeviceId = "legacy-device", CreateAccount = false });
            Assert.Equal("P2", device.Ok.PlayFabId);
        }

        Assert.DoesNotContain(Query("SELECT key FROM identities"), k => k.StartsWith("legacy", StringComparison.Ordinal));
        var body = Query("SELECT body FROM mail_outbox").Single();
        Assert.DoesNotContain("CODE-123", body);
        // The body opens again with the key kept in the data directory, so the mail was sealed and
        // not merely overwritten.
        Assert.Equal("Use this code: CODE-123", BackendKeys.Open(_data, mayCreate: false).Open(body));
        // The upgrade also fills a lower-case form of each display name: BobOriginal becomes
        // boboriginal.
        Assert.Equal(["boboriginal", "device"], Query("SELECT display_name_key FROM players WHERE id IN ('P1', 'P2') ORDER BY id"));
    }

    [Fact]
    public async Task A_database_missing_a_table_of_its_version_is_refused_at_start()
    {
        // This first start creates a complete database at the current version and closes it.
        // Dropping a table afterwards leaves the recorded version as it was, so the version alone
        // cannot reveal the damage.
        await (await LocalBackendHost.StartAsync(_data)).DisposeAsync();
        Execute("DROP TABLE clan_members");

        var refused = await Assert.ThrowsAsync<BackendDataException>(() => LocalBackendHost.StartAsync(_data));

        Assert.Contains("clan_members", refused.Reason);
    }

    [Fact]
    public async Task The_standalone_backend_on_a_damaged_database_says_why_in_one_line_and_exits_non_zero()
    {
        Directory.CreateDirectory(_data);
        // A text file under the database's name makes SQLite fail when it reads the header, where
        // an empty or missing file would pass as a new database.
        await File.WriteAllTextAsync(Path.Combine(_data, Database.FileName), "this is no database, it only carries its name");
        // The backend runs as a process of its own because the exit code and the error stream are
        // what is tested. Port 0 lets the system pick a free port, so the run cannot clash with
        // another.
        var start = new System.Diagnostics.ProcessStartInfo("dotnet")
        {
            ArgumentList = { Path.Combine(AppContext.BaseDirectory, "LocalBackend.dll"), "--data", _data, "--urls", "http://127.0.0.1:0" },
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        using var backend = System.Diagnostics.Process.Start(start)!;
        var errors = await backend.StandardError.ReadToEndAsync();
        await backend.StandardOutput.ReadToEndAsync();
        // ExitCode may be read only after the process has ended; before that it throws.
        await backend.WaitForExitAsync();

        Assert.NotEqual(0, backend.ExitCode);
        // Empty entries are dropped, so the newline that ends the message does not count as a
        // second line, while a stack trace would fail the check.
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("cannot be opened", line);
        Assert.Contains("not a usable database", line);
    }

    private List<string> Query(string sql)
    {
        using var connection = Connect();
        return Query(connection, sql);
    }

    /// <summary>
    /// Reads the first column of each row as text. GetString throws on NULL, so a query passed here
    /// must select a text column that is filled.
    /// </summary>
    private static List<string> Query(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read())
            rows.Add(reader.GetString(0));
        return rows;
    }

    private void Execute(string sql)
    {
        using var connection = Connect();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Without pooling, disposing the connection really closes the file, so a host can be started
    /// or the directory deleted right after a query. The caller owns the connection and disposes
    /// it.
    /// </summary>
    private SqliteConnection Connect()
    {
        var connection = new SqliteConnection($"Data Source={Path.Combine(_data, Database.FileName)};Pooling=False");
        connection.Open();
        return connection;
    }

    private static PlayFabSettings Settings(LocalBackendHost host) =>
        new() { TitleId = host.TitleId, ServerAddress = PlayFabSettings.LocalServerAddress, LocalBackendUrl = host.Url };
}
