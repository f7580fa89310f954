namespace Quor.Models;

/// <summary>A member to remove from a clan.</summary>
public sealed class FunctionKickClanMemberRequest : FunctionBaseRequest
{
    /// <summary>The profile ID to kick.</summary>
    public string? ProfileIDToKick;
    /// <summary>The clan ID.</summary>
    public string? ClanID;
}
