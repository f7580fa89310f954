namespace Quor.Models;

/// <summary>A join request to accept.</summary>
public sealed class FunctionAcceptJoinRequest : FunctionBaseRequest
{
    /// <summary>The profile ID to join.</summary>
    public string? ProfileIDToJoin;
    /// <summary>The clan ID.</summary>
    public string? ClanID;
}
