/*
 * Shows a profile's name and avatar as a row in the list that SharedFriendsLoader fills. The
 * scroller's items are ProfileEntity records, and Display binds one to the row.
 */
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>A shared friend's row: name and avatar, without online state.</summary>
public sealed class SharedFriendUI : Component, IScrollableItem<ProfileEntity>
{
    public Text? DisplayName;
    public AvatarDrawer? Avatar;
    public ProfileEntity? CurrentFriend;
    public ProfileConfigData? Config;
    public IFriends? Friends;

    protected override void OnCreated()
    {
        Friends ??= QuorModule.Get<QuorFriendsModule>();
        Config ??= QuorScriptable.Get<ProfileConfigData>();
    }

    public void Display(ProfileEntity profile)
    {
        CurrentFriend = profile;
        PopupTexts.SetWritten(DisplayName, profile.DisplayName);
        // The name is set either way, but the avatar is loaded only while the row is active in the
        // hierarchy. A missing profile ID is passed as an empty string.
        if (GameObject.ActiveInHierarchy)
        {
            Avatar?.LoadProfileAvatar(profile.ProfileID ?? "", profile.Avatar);
        }
    }
}
