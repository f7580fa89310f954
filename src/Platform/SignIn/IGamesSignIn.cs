namespace Platform.SignIn;

/// <summary>
/// The games-service sign-in that hands a server-side access code to the game's backend. Every callback runs on the
/// engine's main thread, never inside the call that started it.
/// </summary>
public interface IGamesSignIn
{
    /// <summary>Whether the sign-in writes its own progress lines to the log.</summary>
    bool DebugLogEnabled { get; set; }

    /// <summary>True once <see cref="Activate"/> was called.</summary>
    bool IsActivated { get; }

    /// <summary>True while a local user is signed in.</summary>
    bool IsAuthenticated { get; }

    /// <summary>Makes the games service the game's social platform.</summary>
    void Activate();

    /// <summary>Signs the local user in without asking them anything.</summary>
    void Authenticate(Action<SignInStatus> callback);

    /// <summary>Signs the local user in, asking them when needed.</summary>
    void ManuallyAuthenticate(Action<SignInStatus> callback);

    /// <summary>Asks for a one-time code that the game's backend exchanges for the player's identity.</summary>
    /// <param name="forceRefreshToken">Whether the service must issue a new refresh token with the code.</param>
    /// <param name="callback">Receives the code, or the reason none was issued.</param>
    void RequestServerSideAccess(bool forceRefreshToken, Action<ServerSideAccess> callback);
}
