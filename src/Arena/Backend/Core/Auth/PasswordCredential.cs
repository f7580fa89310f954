namespace Quor.Core.Auth;

/// <summary>The credential of an e-mail and password login.</summary>
public sealed class PasswordCredential : BaseCredential
{
    /// <summary>Builds a credential of kind <see cref="CredentialType.PASSWORD"/>.</summary>
    public PasswordCredential() : base(CredentialType.PASSWORD)
    {
    }

    /// <summary>The e-mail address.</summary>
    public string? Mail;
    /// <summary>The password.</summary>
    public string? Password;
}
