using Engine;

namespace Platform.SignIn;

/// <summary>
/// The games-service sign-in of this desktop build. No games service exists here, so every sign-in answers
/// <see cref="SignInStatus.NotAvailable"/> and no access code is ever issued; the login flow then goes on to its
/// own login window.
/// </summary>
public sealed class GamesSignIn : IGamesSignIn
{
    private readonly MainThreadPoster _mainThread;

    /// <param name="mainThread">Where callbacks run; the current runtime's main thread when null.</param>
    public GamesSignIn(SynchronizationContext? mainThread = null) => _mainThread = MainThreadPoster.Capture(mainThread);

    /// <inheritdoc />
    public bool DebugLogEnabled { get; set; }

    /// <inheritdoc />
    public bool IsActivated { get; private set; }

    /// <inheritdoc />
    public bool IsAuthenticated => false;

    /// <inheritdoc />
    public void Activate()
    {
        IsActivated = true;
        Trace("Games sign-in activated; no games service is available on this platform.");
    }

    /// <inheritdoc />
    public void Authenticate(Action<SignInStatus> callback) => Refuse(callback, "Silent games sign-in");

    /// <inheritdoc />
    public void ManuallyAuthenticate(Action<SignInStatus> callback) => Refuse(callback, "Interactive games sign-in");

    /// <inheritdoc />
    public void RequestServerSideAccess(bool forceRefreshToken, Action<ServerSideAccess> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Trace("Server-side access requested: no games service is available on this platform.");
        _mainThread.Post(callback, new ServerSideAccess(SignInStatus.NotAvailable, ""));
    }

    private void Refuse(Action<SignInStatus> callback, string what)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Trace($"{what}: no games service is available on this platform.");
        _mainThread.Post(callback, SignInStatus.NotAvailable);
    }

    private void Trace(string message)
    {
        if (DebugLogEnabled)
        {
            Log.Info(message);
        }
    }
}
