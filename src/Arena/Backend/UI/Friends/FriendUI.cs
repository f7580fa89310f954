using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>A friend's row: name, avatar with its online dot and the online or last-seen line; opens the user card.</summary>
public class FriendUI : Component, IScrollableItem<ProfileEntity>
{
    public Text? DisplayName;
    public Text? Notification;
    public AvatarDrawer? Avatar;
    public ProfileEntity? CurrentFriend;
    public ProfileConfigData? Config;
    public IFriends? Friends;

    /// <summary>The status line of <paramref name="profile"/>: empty unless online status is on and the profile has one.</summary>
    public static string StatusLine(ProfileEntity profile, bool enableOnlineStatus) =>
        ProfileTXTHandler.GetStatusLine(profile.OnlineStatus, enableOnlineStatus);

    protected override void OnCreated()
    {
        Friends ??= QuorModule.Get<QuorFriendsModule>();
        Config ??= QuorScriptable.Get<ProfileConfigData>();
    }

    public virtual void Display(ProfileEntity profile)
    {
        CurrentFriend = profile;
        PopupTexts.SetWritten(DisplayName, profile.DisplayName);
        if (GameObject.ActiveInHierarchy && Avatar is not null)
        {
            Avatar.LoadProfileAvatar(profile.ProfileID ?? "", profile.Avatar);
            Avatar.DrawOnlineStatus(profile.OnlineStatus);
            Avatar.SetClickable(profile.ProfileID ?? "");
        }
        if (Notification is not null)
        {
            Notification.Content = StatusLine(profile, Config?.EnableOnlineStatus == true);
        }
    }

    public void ShowInfo() => new PopupViewer().ShowUserInfo(CurrentFriend?.ProfileID);
}
