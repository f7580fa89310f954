/*
 * Starts a local backend on a fresh temporary folder and times it through the client library in
 * two parts. Fresh logins run one after another, each with a new client and account. Then a fixed
 * set of logged-in clients calls a read function and afterwards a write function in closed loops,
 * each client sending its next call once the last has been answered. LoginAsync and RunAsync turn
 * the library's callbacks into tasks, and Report prints the percentiles for both parts.
 */
using System.Diagnostics;
using LocalBackend;
using PlayFab;
using PlayFab.ClientModels;
using PlayFab.CloudScriptModels;

// Measures the local backend over loopback through the client library:
//   1. the time from a fresh custom-id login to the post-login record (login, then "GetPostAuthData");
//   2. cloud-function round trips per second with eight concurrent clients, and their latency percentiles.
const int Clients = 8;
const int FreshLogins = 20;
// The first argument sets the measured seconds of each throughput run, read with a point as
// decimal sign whatever the machine's culture; the warm-up comes on top.
var measure = TimeSpan.FromSeconds(args.Length > 0 ? double.Parse(args[0], CultureInfo.InvariantCulture) : 10);
var warmUp = TimeSpan.FromSeconds(2);

var data = Path.Combine(Path.GetTempPath(), "backend-bench-" + Guid.NewGuid().ToString("N"));
await using (var host = await LocalBackendHost.StartAsync(data))
{
    PlayFabClient NewClient() => new(new PlayFabSettings { TitleId = host.TitleId, ServerAddress = PlayFabSettings.LocalServerAddress, LocalBackendUrl = host.Url });

    var loginTimes = new List<double>();
    for (var i = 0; i < FreshLogins + 1; i++)
    {
        using var client = NewClient();
        var clock = Stopwatch.StartNew();
        // A new id each time makes the backend create an account, so the login measured is a first
        // one.
        var login = await LoginAsync(client, "bench-fresh-" + Guid.NewGuid().ToString("N"));
        await RunAsync(client, "GetPostAuthData", new
        {
            ProfileID = login.PlayFabId, NewlyCreated = login.NewlyCreated, AuthGenerateName = true, PreloadPlayerLevel = true,
            PreloadAccountData = true, PreloadClan = true, RandomNamePrefix = "Driver",
        });
        if (i > 0) // the first one pays for the JIT
            loginTimes.Add(clock.Elapsed.TotalMilliseconds);
    }
    Report($"fresh custom-id login to post-login record ({FreshLogins} logins)", loginTimes, null);

    var clients = new List<PlayFabClient>();
    for (var i = 0; i < Clients; i++)
    {
        var client = NewClient();
        // Fixed ids, unlike the fresh logins above, so that the same accounts can be signed in
        // again below.
        await LoginAsync(client, "bench-" + i);
        clients.Add(client);
    }
    await Throughput("GetProfileVirtualCurrency (read)", clients, _ => ("GetProfileVirtualCurrency", new { }), warmUp, measure);
    var cars = new Dictionary<PlayFabClient, string>();
    // Signs in a second time to read each account's inventory and takes the first item as the one
    // to equip; the account must therefore own at least one item.
    foreach (var client in clients)
        cars[client] = (await LoginAsync(client, "bench-" + clients.IndexOf(client))).InfoResultPayload!.UserInventory![0].ItemInstanceId!;
    // Shared by the clients, which run concurrently, hence the atomic increment. Odd counts send
    // false and even ones true, starting with false.
    var toggle = 0;
    await Throughput("SetItemEquipState (write)", clients,
        client => ("SetItemEquipState", new { InventoryItemID = cars[client], State = Interlocked.Increment(ref toggle) % 2 == 0 }), warmUp, measure);
    foreach (var client in clients)
        client.Dispose();
}
Directory.Delete(data, recursive: true);

// Runs one loop per client until warm-up and measuring time are over, then reports the latencies
// of all clients together.
static async Task Throughput(string name, List<PlayFabClient> clients, Func<PlayFabClient, (string, object)> call, TimeSpan warmUp, TimeSpan measure)
{
    var latencies = new List<double>[clients.Count];
    var start = Stopwatch.StartNew();
    var stopAt = warmUp + measure;
    await Task.WhenAll(clients.Select(async (client, index) =>
    {
        // Each client fills its own list in its own slot, so no lock is needed; the lists are
        // joined only after all loops have ended.
        var own = latencies[index] = [];
        while (start.Elapsed < stopAt)
        {
            var (function, parameter) = call(client);
            var began = start.Elapsed;
            await RunAsync(client, function, parameter);
            // A call counts by the moment it began: those begun in the warm-up are dropped, and
            // one begun just before the end is still finished and counted.
            if (began >= warmUp)
                own.Add((start.Elapsed - began).TotalMilliseconds);
        }
    }));
    var all = latencies.SelectMany(l => l).ToList();
    Report($"ExecuteFunction {name}, {clients.Count} clients, {measure.TotalSeconds:0} s", all, all.Count / measure.TotalSeconds);
}

// Sorts the caller's list in place and needs at least one value. A null rate leaves the rate out
// of the line.
static void Report(string what, List<double> milliseconds, double? perSecond)
{
    milliseconds.Sort();
    // Nearest-rank percentile: with 20 values the median is the 10th (index 9), and p99 rounds
    // 19.8 up to the 20th, the largest.
    double Percentile(double p) => milliseconds[Math.Min(milliseconds.Count - 1, (int)Math.Ceiling(p / 100 * milliseconds.Count) - 1)];
    var rate = perSecond is { } r ? $"{r:0} per second, " : "";
    Console.WriteLine($"{what}: {rate}n={milliseconds.Count}, median {Percentile(50):0.00} ms, p99 {Percentile(99):0.00} ms, max {milliseconds[^1]:0.00} ms");
}

static Task<LoginResult> LoginAsync(PlayFabClient client, string customId)
{
    // Continuations run elsewhere, so the code awaiting the login does not run inside the
    // library's callback.
    var done = new TaskCompletionSource<LoginResult>(TaskCreationOptions.RunContinuationsAsynchronously);
    client.LoginWithCustomID(new LoginWithCustomIDRequest
    {
        CustomId = customId,
        CreateAccount = true,
        InfoRequestParameters = new GetPlayerCombinedInfoRequestParams
        {
            GetUserAccountInfo = true, GetPlayerProfile = true, GetUserInventory = true, GetUserVirtualCurrency = true, GetTitleData = true,
        },
    }, done.SetResult, e => done.SetException(new InvalidOperationException(e.GenerateErrorReport())));
    return done.Task;
}

static Task<ExecuteFunctionResult> RunAsync(PlayFabClient client, string function, object parameter)
{
    var done = new TaskCompletionSource<ExecuteFunctionResult>(TaskCreationOptions.RunContinuationsAsynchronously);
    client.ExecuteFunction(new ExecuteFunctionRequest { FunctionName = function, FunctionParameter = parameter }, result =>
    {
        // A function can fail although the request itself succeeded; both kinds of failure become
        // an exception on the task.
        if (result.Error is not null)
            done.SetException(new InvalidOperationException(result.Error.Message));
        else
            done.SetResult(result);
    }, e => done.SetException(new InvalidOperationException(e.GenerateErrorReport())));
    return done.Task;
}
