using LocalBackend.Storage;
using Microsoft.Data.Sqlite;
using PlayFab;

namespace LocalBackend.Tests;

/// <summary>A data folder of the test's own, for tests that start a backend more than once on the same database or
/// change the database between starts as an older build would have left it.</summary>
public sealed class DataFolder : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "localbackend-data-" + Guid.NewGuid().ToString("N"));

    public Task<LocalBackendHost> StartAsync() => LocalBackendHost.StartAsync(Path);

    public void Execute(string sql) => Run(sql, c => c.ExecuteNonQuery());

    public long Query(string sql) => Run(sql, c => (long)c.ExecuteScalar()!);

    public static PlayFabSettings Settings(LocalBackendHost host) =>
        new() { TitleId = host.TitleId, ServerAddress = PlayFabSettings.LocalServerAddress, LocalBackendUrl = host.Url };

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }

    private T Run<T>(string sql, Func<SqliteCommand, T> run)
    {
        using var connection = new SqliteConnection($"Data Source={System.IO.Path.Combine(Path, Database.FileName)}");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return run(command);
    }
}
