using Engine;
using Engine.UI;
using Quor.Models;

namespace Quor.UI;

/// <summary>A dropdown of clan roles with the current role preselected; save hands the chosen role's id on.</summary>
public sealed class ChangeRolePopup : Component
{
    public Dropdown? RoleDropdown;
    public Button? SaveButton;
    public Button? CancelButton;
    public Action<string>? SelectAction;
    public Action? CancelAction;
    public List<ClanRoleInfo> Roles = new();

    public void Setup(ChangeRolePopupRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        SelectAction = null;
        CancelAction = null;
        Roles = request.Roles ?? new List<ClanRoleInfo>();
        SelectAction = request.SelectAction;
        CancelAction = request.CancelAction;
        if (RoleDropdown is null)
        {
            return;
        }
        RoleDropdown.ClearOptions();
        RoleDropdown.AddOptions(Roles.Select(role => role.DisplayName ?? ""));
        var preselected = Math.Max(0, Roles.FindIndex(role => role.RoleID == request.CurrentRoleID));
        // Setting another value first makes the caption redraw even when the index stays the same.
        RoleDropdown.Value = 1;
        RoleDropdown.Value = preselected;
    }

    public void SaveHandler()
    {
        var index = RoleDropdown?.Value ?? 0;
        if (index >= 0 && index < Roles.Count)
        {
            SelectAction?.Invoke(Roles[index].RoleID ?? "");
        }
        GameObject.SetActive(false);
    }

    public void NoHandler()
    {
        CancelAction?.Invoke();
        GameObject.SetActive(false);
    }

    protected override void OnCreated()
    {
        SaveButton?.OnClick.AddListener(SaveHandler);
        CancelButton?.OnClick.AddListener(NoHandler);
    }
}
