namespace Quor.Core.Auth;

/// <summary>The credential of a custom-id login.</summary>
public sealed class CustomIDCredential : BaseCredential
{
    /// <summary>Builds a credential of kind <see cref="CredentialType.CUSTOM_ID"/>.</summary>
    public CustomIDCredential() : base(CredentialType.CUSTOM_ID)
    {
    }

    /// <summary>The custom id.</summary>
    public string? CustomID;
}
