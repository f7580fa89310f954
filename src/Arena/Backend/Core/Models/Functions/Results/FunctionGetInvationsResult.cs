namespace Quor.Models;

/// <summary>The clan invitations of the profile.</summary>
public sealed class FunctionGetInvationsResult
{
    /// <summary>The invitations.</summary>
    public List<ClanInvitationInfo>? Invitations;
}
