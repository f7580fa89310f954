namespace Quor.Core.Auth;

/// <summary>The credential of a Steam login.</summary>
public sealed class SteamCredential : BaseCredential
{
    /// <summary>Builds a credential of kind <see cref="CredentialType.STEAM"/>.</summary>
    public SteamCredential() : base(CredentialType.STEAM)
    {
    }

    /// <summary>The session ticket.</summary>
    public string? SteamTicket;
}
