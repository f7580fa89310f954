using PlayFab.ClientModels;
using PlayFab.Internal;
using PlayFab.Json;

namespace PlayFab;

/// <summary>The backend client: every operation takes its request record, a success callback and a failure callback,
/// and returns at once. Exactly one of the two callbacks runs later, on the synchronization context its maker hands in
/// (the game's main thread), or on the thread pool when none is handed in. Nothing is retried.</summary>
public sealed partial class PlayFabClient : IDisposable
{
    private const string SessionTicketHeader = "X-Authorization";
    private const string EntityTokenHeader = "X-EntityToken";

    private readonly PlayFabTransport _transport;
    private readonly SynchronizationContext? _context;
    private readonly ISerializerPlugin? _serializer;

    /// <summary>Makes a client for <paramref name="settings"/>; <paramref name="handler"/> replaces the HTTP stack
    /// (the caller keeps owning it), <paramref name="serializer"/> the registered serializer.</summary>
    /// <param name="settings">Where requests go and who sends them.</param>
    /// <param name="handler">The HTTP stack, for tests; the client's own when null.</param>
    /// <param name="serializer">The JSON serializer; the registered one when null.</param>
    /// <param name="callbackContext">Where callbacks run (the game's main thread); the thread pool when null.</param>
    public PlayFabClient(PlayFabSettings settings, HttpMessageHandler? handler = null, ISerializerPlugin? serializer = null,
        SynchronizationContext? callbackContext = null)
    {
        Settings = settings;
        _serializer = serializer;
        _transport = new PlayFabTransport(settings, handler);
        _context = callbackContext;
    }

    /// <summary>The settings the client reads on every request.</summary>
    public PlayFabSettings Settings { get; }

    /// <summary>The signed-in player's credentials; filled by a successful login or registration.</summary>
    public PlayFabAuthenticationContext AuthenticationContext { get; } = new();

    /// <summary>The serializer that writes requests and reads answers.</summary>
    public ISerializerPlugin Serializer => _serializer ?? PlayFabPlugins.Serializer;

    /// <summary>Raised on the caller's thread when a request goes out, and on the callback thread just before its
    /// callback runs.</summary>
    public event Action<ApiProcessingEventArgs>? ApiProcessingEventHandler;

    /// <summary>The device identifier of <see cref="PlayFabSettings.DeviceIdProvider"/>; throws when none is set.</summary>
    public string DeviceId => Settings.DeviceIdProvider?.Invoke()
        ?? throw new InvalidOperationException("No device id provider is configured.");

    /// <summary>True while a player is signed in.</summary>
    public bool IsClientLoggedIn() => AuthenticationContext.IsClientLoggedIn();

    /// <summary>Forgets the signed-in player; later calls that need a session fail until the next login.</summary>
    public void ForgetAllCredentials() => AuthenticationContext.ForgetAllCredentials();

    private enum Credential { None, SessionTicket, EntityToken }

    private void Invoke<TResult>(string path, object request, Credential credential,
        Action<TResult>? onSuccess, Action<PlayFabError>? onFailure, Action<TResult>? onAnswered = null)
        where TResult : class
    {
        ApiProcessingEventHandler?.Invoke(new ApiProcessingEventArgs { ApiEndpoint = path, EventType = ApiProcessingEventType.Pre, Request = request });

        var (header, value) = credential switch
        {
            Credential.SessionTicket => (SessionTicketHeader, AuthenticationContext.ClientSessionTicket),
            Credential.EntityToken => (EntityTokenHeader, AuthenticationContext.EntityToken),
            _ => ((string?)null, (string?)null),
        };
        if (header is not null && string.IsNullOrEmpty(value))
        {
            Fail(PlayFabError.FromClient(PlayFabErrorCode.NotAuthenticated, $"{path} needs a signed-in player."));
            return;
        }

        string json;
        try
        {
            json = Serializer.SerializeObject(request);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Fail(PlayFabError.FromClient(PlayFabErrorCode.Unknown, $"The request {path} could not be written: {e.Message}"));
            return;
        }

        _ = SendAsync(json);

        async Task SendAsync(string body)
        {
            var (result, error) = await _transport.PostAsync<TResult>(path, body, header, value, Serializer).ConfigureAwait(false);
            if (result is not null)
                Post(() => Succeed(result));
            else
                Fail(error!);
        }

        void Succeed(TResult result)
        {
            onAnswered?.Invoke(result);
            ApiProcessingEventHandler?.Invoke(new ApiProcessingEventArgs { ApiEndpoint = path, EventType = ApiProcessingEventType.Post, Request = request, Result = result });
            onSuccess?.Invoke(result);
        }

        void Fail(PlayFabError error) => Post(() =>
        {
            ApiProcessingEventHandler?.Invoke(new ApiProcessingEventArgs { ApiEndpoint = path, EventType = ApiProcessingEventType.Post, Request = request, Error = error });
            onFailure?.Invoke(error);
        });
    }

    private void Post(Action action)
    {
        if (_context is not null)
            _context.Post(static state => ((Action)state!)(), action);
        else
            ThreadPool.QueueUserWorkItem(static state => ((Action)state!)(), action);
    }

    private T WithTitle<T>(T request) where T : ITitleRequest
    {
        if (string.IsNullOrEmpty(request.TitleId))
        {
            request.TitleId = Settings.TitleId;
        }
        return request;
    }

    /// <summary>Releases the HTTP client; requests under way end in their failure callback.</summary>
    public void Dispose() => _transport.Dispose();
}
