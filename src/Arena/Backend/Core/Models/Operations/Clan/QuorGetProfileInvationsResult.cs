namespace Quor.Models;

/// <summary>The clan invitations of the profile.</summary>
public sealed class QuorGetProfileInvationsResult : QuorBaseResult
{
    /// <summary>The invites.</summary>
    public List<ClanInvitationInfo>? Invites;
}
