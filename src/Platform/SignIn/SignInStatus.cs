namespace Platform.SignIn;

/// <summary>How a games-service sign-in ended.</summary>
public enum SignInStatus
{
    /// <summary>The local user is signed in.</summary>
    Success = 0,

    /// <summary>No games service exists on this platform; the caller should offer another way to sign in.</summary>
    NotAvailable = 1,
}
