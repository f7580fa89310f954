using Quor.Models;

namespace Quor.UI;

/// <summary>A choice of clan role, preselecting the current one.</summary>
public sealed class ChangeRolePopupRequest
{
    public string? CurrentRoleID;
    public List<ClanRoleInfo>? Roles;
    public Action<string>? SelectAction;
    public Action? CancelAction;
}
