namespace Quor.Models;

/// <summary>A clan created.</summary>
public sealed class FunctionCreateClanResult
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The group ID.</summary>
    public string? GroupID;
    /// <summary>The clan entity.</summary>
    public ClanEntity? ClanEntity;
}
