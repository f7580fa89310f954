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

    /// <summary>Starts the local backend when asked for, and makes the client on the runtime's main thread.</summary>
    public static async Task<BackendConnection> OpenAsync(Runtime runtime, LaunchSettings settings, CancellationToken cancellation = default)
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
            local = await LocalBackendHost.StartAsync(Path.Combine(runtime.DataFolder, "backend"), cancellation);
            clientSettings.LocalBackendUrl = local.Url;
            clientSettings.TitleId = local.TitleId;
            Log.Info($"Local backend listening on {local.Url}.");
        }
        PlayFabClient? client = null;
        runtime.RunOnMainThread(() => client = new PlayFabClient(clientSettings));
        var connection = new BackendConnection(client!, local);
        Device.SystemUniqueId = () => identity.DeviceId;
        Device.PlayFabDeviceId = () => connection.Client.DeviceId;
        _current = connection;
        FabExecuter.Client = connection.Client;
        return connection;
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
