namespace Quor.Models;

/// <summary>A clan invitation declined.</summary>
public sealed class QuorDeclineInviteResult : QuorBaseResult
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
}
