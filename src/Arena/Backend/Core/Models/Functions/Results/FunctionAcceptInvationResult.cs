namespace Quor.Models;

/// <summary>A clan invitation accepted.</summary>
public sealed class FunctionAcceptInvationResult
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The clan entity.</summary>
    public ClanEntity? ClanEntity;
}
