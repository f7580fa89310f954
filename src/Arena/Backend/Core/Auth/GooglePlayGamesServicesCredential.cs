namespace Quor.Core.Auth;

/// <summary>The credential of a Google Play Games login.</summary>
public sealed class GooglePlayGamesServicesCredential : BaseCredential
{
    /// <summary>Builds a credential of kind <see cref="CredentialType.GOOGLE_PLAY_GAMES_SERVICES"/>.</summary>
    public GooglePlayGamesServicesCredential() : base(CredentialType.GOOGLE_PLAY_GAMES_SERVICES)
    {
    }

    /// <summary>The server authorization code.</summary>
    public string? AuthCode;
}
