namespace Quor.Core.Auth;

/// <summary>The credential of a Facebook login.</summary>
public sealed class FacebookCredential : BaseCredential
{
    /// <summary>Builds a credential of kind <see cref="CredentialType.FACEBOOK"/>.</summary>
    public FacebookCredential() : base(CredentialType.FACEBOOK)
    {
    }

    /// <summary>The access token.</summary>
    public string? AccessToken;
}
