using LocalBackend.Functions;
using PlayFab;

namespace LocalBackend.Tests;

/// <summary>A local backend on a free loopback port over a database in a fresh temporary folder, with two extra
/// functions that change data and then fail.</summary>
public sealed class BackendFixture : IAsyncLifetime
{
    /// <summary>Grants credits and a car, then throws.</summary>
    public const string ThrowingFunction = "Test_GrantThenThrow";

    /// <summary>Grants credits and a car, then refuses.</summary>
    public const string RefusingFunction = "Test_GrantThenRefuse";

    private readonly string _dataDirectory = Path.Combine(Path.GetTempPath(), "localbackend-tests-" + Guid.NewGuid().ToString("N"));
    private LocalBackendHost? _host;

    public LocalBackendHost Host => _host ?? throw new InvalidOperationException("The backend is not started.");

    /// <summary>The accounts' roles, by player id; a test may add to it at any time.</summary>
    public System.Collections.Concurrent.ConcurrentDictionary<string, IReadOnlyList<string>> Roles { get; } = new();

    public async Task InitializeAsync()
    {
        _host = await LocalBackendHost.StartAsync(new BackendOptions { DataDirectory = _dataDirectory, ExtendFunctions = AddFailingFunctions, Roles = Roles }, CancellationToken.None);
    }

    public async Task DisposeAsync()
    {
        if (_host is not null)
            await _host.DisposeAsync();
        Directory.Delete(_dataDirectory, recursive: true);
    }

    /// <summary>A client of this backend whose callbacks run on the thread pool.</summary>
    public PlayFabClient NewClient() => new(Settings());

    public PlayFabSettings Settings() => new() { TitleId = Host.TitleId, ServerAddress = PlayFabSettings.LocalServerAddress, LocalBackendUrl = Host.Url };

    private static void AddFailingFunctions(FunctionTable table)
    {
        table.AddWriter(ThrowingFunction, call =>
        {
            GrantCreditsAndCar(call);
            throw new InvalidOperationException("fails after writing");
        });
        table.AddWriter(RefusingFunction, call =>
        {
            GrantCreditsAndCar(call);
            throw FunctionRefusal.InvalidInput("refuses after writing");
        });
    }

    private static void GrantCreditsAndCar(FunctionCall call)
    {
        call.Services.Currencies.Add(call.Tx, call.PlayerId, "CR", 1000);
        call.Services.Inventory.Grant(call.Tx, call.PlayerId, call.Services.Title.FindItem("QuorItems", "sedan1")!, null, 0, "test");
    }
}
