namespace Quor.Core.Auth;

/// <summary>The credential of an Apple login.</summary>
public sealed class AppleCredential : BaseCredential
{
    /// <summary>Builds a credential of kind <see cref="CredentialType.APPLE"/>.</summary>
    public AppleCredential() : base(CredentialType.APPLE)
    {
    }

    /// <summary>The identity token.</summary>
    public string? IdentityToken;
}
