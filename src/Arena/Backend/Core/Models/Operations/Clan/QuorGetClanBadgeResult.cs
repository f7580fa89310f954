namespace Quor.Models;

/// <summary>The clan badge counts.</summary>
public sealed class QuorGetClanBadgeResult : QuorBaseResult
{
    /// <summary>Invitations waiting for the profile.</summary>
    public int InvationsCount;
    /// <summary>Join requests waiting for the clan.</summary>
    public int RequestsCount;
}
