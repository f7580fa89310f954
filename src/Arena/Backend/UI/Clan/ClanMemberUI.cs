/*
 * Draws one clan member in a scrolling list and carries out kicks and role changes for that row.
 * Display copies the member's ids and the available roles into fields, which the handlers then
 * use, so a row must be displayed before its buttons work. A kick is confirmed first and hides the
 * row on success, while a role change goes through a picker and updates the row in place.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>One member row: name, role and level, with kick and role change on every row but the player's own.</summary>
public sealed class ClanMemberUI : Component, IScrollableItem<ClanMemberUIRequest>
{
    public Text? DisplayName;
    public Text? ClanRole;
    public Text? Level;
    public GameObject? KickBtn;
    public GameObject? ChangeRoleBtn;
    public AvatarDrawer? Avatar;
    public string LevelTitle = "Level ";
    public IProfile? Profile;
    public IClan? Clan;
    public string ProfileID = "";
    public string RoleID = "";
    public List<ClanRoleInfo> Roles = new();
    public ClanMember? ClanMember;

    public void Display(ClanMemberUIRequest data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Roles = data.AvailableRoles ?? new();
        ClanMember = data.ClanMember;
        ProfileID = ClanMember?.ProfileID ?? "";
        RoleID = ClanMember?.RoleID ?? "";
        // Compares profile ids so that players cannot kick themselves or change their own role
        // from this list.
        var own = ProfileID == Profile?.ProfileID;
        KickBtn?.SetActive(!own);
        ChangeRoleBtn?.SetActive(!own);
        PopupTexts.Set(ClanRole, ClanMember?.RoleName);
        var entity = ClanMember?.ProfileEntity;
        PopupTexts.SetWritten(DisplayName, entity?.DisplayName);
        // A member at level 7 reads "Level 7"; a missing entity or level reads "Level 0".
        PopupTexts.Set(Level, LevelTitle + (entity?.Level?.Level ?? 0).ToString(CultureInfo.InvariantCulture));
        DrawAvatar(Avatar, ProfileID, entity);
    }

    /// <summary>A player's avatar in a clan row: the picture, a click that opens the player's card, the online dot.</summary>
    internal static void DrawAvatar(AvatarDrawer? avatar, string profileID, ProfileEntity? entity)
    {
        if (avatar is null)
        {
            return;
        }
        avatar.LoadProfileAvatar(profileID, entity?.Avatar ?? new AvatarInfo());
        avatar.SetClickable(profileID);
        avatar.DrawOnlineStatus(entity?.OnlineStatus);
    }

    public void KickHandler() => new PopupViewer().ShowYesNoPopup(new YesOrNoPopupRequest
    {
        Title = ClanTXTHandler.WarningTitle,
        Body = ClanTXTHandler.RemoveMemberWarning,
        OnYesAction = () => Clan?.KickClanMember(ProfileID, ClanRowActions.HideOnSuccess(GameObject)),
    });

    public void ChangeRoleHandler() => new PopupViewer().ShowChangeRolePopup(new ChangeRolePopupRequest
    {
        CurrentRoleID = RoleID,
        Roles = Roles,
        SelectAction = ChangeRole,
    });

    protected override void OnCreated()
    {
        Profile ??= QuorModule.Get<QuorProfileModule>();
        Clan ??= QuorModule.Get<QuorClanModule>();
    }

    /// <summary>
    /// Drops the id when the row is switched off, so a row that is shown again needs a new Display
    /// before it refers to a member.
    /// </summary>
    protected override void OnDisabled() => ProfileID = "";

    private void ChangeRole(string roleID) => Clan?.ChangeMemberRole(ProfileID, roleID, result =>
    {
        // A success that carries no new role takes the error path as well, so the label changes
        // only to a role the answer actually names.
        if (!result.IsSuccess || result.NewRole is not { } role)
        {
            new PopupViewer().ShowFabError(result.Error);
            return;
        }
        PopupTexts.Set(ClanRole, role.DisplayName);
        // The member object came in with the row's request, so writing the role into it keeps a
        // later Display of the same request from bringing back the old one.
        if (ClanMember is not null)
        {
            ClanMember.RoleID = role.RoleID;
            ClanMember.RoleName = role.DisplayName;
        }
        // The next role popup takes its current selection from this field.
        RoleID = role.RoleID ?? "";
    });
}
