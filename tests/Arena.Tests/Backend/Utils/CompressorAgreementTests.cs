/*
 * Runs a local backend host and reads its answers with the client's own classes, so that both
 * sides must agree on the compressed format. InitializeAsync starts the host on a fresh data
 * folder, and DisposeAsync stops it and deletes the folder. The test logs in, uses the returned id
 * for the function calls, and reads one successful answer and one refusal. Call turns the client's
 * callbacks into tasks that can be awaited.
 */
using LocalBackend;
using PlayFab;
using PlayFab.ClientModels;
using PlayFab.CloudScriptModels;
using Quor;
using Quor.Models;
using Quor.Utils;

namespace Arena.Tests.Backend.Utils;

/// <summary>The local backend's compressed answers, read by the client's own reader over loopback HTTP.</summary>
public sealed class CompressorAgreementTests : IAsyncLifetime
{
    /// <summary>
    /// xUnit creates a new instance per test, so each run gets a folder of its own and finds no
    /// accounts from earlier runs.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "arena-agreement-" + Guid.NewGuid().ToString("N"));
    private LocalBackendHost? _host;

    /// <summary>
    /// Names just the two members the test looks at; the property names must match the JSON the
    /// backend sends.
    /// </summary>
    private sealed class PostLoginAnswer
    {
        public string? ProfileID { get; set; }
        public GetCatalogItemsResult? ItemsResult { get; set; }
    }

    public async Task InitializeAsync() => _host = await LocalBackendHost.StartAsync(_data);

    public async Task DisposeAsync()
    {
        // The host is stopped before its folder is deleted, as files it still held open could
        // block the deletion. It is null when starting failed.
        if (_host is not null)
        {
            await _host.DisposeAsync();
        }
        Directory.Delete(_data, recursive: true);
    }

    [Fact]
    public async Task The_backends_compressed_answers_and_refusals_are_read_by_the_client()
    {
        using var client = new PlayFabClient(new PlayFabSettings { TitleId = _host!.TitleId, LocalBackendUrl = _host.Url });
        var login = await Call<LoginWithCustomIDRequest, LoginResult>(client.LoginWithCustomID,
            new LoginWithCustomIDRequest { CustomId = "agreement-" + Guid.NewGuid().ToString("N"), CreateAccount = true });

        var postLogin = await Call<ExecuteFunctionRequest, ExecuteFunctionResult>(client.ExecuteFunction, new ExecuteFunctionRequest
        {
            FunctionName = AzureFunctions.PostAuthMethod,
            FunctionParameter = new { ProfileID = login.PlayFabId },
        });
        // The reader's own error message becomes the assertion message, so a failure tells why the
        // answer could not be read.
        Assert.True(FunctionUtils.TryGetResult<PostLoginAnswer>(postLogin, out var answer, out var error), error?.Message);
        Assert.Equal(login.PlayFabId, answer.ProfileID);
        var catalog = answer.ItemsResult!.Catalog!;
        var car = new QuorItem(catalog.First(i => i.ItemId == "sedan1"), null, null);
        Assert.Equal("cars", car.Category);

        // An empty display name is refused, yet the call still completes through the success
        // callback: Call would throw otherwise. The refusal travels inside the function result,
        // which is why GetQuorError is needed to see it.
        var refusal = await Call<ExecuteFunctionRequest, ExecuteFunctionResult>(client.ExecuteFunction, new ExecuteFunctionRequest
        {
            FunctionName = AzureFunctions.UpdateProfileDisplayNameMethod,
            FunctionParameter = new { ProfileID = login.PlayFabId, DisplayName = "" },
        });
        var refused = FunctionUtils.GetQuorError(refusal);
        Assert.NotNull(refused);
        Assert.Equal(ErrorCode.INVALID_INPUT, refused.QuorCode);
        Assert.True(refused.Exist());
    }

    private static async Task<TResult> Call<TRequest, TResult>(Action<TRequest, Action<TResult>, Action<PlayFabError>> operation, TRequest request)
        where TResult : class
    {
        // Asynchronous continuations keep the rest of the test from running inside the client's
        // callback. The error callback becomes an exception carrying the client's report, so a
        // failed request ends the test at the await.
        var outcome = new TaskCompletionSource<TResult>(TaskCreationOptions.RunContinuationsAsynchronously);
        operation(request, outcome.SetResult, e => outcome.SetException(new InvalidOperationException(e.GenerateErrorReport())));
        return await outcome.Task;
    }
}
