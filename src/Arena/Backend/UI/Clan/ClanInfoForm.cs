/*
 * Fills a card from a ClanEntity and lets the player join that clan or ask to join it. Display
 * stores the entity and both handlers take the clan id from it, so they return without a call
 * until Display has run. Each answer updates its button and ends in Report, which shows a popup
 * and, after a successful join, runs OnJoin.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Quor.Models;

namespace Quor.UI;

/// <summary>A clan's card: name, members, level, description and emblem, with join or request for another clan.</summary>
public sealed class ClanInfoForm : Component
{
    public Text? DisplayName;
    public Text? Members;
    public Text? Level;
    public Text? Description;
    public GameObject? RequestButton;
    public GameObject? JoinButton;
    public ClanAvatarDrawer? Avatar;
    public IClan? Clan;
    public IProfile? Profile;
    public ClanEntity? ClanEntity;
    public Action? OnJoin;

    public void Display(ClanEntity entity)
    {
        ArgumentNullException.ThrowIfNull(entity);
        ClanEntity = entity;
        PopupTexts.SetWritten(DisplayName, entity.DisplayName);
        PopupTexts.SetWritten(Description, entity.Description);
        PopupTexts.Set(Members, entity.MembersCount.ToString(CultureInfo.InvariantCulture));
        PopupTexts.Set(Level, (entity.LevelInfo?.Level ?? 0).ToString(CultureInfo.InvariantCulture));
        // At most one button shows. For a player in clan A, the card of an OPEN clan B offers
        // join, a BY_REQUEST one offers the request, and A's own card offers neither.
        var own = entity.ClanID == Profile?.ClanID;
        RequestButton?.SetActive(!own && entity.Visibility == ClanVisibility.BY_REQUEST);
        JoinButton?.SetActive(!own && entity.Visibility == ClanVisibility.OPEN);
        Avatar?.Load(entity.ClanID, entity.Avatar);
    }

    public void SendJoinRequest()
    {
        if (ClanEntity?.ClanID is not { } id || Clan is null)
        {
            return;
        }
        Clan.SendJoinRequest(id, result =>
        {
            // Success hides the button so the request is not sent twice from this card; a failure
            // leaves it visible for another try.
            RequestButton?.SetActive(!result.IsSuccess);
            Report(result, ClanTXTHandler.ClanSendJoin, null);
        });
    }

    public void JoinHandler()
    {
        if (ClanEntity?.ClanID is not { } id || Clan is null)
        {
            return;
        }
        Clan.JoinToClan(id, result =>
        {
            JoinButton?.SetActive(!result.IsSuccess);
            Report(result, ClanTXTHandler.JoinClan, OnJoin);
        });
    }

    protected override void OnCreated()
    {
        Clan ??= QuorModule.Get<QuorClanModule>();
        Profile ??= QuorModule.Get<QuorProfileModule>();
    }

    private static void Report(QuorBaseResult result, string success, Action? then)
    {
        var popups = new PopupViewer();
        if (result.IsSuccess)
        {
            popups.ShowSimplePopup(new PopupRequest { Title = ClanTXTHandler.SuccessTitle, Body = success });
            // Runs as soon as the popup has been requested, without waiting for its OK button,
            // since the action is not passed to the popup.
            then?.Invoke();
        }
        else
        {
            popups.ShowSimplePopup(new PopupRequest { Title = ClanTXTHandler.ErrorTitle, Body = result.Error?.Message ?? "" });
        }
    }
}
