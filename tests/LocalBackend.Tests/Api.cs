using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Newtonsoft.Json.Linq;
using PlayFab;
using PlayFab.ClientModels;
using PlayFab.CloudScriptModels;

namespace LocalBackend.Tests;

/// <summary>The outcome of one client call: its result or its error.</summary>
public sealed record Outcome<T>(T? Result, PlayFabError? Error) where T : class
{
    public T Ok => Result ?? throw new Xunit.Sdk.XunitException("The call failed: " + Error);
}

/// <summary>Client calls as awaitable outcomes, and the reading of function answers.</summary>
public static class Api
{
    public static Task<Outcome<TResult>> Call<TRequest, TResult>(Action<TRequest, Action<TResult>, Action<PlayFabError>> operation, TRequest request)
        where TResult : class
    {
        var outcome = new TaskCompletionSource<Outcome<TResult>>(TaskCreationOptions.RunContinuationsAsynchronously);
        operation(request, r => outcome.SetResult(new(r, null)), e => outcome.SetResult(new(null, e)));
        return outcome.Task;
    }

    public static async Task<LoginResult> LoginAsync(PlayFabClient client, string customId) =>
        (await Call<LoginWithCustomIDRequest, LoginResult>(client.LoginWithCustomID, new LoginWithCustomIDRequest
        {
            CustomId = customId,
            CreateAccount = true,
            InfoRequestParameters = new GetPlayerCombinedInfoRequestParams { GetUserInventory = true, GetUserVirtualCurrency = true },
        })).Ok;

    /// <summary>A new client signed in as a new player.</summary>
    public static async Task<(PlayFabClient Client, LoginResult Login)> NewPlayerAsync(BackendFixture backend)
    {
        var client = backend.NewClient();
        return (client, await LoginAsync(client, "player-" + Guid.NewGuid().ToString("N")));
    }

    /// <summary>Runs a function; returns the execution result and its answer decoded (null when it has none).</summary>
    public static async Task<(ExecuteFunctionResult Result, JObject? Answer)> RunAsync(PlayFabClient client, string function, object? parameter)
    {
        var result = (await Call<ExecuteFunctionRequest, ExecuteFunctionResult>(client.ExecuteFunction,
            new ExecuteFunctionRequest { FunctionName = function, FunctionParameter = parameter })).Ok;
        return (result, result.FunctionResult is string text ? JObject.Parse(Decompress(text)) : null);
    }

    /// <summary>The answer of a function that must succeed.</summary>
    public static async Task<JObject> RunOkAsync(PlayFabClient client, string function, object? parameter)
    {
        var (result, answer) = await RunAsync(client, function, parameter);
        Assert.Null(result.Error);
        Assert.NotNull(answer);
        Assert.Null(answer["Error"]);
        return answer;
    }

    public static async Task<int> BalanceAsync(PlayFabClient client, string code) =>
        (int)(await RunOkAsync(client, "GetProfileVirtualCurrency", new { }))["Currencies"]![code]!["Value"]!;

    public static async Task<JArray> InventoryAsync(PlayFabClient client) =>
        (JArray)(await RunOkAsync(client, "GetProfileInventory", new { }))["Instances"]!;

    public static Task<Outcome<PurchaseItemResult>> PurchaseAsync(PlayFabClient client, string itemId, string currency, int price) =>
        Call<PurchaseItemRequest, PurchaseItemResult>(client.PurchaseItem,
            new PurchaseItemRequest { ItemId = itemId, VirtualCurrency = currency, Price = price, CatalogVersion = "QuorItems" });

    /// <summary>The game's error code in a function's answer, or null when it has none.</summary>
    public static int? QuorCode(JObject? answer) => (int?)answer?["Error"]?["QuorCode"];

    /// <summary>Writes compressed text independently of the server's reader.</summary>
    public static string Compress(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        using var buffer = new MemoryStream();
        buffer.Write(BitConverter.GetBytes(bytes.Length));
        using (var gzip = new GZipStream(buffer, CompressionLevel.Fastest, leaveOpen: true))
            gzip.Write(bytes);
        return Convert.ToBase64String(buffer.ToArray());
    }

    /// <summary>Reads the compressed text independently of the server's writer: 4-byte little-endian length, then gzip.</summary>
    public static string Decompress(string compressed)
    {
        var bytes = Convert.FromBase64String(compressed);
        var length = BinaryPrimitives.ReadInt32LittleEndian(bytes);
        using var gzip = new GZipStream(new MemoryStream(bytes, 4, bytes.Length - 4), CompressionMode.Decompress);
        var text = new byte[length];
        gzip.ReadExactly(text);
        Assert.Equal(0, gzip.Read(new byte[1]));
        return Encoding.UTF8.GetString(text);
    }
}
