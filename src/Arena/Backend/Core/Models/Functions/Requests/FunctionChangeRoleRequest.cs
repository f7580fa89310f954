namespace Quor.Models;

/// <summary>A member's new role.</summary>
public sealed class FunctionChangeRoleRequest : FunctionBaseRequest
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The profile ID to change.</summary>
    public string? ProfileIDToChange;
    /// <summary>The new role ID.</summary>
    public string? NewRoleID;
}
