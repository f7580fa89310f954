using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using LocalBackend.Functions;
using LocalBackend.Storage;
using LocalBackend.Title;

namespace LocalBackend;

/// <summary>The local backend running inside the caller's process, on a free loopback port. Dispose to stop it.</summary>
public sealed class LocalBackendHost : IAsyncDisposable
{
    private readonly WebApplication _app;
    private readonly Database _database;

    private LocalBackendHost(WebApplication app, Database database, Uri url, string titleId)
    {
        _app = app;
        _database = database;
        Url = url;
        TitleId = titleId;
    }

    /// <summary>The address the backend answers on, ending in "/".</summary>
    public Uri Url { get; }

    /// <summary>The title id the backend's logins expect.</summary>
    public string TitleId { get; }

    /// <summary>The names of the cloud functions this backend serves.</summary>
    public IReadOnlyCollection<string> FunctionNames => _app.Services.GetRequiredService<FunctionTable>().Names;

    /// <summary>The running backend's services, for checks from inside the process (its log, its clock).</summary>
    internal IServiceProvider Services => _app.Services;

    /// <summary>Starts a backend whose database lives in <paramref name="dataDirectory"/> (created when absent); returns
    /// once it accepts requests.</summary>
    public static Task<LocalBackendHost> StartAsync(string dataDirectory, CancellationToken cancellation = default) =>
        StartAsync(new BackendOptions { DataDirectory = dataDirectory }, cancellation);

    internal static async Task<LocalBackendHost> StartAsync(BackendOptions options, CancellationToken cancellation)
    {
        var (app, database) = await BackendApp.BuildAsync(options with { Urls = ["http://127.0.0.1:0"], AllowRemote = false, OwnsProcess = false });
        try
        {
            await app.StartAsync(cancellation);
            var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
            return new LocalBackendHost(app, database, new Uri(address.TrimEnd('/') + "/"), app.Services.GetRequiredService<TitleData>().Settings.TitleId);
        }
        catch
        {
            await app.DisposeAsync();
            database.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Moves the database of <paramref name="dataDirectory"/> (with its -wal and -shm files and its key) aside under
    /// one new name, so that the next start makes a fresh one; nothing is deleted, and the moved files still open
    /// together. A <paramref name="dataDirectory"/> that is a file is moved aside itself. Returns each move made.
    /// </summary>
    public static IReadOnlyList<(string From, string To)> SetAside(string dataDirectory, DateTimeOffset now)
    {
        var stamp = now.UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
        if (File.Exists(dataDirectory))
        {
            var target = Unused(n => $"{dataDirectory}.damaged-{stamp}{n}", [""]);
            File.Move(dataDirectory, target[0]);
            return [(dataDirectory, target[0])];
        }
        string[] names = [.. Database.DatabaseFiles, BackendKeys.FileName];
        var present = names.Where(n => Path.Exists(Path.Combine(dataDirectory, n))).ToList();
        if (present.Count == 0)
            return [];
        // Every name starts with "backend."; the stamp goes after that word so "-wal" and "-shm" still follow ".db".
        var targets = Unused(n => Path.Combine(dataDirectory, $"backend.damaged-{stamp}{n}"), [.. present.Select(p => p["backend".Length..])]);
        var moves = present.Select((name, i) => (From: Path.Combine(dataDirectory, name), To: targets[i])).ToList();
        foreach (var (from, to) in moves)
        {
            if (Directory.Exists(from))
                Directory.Move(from, to);
            else
                File.Move(from, to);
        }
        return moves;
    }

    /// <summary>The paths <paramref name="name"/> makes of each suffix with the first counter ("", "-2", ...) for
    /// which none of them exists yet.</summary>
    private static string[] Unused(Func<string, string> name, string[] suffixes)
    {
        for (var n = 1; ; n++)
        {
            var counter = n == 1 ? "" : $"-{n}";
            var paths = suffixes.Select(s => name(counter) + s).ToArray();
            if (!paths.Any(Path.Exists))
                return paths;
        }
    }

    /// <summary>Stops accepting requests, lets those under way finish, and closes the database.</summary>
    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
        _database.Dispose();
    }
}
