namespace Quor.Models;

/// <summary>The bans of a profile.</summary>
public sealed class QuorBanListResult : QuorBaseResult
{
    /// <summary>The ban list.</summary>
    public List<BanDetail>? BanList;
}
