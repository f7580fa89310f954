using Microsoft.Data.Sqlite;

namespace LocalBackend.Storage;

/// <summary>The backend's SQLite file in WAL mode. Writes run one at a time, each in one transaction that commits
/// whole or not at all; reads run alongside them on a consistent snapshot.</summary>
internal sealed class Database : IDisposable
{
    /// <summary>The database file's name inside the data folder.</summary>
    public const string FileName = "backend.db";

    private readonly string? _connectionString;
    private readonly SemaphoreSlim _writeGate = new(1, 1);

    /// <summary>Opens (creating when absent, owner-only) the database in <paramref name="dataDirectory"/>, checks that
    /// it is whole and that its tables match its schema version, and brings the schema up to date.</summary>
    /// <exception cref="BackendDataException">The database or its key cannot be used; a damaged file is left as it was
    /// found.</exception>
    public Database(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, FileName);
        try
        {
            if (File.Exists(dataDirectory))
                throw new InvalidDataException("it is a file where the backend's data folder belongs.");
            OwnerOnly.CreateFolder(dataDirectory);
            if (Directory.Exists(path))
                throw new InvalidDataException($"{FileName} is a folder, not a database file.");
            // SQLite gives the -wal and -shm files the database file's mode, so an owner-only database keeps them so too.
            OwnerOnly.CreateEmptyFile(path);
            foreach (var file in DatabaseFiles)
                OwnerOnly.Restrict(Path.Combine(dataDirectory, file));
            _connectionString = new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = SqliteOpenMode.ReadWrite,
                Pooling = true,
                ForeignKeys = true,
                DefaultTimeout = 30,
            }.ToString();
            using var connection = Open();
            // Checked before anything is written, so a damaged file is left as it was found.
            Check(connection, "PRAGMA quick_check;", "ok");
            Check(connection, "PRAGMA journal_mode=WAL;", "wal");
            var version = Schema.UserVersion(connection);
            if (version > Schema.LatestVersion)
                throw new InvalidDataException($"the database has schema version {version}, newer than this backend's {Schema.LatestVersion}.");
            if (Schema.Mismatch(connection, version) is { } mismatch)
                throw new InvalidDataException($"its tables do not match schema version {version}: {mismatch}");
            Keys = BackendKeys.Open(dataDirectory, mayCreate: version < Schema.HashedSecretsVersion || !HoldsSecrets(connection));
            Schema.Migrate(connection, Keys);
        }
        catch (Exception e)
        {
            // No pooled connection may outlive a refused open: the files may be moved aside and a new database made
            // under the same name.
            ReleasePool();
            if (e is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
            {
                var reason = e is SqliteException sqlite ? $"{FileName} is not a usable database ({sqlite.Message})" : e.Message;
                throw new BackendDataException(dataDirectory, reason, e);
            }
            throw;
        }
    }

    /// <summary>The names of the database's files in the data folder: the database, its log and its shared index.</summary>
    public static readonly string[] DatabaseFiles = [FileName, FileName + "-wal", FileName + "-shm"];

    /// <summary>The secret the stored identity keys and mail bodies depend on.</summary>
    public BackendKeys Keys { get; } = null!;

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

    private static void Check(SqliteConnection connection, string pragma, string expected)
    {
        using var command = connection.CreateCommand();
        command.CommandText = pragma;
        var answer = Convert.ToString(command.ExecuteScalar(), CultureInfo.InvariantCulture);
        if (!string.Equals(answer, expected, StringComparison.OrdinalIgnoreCase))
            throw new InvalidDataException($"{FileName} is damaged ({pragma.TrimEnd(';')} answered \"{answer}\").");
    }

    private static bool HoldsSecrets(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT EXISTS (SELECT 1 FROM identities) OR EXISTS (SELECT 1 FROM mail_outbox);";
        return Convert.ToInt64(command.ExecuteScalar(), CultureInfo.InvariantCulture) != 0;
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
        ReleasePool();
        _writeGate.Dispose();
    }

    private void ReleasePool()
    {
        if (_connectionString is null)
            return;
        using var connection = new SqliteConnection(_connectionString);
        SqliteConnection.ClearPool(connection);
    }
}
