/*
 * Shows one clan invitation and sends the player's answer to it. Display keeps the clan id that
 * OnAccept and OnDecline later send, so it has to run before either. In both cases the row is
 * hidden only once the call succeeds, and a failure leaves it in place with a popup.
 */
using Engine;
using Engine.UI;
using Quor.Models;

namespace Quor.UI;

/// <summary>One invitation: the inviting clan, when the invitation expires, accept and decline.</summary>
public sealed class ClanInvationResult : Component
{
    /// <summary>The inviting clan's name label (the object's own name stays <see cref="Component.Name"/>).</summary>
    public new Text? Name;
    public Text? Expires;
    public ClanAvatarDrawer? Avatar;
    public string ClanID = "";
    public Action? AcceptAction;
    public IClan? Clan;

    public void Display(ClanInvitationInfo invitation)
    {
        ArgumentNullException.ThrowIfNull(invitation);
        ClanID = invitation.ClanID ?? "";
        PopupTexts.SetWritten(Name, invitation.ClanEntity?.DisplayName);
        PopupTexts.Set(Expires, ClanDates.Format(invitation.Expires));
        Avatar?.Load(ClanID, invitation.ClanEntity?.Avatar);
    }

    public void OnAccept() => Clan?.AcceptInvite(ClanID, result =>
    {
        if (!result.IsSuccess)
        {
            new PopupViewer().ShowSimplePopup(new PopupRequest { Title = ClanTXTHandler.ErrorTitle, Body = result.Error?.Message ?? "" });
            return;
        }
        GameObject.SetActive(false);
        // AcceptAction is handed to the popup as its OK action, so it is left to the popup to run
        // it rather than being invoked here.
        new PopupViewer().ShowSimplePopup(new PopupRequest { Title = ClanTXTHandler.SuccessTitle, Body = ClanTXTHandler.JoinClan, OnOkAction = AcceptAction });
    });

    public void OnDecline() => Clan?.DeclineInvite(ClanID, result =>
    {
        if (result.IsSuccess)
        {
            // A successful decline just removes the row, with no popup and no AcceptAction.
            GameObject.SetActive(false);
        }
        else
        {
            new PopupViewer().ShowFabError(result.Error);
        }
    });

    protected override void OnCreated() => Clan ??= QuorModule.Get<QuorClanModule>();
}
