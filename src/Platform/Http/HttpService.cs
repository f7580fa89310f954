using Engine.Rendering;
using System.Net;
using System.Text;
using Engine;
using Platform.Imaging;

namespace Platform.Http;

/// <summary>
/// GETs of JSON text and of pictures for the game. Every request keeps the address rule (<see cref="AddressRule"/>,
/// checked again at each redirect), the time-out and the size cap of <see cref="HttpOptions"/>; it runs off the main
/// thread and reports on the main thread. Pictures are decoded to RGBA pixels before they are reported.
/// </summary>
public sealed class HttpService : IDisposable
{
    private readonly HttpClient _client;
    private readonly MainThreadPoster _mainThread;
    private readonly TimeProvider _time;

    /// <param name="options">The limits; the defaults when null.</param>
    /// <param name="mainThread">Where outcomes are reported; the current runtime's main thread when null.</param>
    /// <param name="time">The clock of the time-out; the system clock when null.</param>
    public HttpService(HttpOptions? options = null, SynchronizationContext? mainThread = null, TimeProvider? time = null)
    {
        Options = options ?? new HttpOptions();
        _mainThread = MainThreadPoster.Capture(mainThread);
        _time = time ?? TimeProvider.System;
        _client = new HttpClient(new SocketsHttpHandler
        {
            // Redirects are followed by hand so that every hop keeps the address rule.
            AllowAutoRedirect = false,
            AutomaticDecompression = DecompressionMethods.All,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
        _client.DefaultRequestHeaders.UserAgent.ParseAdd("Arena/1.0");
    }

    public HttpOptions Options { get; }

    /// <summary>Fetches the text at <paramref name="url"/> (decoded by the answer's charset, UTF-8 when none).</summary>
    public HttpRequest<string> GetText(string url, Action<HttpRequest<string>>? completed = null)
        => Start(url, completed, static (body, _) => body.ReadText());

    /// <summary>Fetches the PNG or JPEG picture at <paramref name="url"/> and decodes it. <paramref name="addressCheck"/>
    /// narrows the address rule for this request: it tells why an address (the first or a redirect's) is refused, or
    /// gives null to let it through.</summary>
    public HttpRequest<Texture2D> GetImage(string url, Action<HttpRequest<Texture2D>>? completed = null, Func<Uri, string?>? addressCheck = null)
        => Start(url, completed, static (body, options) => ImageDecoder.Decode(body.Bytes, options.MaxImagePixels), addressCheck);

    private HttpRequest<T> Start<T>(string url, Action<HttpRequest<T>>? completed, Func<Body, HttpOptions, T> convert,
        Func<Uri, string?>? addressCheck = null) where T : class
    {
        var request = new HttpRequest<T>(url ?? "", completed);
        var refusal = $"\"{url}\" is not an absolute address.";
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !IsAllowed(uri, addressCheck, out refusal))
        {
            Log.Warning($"Refused to fetch \"{url}\": {refusal}");
            _mainThread.Post(() => request.Complete(null, new HttpError(HttpErrorKind.Refused, refusal), null));
            return request;
        }
        _ = Task.Run(() => RunAsync(request, uri, convert, addressCheck));
        return request;
    }

    private static bool IsAllowed(Uri uri, Func<Uri, string?>? addressCheck, out string reason)
    {
        if (!AddressRule.IsAllowed(uri, out reason))
        {
            return false;
        }
        reason = addressCheck?.Invoke(uri) ?? "";
        return reason.Length == 0;
    }

    private async Task RunAsync<T>(HttpRequest<T> request, Uri uri, Func<Body, HttpOptions, T> convert, Func<Uri, string?>? addressCheck)
        where T : class
    {
        using var timeout = new CancellationTokenSource(Options.Timeout, _time);
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(request.Token, timeout.Token);
        T? value = null;
        HttpError? error = null;
        int? status = null;
        try
        {
            var body = await FetchAsync(uri, addressCheck, linked.Token).ConfigureAwait(false);
            status = body.StatusCode;
            value = convert(body, Options);
        }
        catch (HttpFailure failure)
        {
            error = failure.Error;
            status = failure.Error.StatusCode;
        }
        catch (OperationCanceledException) when (request.Token.IsCancellationRequested)
        {
            error = new HttpError(HttpErrorKind.Cancelled, "The request was cancelled.");
        }
        catch (OperationCanceledException) when (timeout.IsCancellationRequested)
        {
            error = new HttpError(HttpErrorKind.Timeout, $"No answer within {Options.Timeout.TotalSeconds:0.#} s.");
        }
        catch (HttpRequestException e)
        {
            error = new HttpError(HttpErrorKind.Network, e.Message);
        }
        catch (IOException e)
        {
            error = new HttpError(HttpErrorKind.Network, e.Message);
        }
        catch (InvalidDataException e)
        {
            error = new HttpError(HttpErrorKind.Decode, e.Message, status);
        }
        catch (DecoderFallbackException e)
        {
            error = new HttpError(HttpErrorKind.Decode, e.Message, status);
        }
        _mainThread.Post(() => request.Complete(error is null ? value : null, error, status));
    }

    private async Task<Body> FetchAsync(Uri uri, Func<Uri, string?>? addressCheck, CancellationToken token)
    {
        for (var hop = 0; ; hop++)
        {
            if (!IsAllowed(uri, addressCheck, out var reason))
            {
                throw new HttpFailure(new HttpError(HttpErrorKind.Refused, "A redirect was refused: " + reason));
            }
            using var message = new HttpRequestMessage(HttpMethod.Get, uri);
            using var response = await _client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            if ((status is 301 or 302 or 303 or 307 or 308) && response.Headers.Location is { } location)
            {
                if (hop >= Options.MaxRedirects)
                {
                    throw new HttpFailure(new HttpError(HttpErrorKind.Network, $"More than {Options.MaxRedirects} redirects.", status));
                }
                uri = new Uri(uri, location);
                continue;
            }
            if (!response.IsSuccessStatusCode)
            {
                throw new HttpFailure(new HttpError(HttpErrorKind.Status, $"HTTP {status} {response.ReasonPhrase}".TrimEnd(), status));
            }
            var bytes = await ReadCappedAsync(response, status, token).ConfigureAwait(false);
            return new Body(bytes, response.Content.Headers.ContentType?.CharSet, status);
        }
    }

    private async Task<byte[]> ReadCappedAsync(HttpResponseMessage response, int status, CancellationToken token)
    {
        var cap = Options.MaxBytes;
        if (response.Content.Headers.ContentLength > cap)
        {
            throw TooLarge(status);
        }
        await using var stream = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > cap)
            {
                throw TooLarge(status);
            }
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    private HttpFailure TooLarge(int status)
        => new(new HttpError(HttpErrorKind.TooLarge, $"The answer is larger than {Options.MaxBytes} bytes.", status));

    public void Dispose() => _client.Dispose();

    private sealed record Body(byte[] Bytes, string? CharSet, int StatusCode)
    {
        public string ReadText()
        {
            var encoding = Encoding.UTF8;
            if (!string.IsNullOrWhiteSpace(CharSet))
            {
                try
                {
                    encoding = Encoding.GetEncoding(CharSet.Trim('"'));
                }
                catch (ArgumentException)
                {
                    // An unknown charset: UTF-8 is what the posts and JSON answers use.
                }
            }
            using var reader = new StreamReader(new MemoryStream(Bytes), encoding, detectEncodingFromByteOrderMarks: true);
            return reader.ReadToEnd();
        }
    }

    private sealed class HttpFailure(HttpError error) : Exception(error.Message)
    {
        public HttpError Error { get; } = error;
    }
}
