namespace Quor.Models;

/// <summary>An invitation to a clan.</summary>
public sealed class ClanInvitationInfo
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>When the invitation lapses.</summary>
    public DateTime Expires;
    /// <summary>The clan entity.</summary>
    public ClanEntity? ClanEntity;
}
