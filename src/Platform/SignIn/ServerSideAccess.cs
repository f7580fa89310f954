namespace Platform.SignIn;

/// <summary>The answer to a request for a server-side access code.</summary>
/// <param name="Status">Whether a code was issued.</param>
/// <param name="AuthCode">The one-time code for the game's backend; empty unless <paramref name="Status"/> is success.</param>
public sealed record ServerSideAccess(SignInStatus Status, string AuthCode)
{
    /// <summary>True when <see cref="AuthCode"/> holds a code.</summary>
    public bool IsSuccess => Status == SignInStatus.Success && AuthCode.Length > 0;
}
