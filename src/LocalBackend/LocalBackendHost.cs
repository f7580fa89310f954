using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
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

    /// <summary>Starts a backend whose database lives in <paramref name="dataDirectory"/> (created when absent); returns
    /// once it accepts requests.</summary>
    public static Task<LocalBackendHost> StartAsync(string dataDirectory, CancellationToken cancellation = default) =>
        StartAsync(new BackendOptions { DataDirectory = dataDirectory }, cancellation);

    internal static async Task<LocalBackendHost> StartAsync(BackendOptions options, CancellationToken cancellation)
    {
        var (app, database) = await BackendApp.BuildAsync(options with { Urls = ["http://127.0.0.1:0"], AllowRemote = false });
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

    /// <summary>Stops accepting requests, lets those under way finish, and closes the database.</summary>
    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
        _database.Dispose();
    }
}
