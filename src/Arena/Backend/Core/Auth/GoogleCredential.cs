namespace Quor.Core.Auth;

/// <summary>The credential of a Google login.</summary>
public sealed class GoogleCredential : BaseCredential
{
    /// <summary>Builds a credential of kind <see cref="CredentialType.GOOGLE"/>.</summary>
    public GoogleCredential() : base(CredentialType.GOOGLE)
    {
    }

    /// <summary>The server authorization code.</summary>
    public string? AuthCode;
}
