/*
 * Sends a login to a loopback port that either takes the connection and stays silent or refuses
 * it, and expects the same outcome from both. Callbacks are directed to a main-thread context and
 * recorded with their thread; the test waits for the failure, drains the context once more and
 * then counts the calls.
 */
using System.Net;
using System.Net.Sockets;
using PlayFab;
using PlayFab.ClientModels;

namespace LocalBackend.Tests;

public sealed class ClientFailureTests
{
    public enum Server { AcceptsButNeverAnswers, NotListening }

    [Theory]
    [InlineData(Server.AcceptsButNeverAnswers)]
    [InlineData(Server.NotListening)]
    public async Task A_request_that_gets_no_answer_ends_in_the_failure_callback_on_the_main_thread(Server server)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        // The system completes connections to a listening socket without an accept call, so the
        // request goes out unanswered and the 300 ms timeout below has to end it.
        listener.Start();
        // Read before Stop, because a stopped listener reports the endpoint it was built with,
        // whose port is 0.
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        if (server == Server.NotListening)
            listener.Stop();
        using var main = new MainThreadContext();
        var settings = new PlayFabSettings { TitleId = "LOCAL", ServerAddress = $"http://127.0.0.1:{port}/", RequestTimeout = TimeSpan.FromMilliseconds(300) };
        using var client = new PlayFabClient(settings, callbackContext: main);

        var calls = new List<(string Kind, int Thread, PlayFabError? Error)>();
        // Without this option SetResult could run the test's continuation inline on the main
        // thread, inside the client's own callback.
        var failed = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        await main.RunAsync(() =>
        {
            client.LoginWithCustomID(new LoginWithCustomIDRequest { CustomId = "x", CreateAccount = true },
                _ => calls.Add(("success", Environment.CurrentManagedThreadId, null)),
                e =>
                {
                    calls.Add(("failure", Environment.CurrentManagedThreadId, e));
                    failed.SetResult();
                });
            return 0;
        });
        await failed.Task.WaitAsync(TimeSpan.FromSeconds(30));
        // Let anything else the client might have posted run before counting.
        await main.RunAsync(() => 0);

        var (kind, thread, error) = Assert.Single(calls);
        Assert.Equal("failure", kind);
        Assert.Equal(main.ThreadId, thread);
        Assert.Equal(PlayFabErrorCode.ConnectionError, error!.Error);
        Assert.False(client.IsClientLoggedIn());
    }
}
