/*
 * Switches between the friends sections, keeping one visible at a time. A tab reports its title as
 * text to OnTabSelected, which stores it in CurrentTab and calls DisplayView; OnEnabled calls
 * DisplayView with the stored tab, so the section is loaded again at each opening.
 */
using Engine;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>Friends, requests and online friends, one section per tab; reopens on the last tab.</summary>
public sealed class FriendsWindow : Component
{
    public List<BaseFriendsTab> AllTabes = new();
    public List<FriendsSection> AllView = new();
    public FriendsTabTitle CurrentTab = FriendsTabTitle.FRIENDS;
    public ProfileConfigData? ProfileConfig;

    protected override void OnCreated()
    {
        ProfileConfig ??= QuorScriptable.Get<ProfileConfigData>();
        // The online tab is offered only when the profile configuration enables online status.
        AllTabes.FirstOrDefault(t => t.TabTitle == FriendsTabTitle.ONLINE)?.GameObject.SetActive(ProfileConfig.EnableOnlineStatus);
        foreach (var tab in AllTabes)
        {
            tab.SetSelectAction(OnTabSelected);
        }
    }

    protected override void OnEnabled() => DisplayView(CurrentTab);

    public void CloseWindow() => GameObject.SetActive(false);

    private void OnTabSelected(string text)
    {
        // BaseFriendsTab sends the enum name, so "ONLINE" becomes FriendsTabTitle.ONLINE; text
        // that does not parse leaves the current section in place.
        if (Enum.TryParse<FriendsTabTitle>(text, ignoreCase: true, out var tab))
        {
            CurrentTab = tab;
            DisplayView(tab);
        }
    }

    private void DisplayView(FriendsTabTitle tab)
    {
        foreach (var section in AllView)
        {
            section.Clean();
            section.Hide();
        }
        if (AllView.FirstOrDefault(s => s.TabTitle == tab) is { } shown)
        {
            // Activated before Display, since FriendUI loads avatars only for rows active in the
            // hierarchy.
            shown.GameObject.SetActive(true);
            shown.Display();
        }
    }
}
