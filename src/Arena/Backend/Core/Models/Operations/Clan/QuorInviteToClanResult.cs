namespace Quor.Models;

/// <summary>An invitation sent.</summary>
public sealed class QuorInviteToClanResult : QuorBaseResult
{
    /// <summary>The invited profile.</summary>
    public string? ProfileID;
    /// <summary>The role the profile gets on joining.</summary>
    public string? RoleId;
    /// <summary>When the invitation lapses.</summary>
    public DateTime Expires;
}
