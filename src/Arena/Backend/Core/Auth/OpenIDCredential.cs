namespace Quor.Core.Auth;

/// <summary>The credential of an OpenID Connect login.</summary>
public sealed class OpenIDCredential : BaseCredential
{
    /// <summary>Builds a credential of kind <see cref="CredentialType.OPEN_ID"/>.</summary>
    public OpenIDCredential() : base(CredentialType.OPEN_ID)
    {
    }

    /// <summary>The connection id.</summary>
    public string? ConnectionID;
    /// <summary>The id token.</summary>
    public string? IDToken;
}
