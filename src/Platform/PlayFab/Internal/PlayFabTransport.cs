/*
 * Posts one JSON body to a path under the configured server address and reports the outcome as a
 * pair with one side null. PostAsync resolves the address, sends under its own time limit and
 * hands the HTTP status and body text to Decode. Decode reads the body into an Envelope and
 * returns either its data or an error built from its fields. One HttpClient serves the calls until
 * Dispose.
 */
using System.Net;
using System.Text;
using PlayFab.Json;

namespace PlayFab.Internal;

/// <summary>One HTTP POST of a JSON record and the reading of the answer envelope. Never throws: every outcome
/// is either a result or a <see cref="PlayFabError"/>.</summary>
internal sealed class PlayFabTransport : IDisposable
{
    private readonly HttpClient _http;
    private readonly PlayFabSettings _settings;

    /// <summary>
    /// A handler passed in stays the caller's to dispose; without one, the client owns the handler
    /// it creates.
    /// </summary>
    public PlayFabTransport(PlayFabSettings settings, HttpMessageHandler? handler)
    {
        _settings = settings;
        // The per-request time-out below governs; HttpClient's own would race it with a different error.
        _http = handler is null ? new HttpClient() : new HttpClient(handler, disposeHandler: false);
        _http.Timeout = Timeout.InfiniteTimeSpan;
    }

    public async Task<(T? Result, PlayFabError? Error)> PostAsync<T>(string path, string json, string? authHeader, string? authValue, ISerializerPlugin serializer)
        where T : class
    {
        var baseUrl = _settings.ResolveBaseUrl(out var problem);
        if (baseUrl is null)
            return (null, PlayFabError.FromClient(PlayFabErrorCode.ConnectionError, problem ?? "No server address."));

        // Read once, so the time-out message states the limit this request really ran under.
        var timeout = _settings.RequestTimeout;
        using var cts = new CancellationTokenSource(timeout);
        try
        {
            // A leading slash would make Uri drop the base's own path: base path /v1/ with
            // /Client/X gives /Client/X, but with Client/X gives /v1/Client/X.
            using var message = new HttpRequestMessage(HttpMethod.Post, new Uri(baseUrl, path.TrimStart('/')))
            {
                Content = new StringContent(json, Encoding.UTF8, "application/json"),
            };
            if (authHeader is not null && authValue is not null)
                message.Headers.TryAddWithoutValidation(authHeader, authValue);

            using var response = await _http.SendAsync(message, HttpCompletionOption.ResponseContentRead, cts.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsStringAsync(cts.Token).ConfigureAwait(false);
            return Decode<T>(response.StatusCode, body, serializer);
        }
        catch (OperationCanceledException) when (cts.IsCancellationRequested)
        {
            // Reached only when this request's timer fired; the 408 is set here, not received.
            // Other cancellations, such as disposing the client mid-request, end as Unknown below.
            return (null, PlayFabError.FromClient(PlayFabErrorCode.ConnectionError,
                $"The request {path} got no answer within {timeout.TotalSeconds:0.###} s.", (int)HttpStatusCode.RequestTimeout));
        }
        catch (HttpRequestException e)
        {
            return (null, PlayFabError.FromClient(PlayFabErrorCode.ConnectionError, $"The request {path} could not be sent: {e.Message}"));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return (null, PlayFabError.FromClient(PlayFabErrorCode.Unknown, $"The request {path} failed: {e.Message}"));
        }
    }

    private static (T?, PlayFabError?) Decode<T>(HttpStatusCode status, string body, ISerializerPlugin serializer) where T : class
    {
        Envelope<T>? envelope;
        try
        {
            envelope = serializer.DeserializeObject<Envelope<T>>(body);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A body that is not the expected JSON, such as an HTML error page, joins the
            // unreadable case below.
            envelope = null;
        }

        // A missing code stays 0, so valid JSON without one, such as {}, also counts as
        // unreadable.
        if (envelope is null || envelope.code == 0)
        {
            return (null, PlayFabError.FromClient(PlayFabErrorCode.JsonParseError,
                $"The answer (HTTP {(int)status}) could not be read.", (int)status));
        }

        // All three signs of success must agree: code 200 inside an HTTP 500 answer falls through
        // to the error below.
        if (envelope.code == 200 && status == HttpStatusCode.OK && envelope.error is null)
        {
            return envelope.data is null
                ? (null, PlayFabError.FromClient(PlayFabErrorCode.JsonParseError, "The answer carries no data.", (int)status))
                : (envelope.data, null);
        }

        // The cast accepts numbers the enum does not define; ToString then yields the digits,
        // which become ErrorName if the server sent no name.
        var code = envelope.errorCode == 0 ? PlayFabErrorCode.Unknown : (PlayFabErrorCode)envelope.errorCode;
        return (null, new PlayFabError
        {
            HttpCode = envelope.code,
            HttpStatus = envelope.status,
            Error = code,
            ErrorName = envelope.error ?? code.ToString(),
            ErrorMessage = envelope.errorMessage ?? "",
            ErrorDetails = envelope.errorDetails,
        });
    }

    public void Dispose() => _http.Dispose();

    // Member names are the wire's.
#pragma warning disable IDE1006
    private sealed class Envelope<T>
    {
        public int code { get; set; }
        public string? status { get; set; }
        public T? data { get; set; }
        public string? error { get; set; }
        public int errorCode { get; set; }
        public string? errorMessage { get; set; }
        public Dictionary<string, List<string>>? errorDetails { get; set; }
    }
#pragma warning restore IDE1006
}
