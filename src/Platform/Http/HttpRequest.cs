using Engine;

namespace Platform.Http;

/// <summary>
/// One GET in flight and then its outcome. A routine may yield it to wait until it is done. The outcome is set and
/// the completion callback runs on the engine's main thread. <see cref="Cancel"/> ends it with a cancelled error;
/// <see cref="Dispose"/> releases it: it is cancelled if still running and no callback runs afterwards.
/// </summary>
public sealed class HttpRequest<T> : CustomWait, IDisposable where T : class
{
    private readonly CancellationTokenSource _cancel = new();
    private readonly Action<HttpRequest<T>>? _completed;
    private bool _released;

    internal HttpRequest(string url, Action<HttpRequest<T>>? completed)
    {
        Url = url;
        _completed = completed;
    }

    /// <summary>The address as asked for.</summary>
    public string Url { get; }

    /// <summary>True once the outcome is known (on the main thread).</summary>
    public bool IsDone { get; private set; }

    /// <summary>True when done with a value.</summary>
    public bool IsSuccess => IsDone && Error is null;

    /// <summary>The answer, once done without error.</summary>
    public T? Value { get; private set; }

    /// <summary>Why it failed, once done with an error.</summary>
    public HttpError? Error { get; private set; }

    /// <summary>The last status the server answered, when it answered.</summary>
    public int? StatusCode { get; private set; }

    /// <inheritdoc />
    public override bool KeepWaiting => !IsDone && !_released;

    internal CancellationToken Token => _cancel.Token;

    /// <summary>Stops the request; unless it already finished, it ends with a <see cref="HttpErrorKind.Cancelled"/> error.</summary>
    public void Cancel()
    {
        if (!_released)
        {
            _cancel.Cancel();
        }
    }

    internal void Complete(T? value, HttpError? error, int? statusCode)
    {
        if (_released || IsDone)
        {
            return;
        }
        Value = value;
        Error = error;
        StatusCode = statusCode;
        IsDone = true;
        if (_completed is null)
        {
            return;
        }
        try
        {
            _completed(this);
        }
        catch (Exception e)
        {
            Log.Error($"The completion of the request for \"{Url}\" failed: {e.Message}", e);
        }
    }

    /// <summary>Releases the request; a running one is cancelled and reports nothing.</summary>
    public void Dispose()
    {
        if (_released)
        {
            return;
        }
        _released = true;
        _cancel.Cancel();
    }
}
