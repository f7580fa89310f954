/*
 * Breaks a working local profile in one chosen way and runs the launcher on it. A healthy profile
 * is made once and shared; DamageAsync copies it into the test's own folder, does the damage and
 * returns the path to watch. Snapshot is taken of that path before and after the launch, so any
 * change to it shows. The launch either leaves the profile alone and runs offline, or is asked for
 * a fresh one and moves the damaged files aside.
 */
using System.Security.Cryptography;
using Arena.Hosting;
using LocalBackend;
using Microsoft.Data.Sqlite;
using PlayFab;
using PlayFab.ClientModels;

namespace Arena.Tests.Hosting;

/// <summary>Damaged local profiles run through the launcher: the game still starts, offline, says why, and keeps the
/// damaged files exactly as they were unless a fresh profile is asked for.</summary>
public sealed class DamagedProfileTests : IDisposable
{
    /// <summary>
    /// Static and lazy, so the tests share one profile and the first to need it starts the work;
    /// later ones await the same task. It is a source for copying and must not be changed by a
    /// test.
    /// </summary>
    private static readonly Lazy<Task<string>> Healthy = new(MakeHealthyProfileAsync);

    private readonly string _data = Directory.CreateTempSubdirectory("arena-damaged-").FullName;

    private string Backend => Path.Combine(_data, BackendConnection.LocalProfileFolder);
    private string DatabaseFile => Path.Combine(Backend, "backend.db");

    public void Dispose()
    {
        // Pooled connections keep the database file open after they are disposed, which can block
        // the deletion on some systems.
        SqliteConnection.ClearAllPools();
        Directory.Delete(_data, recursive: true);
    }

    /// <summary>
    /// The first value picks a case in DamageAsync, the second is a piece of the reason the player
    /// must be told. A new kind of damage needs both an entry here and a case there.
    /// </summary>
    public static TheoryData<string, string> Damages => new()
    {
        { "garbage", "not a usable database" },
        { "truncated", "backend.db" },
        { "zeroed", "not a usable database" },
        { "flipped page", "backend.db" },
        { "newer schema", "newer than this backend's" },
        { "missing table", "the table inventory is missing" },
        { "missing settings", "no title settings" },
        { "invalid settings", "the title settings cannot be read" },
        { "invalid catalog row", "the catalog row" },
        { "database is a folder", "backend.db is a folder" },
        { "backend is a file", "a file where the backend's data folder belongs" },
        { "damaged key", "backend.key is damaged" },
        { "missing key", "backend.key is missing" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task A_damaged_profile_leaves_the_game_running_offline_saying_why_and_changes_nothing(string damage, string reason)
    {
        var damaged = await DamageAsync(damage);
        var before = Snapshot(damaged);

        var (code, errors) = Launch(freshProfile: false);

        Assert.Equal(0, code);
        // The player gets exactly one line about the profile, which names the folder, the reason
        // and the option that helps.
        var line = Assert.Single(errors.Split('\n'), l => l.Contains($"The local profile in \"{Backend}\""));
        Assert.Contains("cannot be opened", line);
        Assert.Contains(reason, line);
        Assert.Contains("--fresh-profile", line);
        // Line breaks in the log become spaces before the search, so a message that the log
        // spreads over several lines is still found.
        Assert.True(File.ReadAllText(Path.Combine(_data, "arena.log")).ReplaceLineEndings(" ").Contains(line.Trim()), line);
        Assert.Equal(before, Snapshot(damaged));
        // Nothing may be set aside unasked. The pattern is matched against the entries below the
        // data folder, so the word in that folder's own name does no harm.
        Assert.Empty(Directory.EnumerateFileSystemEntries(_data, "*damaged*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("backend is a file")]
    [InlineData("damaged key")]
    public async Task A_fresh_profile_keeps_the_damaged_files_aside_and_starts_a_new_one(string damage)
    {
        var damaged = await DamageAsync(damage);
        var before = Snapshot(damaged);

        var (code, errors) = Launch(freshProfile: true);

        Assert.Equal(0, code);
        Assert.DoesNotContain("cannot be opened", errors);
        // Other files of the profile may be set aside too, so the one that belongs to the watched
        // path is found by its extension, such as .key for backend.key. A database's -wal
        // companion is excluded, and Single fails if there is not exactly one match.
        var kept = Directory.EnumerateFileSystemEntries(_data, "*damaged*", SearchOption.AllDirectories)
            .Single(p => Path.GetFileName(p).EndsWith(Path.GetExtension(damaged), StringComparison.Ordinal) && !p.EndsWith("-wal", StringComparison.Ordinal));
        // The contents must survive the move unchanged, whether the watched path was a file of the
        // profile or stood in place of its folder.
        Assert.Equal(before, Snapshot(kept));
        Assert.True(File.Exists(DatabaseFile));
    }

    [Fact]
    public async Task Offline_the_client_answers_every_request_with_the_backend_being_unavailable()
    {
        await DamageAsync("garbage");
        using var runtime = new Engine.Runtime(new Engine.RuntimeOptions { Headless = true, DataFolder = _data });
        // Opening does not throw on the damaged profile: it gives a connection whose client can
        // still be called.
        await using var connection = await BackendConnection.OpenAsync(runtime, new LaunchSettings());

        PlayFabError? error = null;
        // Success is ignored on purpose: error would then stay null and the last check would fail.
        connection.Client.LoginWithCustomID(new LoginWithCustomIDRequest { CustomId = "offline", CreateAccount = true }, _ => { }, e => error = e);
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (error is null && DateTime.UtcNow < deadline)
        {
            runtime.Step(1f / 60f);
            await Task.Delay(5);
        }

        Assert.False(connection.IsLocal);
        Assert.Contains("not running", error?.ErrorMessage);
    }

    /// <summary>
    /// Runs the game inside the test process for two frames without a window and collects what it
    /// writes to standard error; its normal output is dropped.
    /// </summary>
    private (int Code, string Errors) Launch(bool freshProfile)
    {
        var errors = new StringWriter();
        var code = GameLauncher.Run(new LaunchOptions(true, "Empty", 2, null, 1, _data) { FreshProfile = freshProfile }, new StringWriter(), errors);
        return (code, errors.ToString());
    }

    /// <summary>Makes the damage in this test's data folder; returns the path whose content must be kept.</summary>
    private async Task<string> DamageAsync(string damage)
    {
        // CopyFolder does not overwrite, so this works once for each test's new folder.
        CopyFolder(await Healthy.Value, _data);
        var bytes = File.ReadAllBytes(DatabaseFile);
        switch (damage)
        {
            case "garbage":
                // The fixed seed gives the same 4096 bytes in each run, so a failure can be
                // repeated.
                File.WriteAllBytes(DatabaseFile, new Random(7).GetItems<byte>(Enumerable.Range(0, 256).Select(b => (byte)b).ToArray(), 4096));
                break;
            case "truncated":
                // The header at the start survives, and the extra 100 bytes make the cut fall
                // inside a page and not on the border between two.
                File.WriteAllBytes(DatabaseFile, bytes[..(bytes.Length / 2 + 100)]);
                break;
            case "zeroed":
                File.WriteAllBytes(DatabaseFile, new byte[bytes.Length]);
                break;
            case "flipped page":
                // An SQLite header holds the page size in bytes 16 and 17, high byte first: 0x10
                // and 0x00 give 16 * 256 = 4096. The loop then inverts the third page, bytes 8192
                // to 12287 in that case, and leaves the header on the first page intact.
                var pageSize = bytes[16] << 8 | bytes[17];
                for (var i = pageSize * 2; i < pageSize * 3; i++)
                    bytes[i] ^= 0xFF;
                File.WriteAllBytes(DatabaseFile, bytes);
                break;
            case "newer schema":
                Sql("PRAGMA user_version = 99;");
                break;
            case "missing table":
                Sql("DROP TABLE inventory;");
                break;
            case "missing settings":
                Sql("DELETE FROM title_meta WHERE key = 'settings';");
                break;
            case "invalid settings":
                Sql("UPDATE title_meta SET value = '{\"TitleId\": ' WHERE key = 'settings';");
                break;
            case "invalid catalog row":
                // The row stays valid JSON but has lost the item's fields, so the fault lies in
                // the content and not in the syntax.
                Sql("UPDATE catalog_items SET body = '{}' WHERE rowid = (SELECT MIN(rowid) FROM catalog_items);");
                break;
            case "database is a folder":
                File.Delete(DatabaseFile);
                // The inner folder shows up in the snapshot, so a launch that emptied or replaced
                // the folder would be noticed.
                Directory.CreateDirectory(Path.Combine(DatabaseFile, "inside"));
                return DatabaseFile;
            case "backend is a file":
                Directory.Delete(Backend, recursive: true);
                File.WriteAllText(Backend, "not a folder");
                return Backend;
            case "damaged key":
                File.WriteAllBytes(Path.Combine(Backend, "backend.key"), [1, 2, 3]);
                return Path.Combine(Backend, "backend.key");
            case "missing key":
                // With the key gone there is no file of its own to watch, so the database is
                // watched instead.
                File.Delete(Path.Combine(Backend, "backend.key"));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(damage));
        }
        return DatabaseFile;
    }

    /// <summary>
    /// Changes the database and leaves the result in backend.db alone. The checkpoint moves the
    /// write-ahead log into the main file, and the connection, opened without pooling, is closed
    /// before the two side files are deleted. Otherwise the snapshot could miss the change.
    /// </summary>
    private void Sql(string statements)
    {
        using (var connection = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = statements + " PRAGMA wal_checkpoint(TRUNCATE);";
            command.ExecuteNonQuery();
        }
        File.Delete(DatabaseFile + "-wal");
        File.Delete(DatabaseFile + "-shm");
    }

    /// <summary>
    /// A file is reduced to the hash of its bytes. A folder gives the names directly inside it,
    /// sorted because the file system promises no order; their contents are not compared.
    /// </summary>
    private static string Snapshot(string path) => Directory.Exists(path)
        ? "folder:" + string.Join(",", Directory.EnumerateFileSystemEntries(path).Select(Path.GetFileName).Order())
        : Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)));

    /// <summary>A profile with one player signed in once, its database closed and checkpointed.</summary>
    private static async Task<string> MakeHealthyProfileAsync()
    {
        var data = Directory.CreateTempSubdirectory("arena-healthy-").FullName;
        var backend = Path.Combine(data, BackendConnection.LocalProfileFolder);
        // Runs on the thread pool, so the awaits inside do not return to the context of whichever
        // test asked first.
        await Task.Run(async () =>
        {
            await using var host = await LocalBackendHost.StartAsync(backend);
            using var client = new PlayFabClient(new PlayFabSettings { TitleId = host.TitleId, LocalBackendUrl = host.Url });
            // Turns the client's two callbacks into a task: a refused sign-in becomes an exception
            // here instead of a profile without a player.
            var signedIn = new TaskCompletionSource();
            client.LoginWithCustomID(new LoginWithCustomIDRequest { CustomId = "healthy", CreateAccount = true },
                _ => signedIn.SetResult(), e => signedIn.SetException(new InvalidOperationException(e.ErrorMessage)));
            await signedIn.Task;
        });
        // The host is disposed by now; this closes the connections still pooled, so that the files
        // can be copied whole.
        SqliteConnection.ClearAllPools();
        return data;
    }

    /// <summary>
    /// Copies files with the folders they need. Empty folders are not carried over, and a target
    /// that already exists throws.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
