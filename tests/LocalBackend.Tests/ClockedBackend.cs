using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using PlayFab;

namespace LocalBackend.Tests;

/// <summary>A local backend on a free loopback port over a database in a fresh temporary folder, whose clock the test
/// turns. A test that turns the clock needs a backend of its own, so a class holds one in a field and starts and stops
/// it from its own <see cref="IAsyncLifetime"/>.</summary>
public sealed class ClockedBackend(DateTimeOffset start) : IAsyncLifetime
{
    private LocalBackendHost? _host;

    public LocalBackendHost Host => _host ?? throw new InvalidOperationException("The backend is not started.");

    public FakeTimeProvider Clock { get; } = new(start);

    public string DataDirectory { get; } = Path.Combine(Path.GetTempPath(), "localbackend-clocked-" + Guid.NewGuid().ToString("N"));

    /// <summary>The accounts' roles, by player id; a test may add to it at any time.</summary>
    public ConcurrentDictionary<string, IReadOnlyList<string>> Roles { get; } = new();

    /// <summary>Raw title data by key, put over the seeded rows before the backend the test talks to starts.</summary>
    public Dictionary<string, string> TitleData { get; } = [];

    public async Task InitializeAsync()
    {
        if (TitleData.Count > 0)
        {
            // The title data rows exist once a first start has seeded them, and are read as the backend starts.
            await StartAsync();
            await StopAsync();
            ReplaceTitleData();
        }
        await StartAsync();
    }

    public async Task DisposeAsync()
    {
        await StopAsync();
        Directory.Delete(DataDirectory, recursive: true);
    }

    /// <summary>Starts the backend over <see cref="DataDirectory"/> as it is, after a <see cref="StopAsync"/>.</summary>
    public async Task StartAsync() =>
        _host = await LocalBackendHost.StartAsync(new BackendOptions { DataDirectory = DataDirectory, Clock = Clock, Roles = Roles }, CancellationToken.None);

    /// <summary>Stops the backend, releasing its database files, so a test may change them and start it again.</summary>
    public async Task StopAsync()
    {
        if (_host is null)
            return;
        await _host.DisposeAsync();
        _host = null;
    }

    /// <summary>A client of this backend whose callbacks run on the thread pool.</summary>
    public PlayFabClient NewClient() => new(Settings());

    public PlayFabSettings Settings() => new() { TitleId = Host.TitleId, ServerAddress = PlayFabSettings.LocalServerAddress, LocalBackendUrl = Host.Url };

    private void ReplaceTitleData()
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(DataDirectory, Storage.Database.FileName)};Pooling=False");
        connection.Open();
        foreach (var (key, raw) in TitleData)
        {
            using var command = connection.CreateCommand();
            command.CommandText = "UPDATE title_data SET raw_data = $r WHERE key = $k";
            command.Parameters.AddWithValue("$r", raw);
            command.Parameters.AddWithValue("$k", key);
            if (command.ExecuteNonQuery() != 1)
                throw new InvalidOperationException($"The seeded title data has no row '{key}' to replace.");
        }
    }
}
