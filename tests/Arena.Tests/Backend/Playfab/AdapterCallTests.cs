/*
 * Checks what holds for adapter calls in general, whichever operation is called: how answers find
 * their callbacks, how a call ends without a connection, and where authentication data may appear.
 * The tests drive real adapters from FabExecuter against a FakeBackend, or with the static
 * FabExecuter.Client set to null. That client is shared state, so the tests that clear it put the
 * previous one back in a finally block.
 */
using Engine;
using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Playfab;
using Quor.Utils;

namespace Arena.Tests.Backend.Playfab;

public class AdapterCallTests
{
    [Fact]
    public void Overlapping_calls_each_end_in_their_own_callbacks_in_the_order_the_answers_arrive()
    {
        // Holding the requests keeps both calls open at once and lets the test choose the order of
        // the answers.
        using var backend = new FakeBackend { Hold = _ => true };
        var answers = new List<(string Caller, string Answer)>();
        var currency = FabExecuter.Get<FabCurrency>();

        currency.GetProfileCurrencies("p1", r => answers.Add(("p1", Text(r))), _ => answers.Add(("p1", "failed")));
        currency.GetProfileCurrencies("p2", r => answers.Add(("p2", Text(r))), _ => answers.Add(("p2", "failed")));
        backend.PumpUntilSent(2);
        // Indexed by the profile in the body, so the test does not depend on which request arrived
        // first.
        var byProfile = backend.Sent.ToDictionary(r => (string)r.Body["FunctionParameter"]!["ProfileID"]!);

        // The second caller is answered first. Callbacks matched by sending order would hand this
        // answer to p1.
        backend.Release(byProfile["p2"], """{"for":"p2"}""");
        backend.PumpUntil(() => answers.Count == 1);
        backend.Release(byProfile["p1"], """{"for":"p1"}""");
        backend.PumpUntil(() => answers.Count == 2);

        Assert.Equal([("p2", """{"for":"p2"}"""), ("p1", """{"for":"p1"}""")], answers);
    }

    [Fact]
    public void Without_a_backend_connection_a_call_ends_in_its_failure_callback()
    {
        var previous = FabExecuter.Client;
        FabExecuter.Client = null;
        try
        {
            // With no backend to pump, the test blocks on an event that the failure callback sets;
            // the timeout turns a lost callback into a failed test and not a hang.
            using var failed = new ManualResetEventSlim();
            PlayFabError? error = null;
            var succeeded = false;

            FabExecuter.Get<FabInventory>().GetInventory("p1", _ => succeeded = true, e =>
            {
                error = e;
                failed.Set();
            });

            Assert.True(failed.Wait(TimeSpan.FromSeconds(30)));
            Assert.False(succeeded);
            Assert.Equal(PlayFabErrorCode.ConnectionError, error!.Error);
        }
        finally
        {
            FabExecuter.Client = previous;
        }
    }

    [Fact]
    public void Without_a_backend_connection_the_failure_runs_in_a_frame_of_the_engine_whatever_thread_called()
    {
        var previous = FabExecuter.Client;
        FabExecuter.Client = null;
        try
        {
            using var game = new Arena.Tests.Game.GameRuntime();
            var ranInFrame = new List<bool>();
            var frameThread = Environment.CurrentManagedThreadId;

            // A caller on a thread of its own has no context to be answered on.
            var caller = new Thread(() => FabExecuter.Get<FabInventory>().GetInventory("p1", _ => { },
                _ => ranInFrame.Add(game.Runtime.IsInFrame && Environment.CurrentManagedThreadId == frameThread)));
            // The thread must finish before the step, so that the failure is already waiting when
            // the frame runs. Running it directly on the caller's thread would record false.
            caller.Start();
            Assert.True(caller.Join(TimeSpan.FromSeconds(30)));
            game.Step();

            Assert.Equal([true], ranInFrame);
        }
        finally
        {
            FabExecuter.Client = previous;
        }
    }

    [Fact]
    public void The_authentication_context_of_an_item_transfer_goes_to_the_backend_and_into_no_log_or_error_report()
    {
        using var log = Log.Capture();
        // Refusing the call forces the error path, where a report is built from the failed
        // request.
        using var backend = new FakeBackend { Refuse = r => r.Path == Slot.ExecuteFunction };
        PlayFabError? error = null;
        var clan = FabExecuter.Get<FabClan>();

        clan.TransferItemFromProfileToClan("p1", "c1", AccountAdapterSlots.SignedIn(), "inst1", _ => { }, e => error = e);
        backend.PumpUntil(() => error is not null);

        var body = backend.Sent[0].Body.ToString();
        // Proves first that the tokens were sent; otherwise their absence from the log and report
        // would mean nothing.
        Assert.Contains(FakeBackend.SessionTicket, body);
        Assert.Contains(FakeBackend.EntityToken, body);
        foreach (var secret in new[] { FakeBackend.SessionTicket, FakeBackend.EntityToken })
        {
            Assert.DoesNotContain(secret, error!.GenerateErrorReport());
            Assert.DoesNotContain(log.Entries, e => e.Format().Contains(secret, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Function results arrive as compressed strings, so they are unpacked before comparison with
    /// the released JSON.
    /// </summary>
    private static string Text(ExecuteFunctionResult result) => Compressor.Decompress((string)result.FunctionResult!);
}
