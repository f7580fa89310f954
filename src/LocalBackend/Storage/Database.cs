using Microsoft.Data.Sqlite;

namespace LocalBackend.Storage;

/// <summary>The backend's SQLite file in WAL mode. Writes run one at a time, each in one transaction that commits
/// whole or not at all; reads run alongside them on a consistent snapshot.</summary>
internal sealed class Database : IDisposable
{
    /// <summary>The database file's name inside the data folder.</summary>
    public const string FileName = "backend.db";

    private readonly string _connectionString;
    private readonly SemaphoreSlim _writeGate = new(1, 1);

    /// <summary>Opens (creating when absent) the database in <paramref name="dataDirectory"/> and brings its schema
    /// up to date.</summary>
    public Database(string dataDirectory)
    {
        Directory.CreateDirectory(dataDirectory);
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(dataDirectory, FileName),
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            ForeignKeys = true,
            DefaultTimeout = 30,
        }.ToString();

        using var connection = Open();
        using (var wal = connection.CreateCommand())
        {
            wal.CommandText = "PRAGMA journal_mode=WAL;";
            wal.ExecuteNonQuery();
        }
        Schema.Migrate(connection);
    }

    /// <summary>Runs <paramref name="work"/> in a write transaction, after every earlier write has finished. An
    /// exception rolls everything back and propagates.</summary>
    public async Task<T> WriteAsync<T>(Func<Tx, T> work, CancellationToken cancellation = default)
    {
        await _writeGate.WaitAsync(cancellation).ConfigureAwait(false);
        try
        {
            using var connection = Open();
            using var tx = new Tx(connection, write: true);
            var result = work(tx);
            tx.Commit();
            return result;
        }
        finally
        {
            _writeGate.Release();
        }
    }

    /// <summary>Runs <paramref name="work"/> in a read transaction; nothing it does is kept.</summary>
    public T Read<T>(Func<Tx, T> work)
    {
        using var connection = Open();
        using var tx = new Tx(connection, write: false);
        return work(tx);
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(_connectionString);
        connection.Open();
        return connection;
    }

    /// <summary>Releases the connections of this database held in the pool.</summary>
    public void Dispose()
    {
        using (var connection = new SqliteConnection(_connectionString))
            SqliteConnection.ClearPool(connection);
        _writeGate.Dispose();
    }
}
