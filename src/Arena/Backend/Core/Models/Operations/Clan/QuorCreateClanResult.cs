namespace Quor.Models;

/// <summary>A clan created.</summary>
public sealed class QuorCreateClanResult : QuorBaseResult
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The backend group that holds the clan.</summary>
    public string? GroupID;
    /// <summary>The clan entity.</summary>
    public ClanEntity? ClanEntity;
}
