using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Newtonsoft.Json.Linq;
using PlayFab;
using Quor;
using Quor.Playfab;
using Quor.Utils;

namespace Arena.Tests.Backend.Playfab;

/// <summary>One request the client sent: its route and its JSON body.</summary>
internal sealed record SentRequest(string Path, JObject Body)
{
    /// <summary>The cloud function named, for a cloud-function request.</summary>
    public string? FunctionName => (string?)Body["FunctionName"];
}

/// <summary>
/// The transport under a real backend client: records every request and answers it, by default at once with a
/// success, or with the PlayFab error envelope when told to refuse. Held answers wait until the test releases them,
/// in any order. The client's callbacks are queued on a context of their own and run only when the test pumps it,
/// as the engine's main thread would run them.
/// </summary>
internal sealed class FakeBackend : HttpMessageHandler
{
    private readonly ConcurrentQueue<SentRequest> _sent = new();
    private readonly ConcurrentDictionary<SentRequest, TaskCompletionSource<string>> _held = new();
    private readonly CallbackQueue _callbacks = new();
    private readonly PlayFabClient? _previousClient;

    public FakeBackend()
    {
        Client = new PlayFabClient(new PlayFabSettings { ServerAddress = "http://backend.test/" }, this, callbackContext: _callbacks);
        Client.AuthenticationContext.ClientSessionTicket = SessionTicket;
        Client.AuthenticationContext.EntityToken = EntityToken;
        _previousClient = FabExecuter.Client;
        FabExecuter.Client = Client;
    }

    public const string SessionTicket = "session-ticket-7f3a";
    public const string EntityToken = "entity-token-91c2";

    public PlayFabClient Client { get; }

    /// <summary>Which requests are refused (the default: none).</summary>
    public Func<SentRequest, bool> Refuse { get; set; } = _ => false;

    /// <summary>Which requests wait for <see cref="Release"/> (the default: none).</summary>
    public Func<SentRequest, bool> Hold { get; set; } = _ => false;

    /// <summary>The answer text of a cloud function (before compression), by request.</summary>
    public Func<SentRequest, string> FunctionAnswer { get; set; } = _ => JsonPlugin.EMPTY_JSON;

    /// <summary>The data of a client-API answer (not a cloud function's), by request; the default is empty data.</summary>
    public Func<SentRequest, JObject> ClientAnswer { get; set; } = _ => new JObject();

    public IReadOnlyList<SentRequest> Sent => [.. _sent];

    /// <summary>Lets a held request answer with <paramref name="functionAnswer"/> as its function's answer text.</summary>
    public void Release(SentRequest request, string functionAnswer)
    {
        Assert.True(_held.TryRemove(request, out var answer), "the request was not held");
        answer.SetResult(Success(request, functionAnswer));
    }

    /// <summary>Runs queued callbacks until <paramref name="done"/> holds, waiting for answers in flight; the deadline
    /// only stops a broken test from hanging.</summary>
    public void PumpUntil(Func<bool> done)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, "the awaited callbacks never ran");
            if (!_callbacks.RunOne())
            {
                Thread.Sleep(1);
            }
        }
    }

    /// <summary>Waits until <paramref name="count"/> requests have been sent, running callbacks meanwhile.</summary>
    public void PumpUntilSent(int count) => PumpUntil(() => _sent.Count >= count);

    /// <summary>Runs what is queued now and what answers already on their way bring; for checking that nothing more
    /// comes.</summary>
    public void Settle()
    {
        for (var round = 0; round < 10; round++)
        {
            while (_callbacks.RunOne())
            {
            }
            Thread.Sleep(2);
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancellationToken)
    {
        var body = JObject.Parse(await message.Content!.ReadAsStringAsync(cancellationToken));
        var request = new SentRequest(message.RequestUri!.AbsolutePath, body);
        string answer;
        if (Refuse(request))
        {
            answer = """{"code":400,"status":"BadRequest","error":"InvalidParams","errorCode":1000,"errorMessage":"refused"}""";
        }
        else if (Hold(request))
        {
            var held = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
            _held[request] = held;
            _sent.Enqueue(request);
            answer = await held.Task;
            return Envelope(answer);
        }
        else
        {
            answer = Success(request, FunctionAnswer(request));
        }
        _sent.Enqueue(request);
        return Envelope(answer);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            FabExecuter.Client = _previousClient;
            Client.Dispose();
        }
        base.Dispose(disposing);
    }

    private string Success(SentRequest request, string functionAnswer)
    {
        var data = request.Path == "/CloudScript/ExecuteFunction"
            ? new JObject { ["FunctionName"] = request.FunctionName, ["FunctionResult"] = Compressor.Compress(functionAnswer) }
            : ClientAnswer(request);
        return new JObject { ["code"] = 200, ["status"] = "OK", ["data"] = data }.ToString();
    }

    private static HttpResponseMessage Envelope(string json) => new(HttpStatusCode.OK)
    {
        Content = new StringContent(json, Encoding.UTF8, "application/json"),
    };

    private sealed class CallbackQueue : SynchronizationContext
    {
        private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();

        public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

        public bool RunOne()
        {
            if (!_queue.TryDequeue(out var item))
            {
                return false;
            }
            var previous = Current;
            SetSynchronizationContext(this);
            try
            {
                item.Callback(item.State);
            }
            finally
            {
                SetSynchronizationContext(previous);
            }
            return true;
        }
    }
}
