namespace Quor.Models;

/// <summary>A clan joined.</summary>
public sealed class FunctionJoinClanResult
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The clan entity.</summary>
    public ClanEntity? ClanEntity;
}
