using Engine;
using LocalBackend;
using PlayFab;
using Platform.Device;
using Quor.Other;
using Quor.Playfab;

namespace Arena.Hosting;

/// <summary>
/// The game's one backend client, and the in-process local backend behind it when the settings ask for "local".
/// Made by the launcher at start-up; the client's callbacks run on the engine's main thread.
/// </summary>
public sealed class BackendConnection : IAsyncDisposable
{
    private static BackendConnection? _current;
    private readonly LocalBackendHost? _localBackend;

    private BackendConnection(PlayFabClient client, LocalBackendHost? localBackend)
    {
        Client = client;
        _localBackend = localBackend;
    }

    /// <summary>The connection of this process.</summary>
    /// <exception cref="InvalidOperationException">The game has not connected yet.</exception>
    public static BackendConnection Current => _current ?? throw new InvalidOperationException("The game has no backend connection yet.");

    public PlayFabClient Client { get; }

    /// <summary>True when the client talks to the built-in backend of this process.</summary>
    public bool IsLocal => _localBackend is not null;

    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(3);

    /// <summary>The folder of the local backend's data inside the game's data folder.</summary>
    public const string LocalProfileFolder = "backend";

    /// <summary>Starts the local backend when asked for, and makes the client whose answers come on the runtime's main
    /// thread; returns before the backend is up. A local profile that cannot be opened leaves the game offline, with
    /// the reason in the log; with <paramref name="freshProfile"/> the old profile's files are first moved aside (never
    /// deleted).</summary>
    public static async Task<BackendConnection> OpenAsync(Runtime runtime, LaunchSettings settings, bool freshProfile = false, CancellationToken cancellation = default)
    {
        var identity = DeviceIdentity.ForDataFolder();
        var clientSettings = new PlayFabSettings
        {
            ServerAddress = settings.Backend,
            TitleId = settings.TitleId,
            DeviceIdProvider = () => identity.DeviceId,
        };
        LocalBackendHost? local = null;
        if (BackendAddress.IsLocal(settings.Backend))
        {
            // The longest part of a launch (its database, title data and listener) runs on the thread pool, so the
            // caller can open its window meanwhile and wait for the connection when a scene needs it.
            var folder = Path.Combine(runtime.DataFolder, LocalProfileFolder);
            local = await Task.Run(() => StartLocalAsync(folder, freshProfile, cancellation), cancellation);
            if (local is not null)
            {
                clientSettings.LocalBackendUrl = local.Url;
                clientSettings.TitleId = local.TitleId;
                Log.Info($"Local backend listening on {local.Url}.");
            }
        }
        else if (BackendAddress.TryParse(settings.Backend, out var remote, out _))
        {
            await WarnWhenSilentAsync(remote!, cancellation);
        }
        var newsSite = settings.NewsSite.Length > 0 ? settings.NewsSite : local?.Url.ToString();
        WPNews.NewsWindowController.DefaultApiUrl = newsSite is null ? "" : newsSite.TrimEnd('/') + WPNews.NewsWindowController.PostsPath;
        var client = new PlayFabClient(clientSettings, callbackContext: runtime.MainThread);
        var connection = new BackendConnection(client, local);
        Device.SystemUniqueId = () => identity.DeviceId;
        Device.PlayFabDeviceId = () => connection.Client.DeviceId;
        _current = connection;
        FabExecuter.Client = connection.Client;
        return connection;
    }

    /// <summary>Closes the connection once it is open, also when the run ended before it waited for it; a connection
    /// that failed to open has nothing to close (its failure reached the run when it waited).</summary>
    public static async Task CloseAsync(Task<BackendConnection> opening)
    {
        await ((Task)opening).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (opening.IsCompletedSuccessfully)
        {
            await (await opening).DisposeAsync();
        }
    }

    /// <summary>A remote backend that does not answer at all is said so at once, rather than left to a sign-in that
    /// fails much later; any answer, an error page too, means it is there.</summary>
    private static async Task WarnWhenSilentAsync(Uri address, CancellationToken cancellation)
    {
        using var http = new HttpClient { Timeout = ProbeTimeout };
        try
        {
            using var answer = await http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancellation);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException && !cancellation.IsCancellationRequested)
        {
            var reason = e is TaskCanceledException ? $"no answer within {ProbeTimeout.TotalSeconds:0} seconds" : e.Message;
            Log.Warning($"The backend {address} does not answer ({reason}); signing in fails until it does.");
        }
    }

    private static async Task<LocalBackendHost?> StartLocalAsync(string folder, bool freshProfile, CancellationToken cancellation)
    {
        if (freshProfile)
        {
            foreach (var (from, to) in LocalBackendHost.SetAside(folder, DateTimeOffset.UtcNow))
            {
                Log.Warning($"A fresh local profile was asked for: \"{from}\" is kept as \"{to}\".");
            }
        }
        try
        {
            return await LocalBackendHost.StartAsync(folder, cancellation);
        }
        catch (BackendDataException e)
        {
            var advice = freshProfile ? "" : " Start the game with --fresh-profile to keep the damaged files aside and begin a new profile.";
            Log.Error($"The local profile in \"{folder}\" cannot be opened: {e.Reason} The game runs offline.{advice}");
            return null;
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (ReferenceEquals(_current, this))
        {
            _current = null;
        }
        if (ReferenceEquals(FabExecuter.Client, Client))
        {
            FabExecuter.Client = null;
        }
        Client.Dispose();
        if (_localBackend is not null)
        {
            await _localBackend.DisposeAsync();
        }
    }
}
