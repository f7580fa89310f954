/*
 * Compares the client's cloud function names with those the local backend serves, using two text
 * lists for the names it does not serve. The backend runs in a temporary folder just long enough
 * to copy its names, and the checks follow once it is gone.
 */
using LocalBackend;
using Quor;

namespace Arena.Tests.Backend.Functions;

public class CloudFunctionCoverageTests
{
    /// <summary>
    /// Pinned, so a name cannot be added to the server-only list without changing this number too.
    /// </summary>
    private const int ServerOnlyCount = 31;

    [Fact]
    public async Task Every_cloud_function_name_is_served_by_the_local_backend_or_listed_as_server_only_or_not_yet_served()
    {
        var names = AzureFunctions.AllMethods();
        var serverOnly = ReadList("ServerOnlyFunctions.txt");
        var notYet = ReadList("FunctionsNotYetServed.txt");
        var folder = Directory.CreateTempSubdirectory("arena-functions-").FullName;
        IReadOnlyCollection<string> served;
        try
        {
            await using var host = await LocalBackendHost.StartAsync(folder);
            served = host.FunctionNames.ToHashSet(StringComparer.Ordinal);
        }
        finally
        {
            // Pooled SQLite connections can keep the database file open after the host is
            // disposed, which would make the delete fail on Windows.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }

        Assert.Equal(ServerOnlyCount, serverOnly.Count);
        // A listed name that the client does not have fails here, which keeps both lists from
        // going stale.
        Assert.Empty(serverOnly.Concat(notYet).Except(names));
        var servedAfterAll = notYet.Where(served.Contains).Order(StringComparer.Ordinal).ToList();
        Assert.True(servedAfterAll.Count == 0,
            $"Served by the local backend but still listed as not yet served: {string.Join(", ", servedAfterAll)}.");
        var neither = names.Where(n => !served.Contains(n) && !serverOnly.Contains(n) && !notYet.Contains(n)).ToList();
        Assert.True(neither.Count == 0,
            $"Neither served by the local backend nor listed as server-only or not yet served: {string.Join(", ", neither)}.");
    }

    private static HashSet<string> ReadList(string file)
        => File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Backend", "Functions", file))
            .Select(l => l.Trim())
            .Where(l => l.Length > 0 && !l.StartsWith('#'))
            .ToHashSet(StringComparer.Ordinal);
}
