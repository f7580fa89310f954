using Microsoft.Data.Sqlite;

namespace LocalBackend.Storage;

/// <summary>One open transaction. Every statement goes through here with its values as parameters, so no outside
/// text ever becomes part of SQL.</summary>
internal sealed class Tx : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly SqliteTransaction _transaction;

    internal Tx(SqliteConnection connection, bool write)
    {
        _connection = connection;
        _transaction = connection.BeginTransaction(deferred: !write);
        Writes = write;
    }

    /// <summary>Whether what is done here is kept (a read transaction is rolled back).</summary>
    public bool Writes { get; }

    /// <summary>Runs a statement; returns the number of rows it changed.</summary>
    public int Execute(string sql, params (string Name, object? Value)[] args)
    {
        using var command = Command(sql, args);
        return command.ExecuteNonQuery();
    }

    /// <summary>The first column of the first row, or default when there is no row or it is NULL.</summary>
    public T? Scalar<T>(string sql, params (string Name, object? Value)[] args)
    {
        using var command = Command(sql, args);
        var value = command.ExecuteScalar();
        return value is null or DBNull ? default : (T)Convert.ChangeType(value, Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T), CultureInfo.InvariantCulture);
    }

    /// <summary>Every row mapped by <paramref name="map"/>.</summary>
    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> map, params (string Name, object? Value)[] args)
    {
        using var command = Command(sql, args);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(map(reader));
        return rows;
    }

    /// <summary>The first row mapped by <paramref name="map"/>, or null when there is none.</summary>
    public T? Single<T>(string sql, Func<SqliteDataReader, T> map, params (string Name, object? Value)[] args) where T : class =>
        TryFirst(sql, map, args, out var row) ? row : null;

    /// <summary>The first row mapped by <paramref name="map"/> to a value (a tuple, a number), or null when there is
    /// none. Kept apart from <see cref="Single{T}"/> because a value's default would pass for a row that exists.</summary>
    public T? SingleValue<T>(string sql, Func<SqliteDataReader, T> map, params (string Name, object? Value)[] args) where T : struct =>
        TryFirst(sql, map, args, out var row) ? row : null;

    internal void Commit() => _transaction.Commit();

    private bool TryFirst<T>(string sql, Func<SqliteDataReader, T> map, (string Name, object? Value)[] args, out T row)
    {
        using var command = Command(sql, args);
        using var reader = command.ExecuteReader();
        var found = reader.Read();
        row = found ? map(reader) : default!;
        return found;
    }

    private SqliteCommand Command(string sql, (string Name, object? Value)[] args)
    {
        var command = _connection.CreateCommand();
        command.Transaction = _transaction;
        command.CommandText = sql;
        foreach (var (name, value) in args)
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }

    /// <summary>Rolls back unless committed.</summary>
    public void Dispose() => _transaction.Dispose();
}
