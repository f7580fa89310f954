namespace Quor.Models;

/// <summary>The join requests of a clan.</summary>
public sealed class QuorGetClanJoinRequestListResult : QuorBaseResult
{
    /// <summary>The request list.</summary>
    public List<ClanRequestInfo>? RequestList;
}
