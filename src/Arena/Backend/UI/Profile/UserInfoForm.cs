/*
 * Fills a card from an already fetched profile and runs the actions its buttons offer. Display
 * stores the profile and its ID, draws the texts, clan and avatar, then starts loading the shared
 * friends and asks for the friendship state. The friendship buttons depend on that later answer,
 * not on the fetched profile. Each friendship action ends in CheckFriendship, which sets the three
 * buttons anew. OnCreated fetches the modules, and an action whose module is missing does nothing.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>
/// Another player's card: name, level, experience, clan, avatar with the online dot, the online or last-seen line,
/// the friends both share, and the friendship, direct-message and clan-invitation actions.
/// </summary>
public sealed class UserInfoForm : Component
{
    public Text? DisplayName;
    public Text? Notification;
    public Text? Level;
    public Text? Exp;
    public Text? Clan;
    public GameObject? AddToFriendBtn;
    public GameObject? RemoveFriendBtn;
    public GameObject? DeclineFriendBtn;
    public GameObject? InviteToClanBtn;
    public GameObject? ViewClanBtn;
    public AvatarDrawer? AvatarDrawer;
    public SharedFriendsLoader? FriendsLoader;
    public QuorGetProfileResult? CurrentInfo;
    public string ProfileID = "";
    public IFriends? QuorFriends;
    public IClan? QuorClan;
    public IProfile? QuorProfile;
    public IQuorChat? QuorChat;
    public ProfileConfigData? Config;

    /// <summary>The text after a level number.</summary>
    public const string LevelSuffix = " Level";

    protected override void OnCreated()
    {
        // A module assigned beforehand is kept; only missing ones are fetched.
        QuorFriends ??= QuorModule.Get<QuorFriendsModule>();
        QuorClan ??= QuorModule.Get<QuorClanModule>();
        QuorProfile ??= QuorModule.Get<QuorProfileModule>();
        QuorChat ??= QuorModule.Get<QuorChatModule>();
        Config ??= QuorScriptable.Get<ProfileConfigData>();
    }

    /// <summary>Fills the card with a fetched profile (its level, online status, avatar and clan loaded).</summary>
    public void Display(QuorGetProfileResult info)
    {
        ArgumentNullException.ThrowIfNull(info);
        CurrentInfo = info;
        // The friendship, chat and clan-invitation actions read this field when they run, and
        // CheckFriendship compares answers with it, so it is set before anything is requested. A
        // missing ID becomes an empty string, for which SendDirectMessage opens no chat.
        ProfileID = info.ProfileID ?? "";
        PopupTexts.SetWritten(DisplayName, info.DisplayName);
        // Level 12 gives "12 Level"; without level data Number returns an empty string and only
        // the suffix is left.
        PopupTexts.Set(Level, Number(info.Level?.Level) + LevelSuffix);
        PopupTexts.Set(Exp, Number(info.Level?.Expirience));
        DrawClan(info);
        if (AvatarDrawer is not null)
        {
            AvatarDrawer.LoadProfileAvatar(ProfileID, info.Avatar);
            AvatarDrawer.DrawOnlineStatus(info.OnlineStatus);
        }
        PopupTexts.Set(Notification, ProfileTXTHandler.GetStatusLine(info.OnlineStatus, Config?.EnableOnlineStatus == true));
        FriendsLoader?.LoadFriends(ProfileID);
        CheckFriendship();
        InviteToClanBtn?.SetActive(QuorProfile?.ExistInClan == true);
    }

    /// <summary>
    /// The request's own result is not looked at: success or failure, the friendship is queried
    /// again and that answer decides the buttons.
    /// </summary>
    public void SendFriendsRequest() => QuorFriends?.SendFriendsRequest(ProfileID, _ => CheckFriendship());

    public void RemoveFriend() => QuorFriends?.RemoveFriend(ProfileID, _ => CheckFriendship());

    public void DeclineFriendRequest() => QuorFriends?.DeclineFriendRequest(ProfileID, _ => CheckFriendship());

    /// <summary>Opens the private chat with the shown player in the simple chat window.</summary>
    public void SendDirectMessage()
    {
        if (ProfileID.Length > 0 && QuorChat is not null)
        {
            Quor.Utils.ChatUtils.ShowSimpleChat(QuorChat.GetOrCreatePrivateChatWithProfile(ProfileID));
        }
    }

    public void InviteToClan() => QuorClan?.InviteToClan(ProfileID, result =>
    {
        var popups = new PopupViewer();
        if (result.IsSuccess)
        {
            popups.ShowSimplePopup(new PopupRequest { Title = ClanTXTHandler.SuccessTitle, Body = ClanTXTHandler.ClanSendInvite });
        }
        else
        {
            popups.ShowFabError(result.Error);
        }
    });

    public void ShowClanInfo() => new PopupViewer().ShowClanInfo(CurrentInfo?.ClanID);

    private void DrawClan(QuorGetProfileResult info)
    {
        var inClan = !string.IsNullOrEmpty(info.ClanID);
        ViewClanBtn?.SetActive(inClan);
        if (inClan)
        {
            PopupTexts.SetWritten(Clan, info.ClanEntity?.DisplayName);
        }
        else
        {
            PopupTexts.Set(Clan, ClanTXTHandler.ClanNotExistTitle);
        }
        // The box is fitted to the clan text's preferred width, so this has to follow the text
        // change above; the height is kept.
        if (Clan?.Transform is RectTransform box)
        {
            box.SizeDelta = new System.Numerics.Vector2(Clan.PreferredWidth, box.SizeDelta.Y);
        }
    }

    private void CheckFriendship()
    {
        // All three buttons stay hidden until the answer arrives, and also when it fails, so no
        // action is offered on an unknown friendship.
        AddToFriendBtn?.SetActive(false);
        RemoveFriendBtn?.SetActive(false);
        DeclineFriendBtn?.SetActive(false);
        // The callback captures this local copy, while ProfileID may change if Display runs again
        // before the answer.
        var asked = ProfileID;
        QuorFriends?.CheckFriendship(asked, result =>
        {
            // An answer about a player the card no longer shows would set another player's buttons.
            if (!result.IsSuccess || asked != ProfileID)
            {
                return;
            }
            // With all three flags false only the add button shows. With only WaitForProfileAccept
            // set, no button shows.
            AddToFriendBtn?.SetActive(!result.ExistAsAcceptedFriend && !result.ExistAsRequestedFriend && !result.WaitForProfileAccept);
            RemoveFriendBtn?.SetActive(result.ExistAsAcceptedFriend);
            DeclineFriendBtn?.SetActive(result.ExistAsRequestedFriend);
        });
    }

    private static string Number(int? value) => value?.ToString(CultureInfo.InvariantCulture) ?? "";
}
