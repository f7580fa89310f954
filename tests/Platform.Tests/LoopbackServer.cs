using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Platform.Tests;

/// <summary>A small web server on a free loopback port, with the routes a test maps.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly WebApplication _app;

    private LoopbackServer(WebApplication app, string address)
    {
        _app = app;
        Address = address;
    }

    /// <summary>"http://127.0.0.1:port", without a trailing slash.</summary>
    public string Address { get; }

    public static LoopbackServer Start(Action<WebApplication> map)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        var app = builder.Build();
        map(app);
        app.Start();
        var address = app.Urls.First();
        return new LoopbackServer(app, address.TrimEnd('/'));
    }

    public void Dispose()
    {
        // Disposing the host stops its listener; the framework does the blocking.
        ((IDisposable)_app).Dispose();
    }
}
