/*
 * Toggles the hub's entries by clan membership and turns button presses into screen requests or
 * confirmed clan operations. The Show methods raise OnLoadScreen with a ClanScreen value;
 * ClanScreenLoader listens to it and does the switching. Leaving and disbanding pass through
 * Confirm, which asks first and redraws the hub as clanless after a success.
 */
using Engine;
using Quor.Models;

namespace Quor.UI;

/// <summary>The clan window's hub: the entries a player in a clan sees, or those of a player without one.</summary>
public sealed class ClanGeneral : Component
{
    public GameObject? LeaveIcon;
    public GameObject? CreateIcon;
    public GameObject? RequestsIcon;
    public GameObject? ClanMeta;
    public GameObject? Members;
    public GameObject? Disband;
    public GameObject? Chat;
    public GameObject? Inventory;
    public GameObject? Tasks;
    /// <summary>Tells a player without a clan how to get one.</summary>
    public GameObject? NoClanNote;
    public IClan? Clan;
    public IProfile? Profile;

    public event Action<ClanScreen>? OnLoadScreen;

    public void Load(bool existInClan)
    {
        foreach (var entry in new[] { LeaveIcon, Members, RequestsIcon, ClanMeta, Disband, Chat, Inventory, Tasks })
        {
            entry?.SetActive(existInClan);
        }
        CreateIcon?.SetActive(!existInClan);
        NoClanNote?.SetActive(!existInClan);
        InitMetaIcon();
    }

    /// <summary>
    /// Profile is resolved here because OnCreated fills in Clan alone. Inactive children are
    /// searched too, so the caption is found even while it is hidden. Without a clan, its entity or
    /// the icon, the caption is left as it was.
    /// </summary>
    public void InitMetaIcon()
    {
        Profile ??= QuorModule.Get<QuorProfileModule>();
        if (Profile.ExistInClan && Profile.ClanEntity is { } entity && ClanMeta?.GetComponentInChildren<ClanMetaIcon>(includeInactive: true) is { } icon)
        {
            icon.Init(entity);
        }
    }

    public void ShowCreateClan() => OnLoadScreen?.Invoke(ClanScreen.CREATE_CLAN);
    public void ShowSearchClan() => OnLoadScreen?.Invoke(ClanScreen.SEARCH_CLAN);
    public void ShowInvations() => OnLoadScreen?.Invoke(ClanScreen.INVATIONS);
    public void ShowRequests() => OnLoadScreen?.Invoke(ClanScreen.REQUESTS);
    public void ShowClanMeta() => OnLoadScreen?.Invoke(ClanScreen.CLAN_META);
    public void ShowClanMembers() => OnLoadScreen?.Invoke(ClanScreen.MEMBERS);
    public void ShowChat() => OnLoadScreen?.Invoke(ClanScreen.CHAT);
    public void ShowInventory() => OnLoadScreen?.Invoke(ClanScreen.INVENTORY);
    public void ShowTasks() => OnLoadScreen?.Invoke(ClanScreen.TASKS);

    public void LeaveClanHandler() => Confirm(ClanTXTHandler.LeaveClanWarning, (clan, done) => clan.LeaveClan(done));

    // Every member is offered the button; the backend decides who may disband.
    public void DisbandClanHandler() => Confirm(ClanTXTHandler.DisbandClanWarning, (clan, done) => clan.DisbandClan(done));

    protected override void OnCreated() => Clan ??= QuorModule.Get<QuorClanModule>();

    /// <summary>
    /// Nothing is sent until the player answers yes. Clan is read at that moment, so OnCreated or
    /// an earlier assignment must have set it by then.
    /// </summary>
    private void Confirm(string body, Action<IClan, Action<QuorBaseResult>> operation)
    {
        new PopupViewer().ShowYesNoPopup(new YesOrNoPopupRequest
        {
            Title = ClanTXTHandler.WarningTitle,
            Body = body,
            OnYesAction = () => operation(Clan!, result =>
            {
                if (result.IsSuccess)
                {
                    // The success alone switches the entries to the clanless set;
                    // Profile.ExistInClan is not consulted for that, only for the caption that
                    // Load refreshes last.
                    Load(false);
                }
                else
                {
                    new PopupViewer().ShowFabError(result.Error);
                }
            }),
        });
    }
}
