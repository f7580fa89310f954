namespace Quor.Models;

/// <summary>A clan as lists show it.</summary>
public sealed class QuorGetClanEntityResult : QuorBaseResult
{
    /// <summary>The clan entity.</summary>
    public ClanEntity? ClanEntity;
}
